namespace BloomDrop.Game;

/// <summary>A profile photo.</summary>
public class ProfilePhotoTableData : ProfileItemTableData
{
    public bool DEFAULT;

    /// <summary>Having ever had this doll unlocks the photo.</summary>
    public int DOLL;

    public override bool IsUnlocked() => base.IsUnlocked() || DataManager.Instance.UserData.IsAcquisitionItem(DOLL);
}
