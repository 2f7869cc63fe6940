namespace BloomDrop.Game;

/// <summary>The heading over one category of pictures.</summary>
public sealed class UIOtherAlbumTitle : QMObject
{
    private Label m_Label = null!;

    public void UpdateUI(int category) => m_Label.Text = TableManager.Instance.GetAlbumTitle(category) ?? "";

    public override void DisposeObject() => Pools.Push(this);
}
