/*
 * Hands the title rows and the profile's TITLE_INDEX to the base picker, which makes the slots,
 * and sends the selected title to the server.
 */
namespace BloomDrop.Game;

/// <summary>Picks the profile's title.</summary>
public sealed class UIProfileTitleEditor : UIBasedProfilePicker<ProfileTitleTableData, UIProfileTitleEditorSlot>
{
    public override void Initialization()
    {
        base.Initialization();
        var titles = TableManager.Instance.GetProfileTitleDatas();
        CreateSlots(Constants.kPREFAB_UI_PROFILE_TITLE_EDITOR_SLOT, titles, Profile.TITLE_INDEX);
    }

    public void OnTouchEdit()
    {
        Sfx.Play(kSOUND_SFX.ConfirmButton);
        // A selected code that is no title sends no request.
        if (TableManager.Instance.IsProfileTitle(SelectedIndex))
            NetworkManager.Instance.ReqEditTitle(SelectedIndex, OnChanged);
    }
}
