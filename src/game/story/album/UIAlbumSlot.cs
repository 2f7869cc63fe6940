namespace BloomDrop.Game;

/// <summary>One place in the album: a thumbnail that opens the viewer, or a picture still to be found.</summary>
public sealed class UIAlbumSlot : QMObject
{
    private Node m_RootOfEnable = null!;
    private Texture m_Texture = null!;
    private Node m_RootOfDisable = null!;
    private TouchArea m_Collider = null!;
    private AlbumTableData? m_Data;

    public Vector2 GetColliderSize() => m_Collider.Size;

    public void UpdateUI(AlbumTableData data)
    {
        m_Data = data;
        Node.Name = $"{data.INDEX}";
        Redraw();
    }

    /// <summary>Shows again whether the player has found the picture.</summary>
    public void Redraw()
    {
        if (m_Data is not { } data)
            return;

        var isOwned = DataManager.Instance.UserData.HasAlbum(data.INDEX);
        m_RootOfEnable.SetActive(isOwned);
        m_RootOfDisable.SetActive(!isOwned);
        if (isOwned)
            SpriteManager.Instance.UpdateAlbumThumbnail(m_Texture, data.ILLUST_NAME);
    }

    public void OnTouch()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        if (m_Data is not null && DataManager.Instance.UserData.HasAlbum(m_Data.INDEX))
            UIAlbumIllust.Open(m_Data.ILLUST_NAME);
    }

    public override void DisposeObject()
    {
        m_Data = null;
        Pools.Push(this);
    }
}
