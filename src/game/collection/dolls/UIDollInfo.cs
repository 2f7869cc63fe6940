/*
 * Shows the profile of the doll with the given code, or closes when the table has none, and
 * disposes the profile it owns.
 */
namespace BloomDrop.Game;

/// <summary>Tells about one doll.</summary>
public sealed class UIDollInfo : UIBasedClosableLayer
{
    private UIDollProfile m_Profile = null!;

    public void UpdateUI(int itemCode)
    {
        if (TableManager.Instance.GetDollData(itemCode) is { } doll)
            m_Profile.UpdateUI(doll);
        else
            Close();
    }

    public override void DisposeObject() => m_Profile.DisposeObject();
}
