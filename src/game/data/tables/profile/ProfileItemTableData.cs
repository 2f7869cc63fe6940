namespace BloomDrop.Game;

/// <summary>What the photos, frames and titles of the profile have in common.</summary>
public abstract class ProfileItemTableData
{
    public int ITEM_CODE;
    public bool FREE;

    public virtual bool IsUnlocked() => FREE || DataManager.Instance.HasItemQty(ITEM_CODE, 1, isToast: false);
}
