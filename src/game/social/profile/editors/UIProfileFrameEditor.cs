/*
 * Fills the base picker with the table's frames, starting from the one in use, and sends the
 * confirmed choice to the server, whose answer redraws the list.
 */
namespace BloomDrop.Game;

/// <summary>Picks the frame round the profile's photo.</summary>
public sealed class UIProfileFrameEditor : UIBasedProfilePicker<ProfileFrameTableData, UIProfileFrameSlot>
{
    public override void Initialization()
    {
        base.Initialization();
        var frames = TableManager.Instance.GetProfileFrameDatas();
        CreateSlots(Constants.kPREFAB_UI_PROFILE_FRAME_SLOT, frames, Profile.FRAME_INDEX);
    }

    public void OnTouchConfirm()
    {
        Sfx.Play(kSOUND_SFX.ConfirmButton);
        // Confirming the current frame sends nothing.
        if (SelectedIndex != Profile.FRAME_INDEX)
            NetworkManager.Instance.ReqEditProfileFrame(SelectedIndex, OnChanged);
    }
}
