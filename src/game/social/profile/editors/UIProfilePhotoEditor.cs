/*
 * Fills the base picker with the table's photos, starting from the one in use, and sends the
 * confirmed choice to the server, whose answer redraws the list.
 */
namespace BloomDrop.Game;

/// <summary>Picks the profile's photo.</summary>
public sealed class UIProfilePhotoEditor : UIBasedProfilePicker<ProfilePhotoTableData, UIProfilePhotoSlot>
{
    public override void Initialization()
    {
        base.Initialization();
        var photos = TableManager.Instance.GetProfilePhotoDatas();
        CreateSlots(Constants.kPREFAB_UI_PROFILE_PHOTO_SLOT, photos, Profile.PHOTO_INDEX);
    }

    public void OnTouchConfirm()
    {
        Sfx.Play(kSOUND_SFX.ConfirmButton);
        // Confirming the current photo sends nothing.
        if (SelectedIndex != Profile.PHOTO_INDEX)
            NetworkManager.Instance.ReqEditProfilePhoto(SelectedIndex, OnChanged);
    }
}
