/*
 * Keeps one tab page open at a time in m_ContentLayer and swaps it through ShowUI. A page may open
 * a list of its own, which the album doesn't track but looks for when the back key is pressed.
 * Disposing the album takes the current page with it, and the page closes its list.
 */
namespace BloomDrop.Game;

/// <summary>The album's frame and tabs. Its pages are layers of their own, through which it walks back.</summary>
public sealed class UIAlbum : QMLayer
{
    private Sprite m_SpriteOfCat = null!;
    private QMLayer? m_ContentLayer;

    public enum kNOTIFY
    {
        ShowMenuPopupButton,
    }

    public override void Initialization()
    {
        base.Initialization();
        RedDotManager.Instance.Inactive(RedDotManager.kTYPE.AcquireNewAlbum, 0);
        Music.Play(kSOUND_BGM.AlbumBG);
        // Both picture lists take their slots from this pool, so it is made here before a page can
        // open one.
        Pools.Create<UIAlbumSlot>(Constants.kPREFAB_UI_ALBUM_SLOT);
        ShowUI<UIEpisodeAlbum>(Constants.kPREFAB_UI_ALBUM_EPISODE);
        UITutorial.OpenOnce(Constants.kTUTORIAL_INDEX_ALBUM);
    }

    public override void Show()
    {
        base.Show();
        Music.Play(kSOUND_BGM.AlbumBG);
    }

    public override void OnEscapeEvent()
    {
        Sfx.Play(kSOUND_SFX.BackButton);
        // Pages give up the back key, so it arrives here. An open list is closed and the hidden
        // tab page beneath it shown again; only without a list does the album itself close.
        if (Layers.IsActive<UIEpisodeAlbumList>())
        {
            Layers.Close<UIEpisodeAlbumList>();
            Layers.Show<UIEpisodeAlbum>();
        }
        else if (Layers.IsActive<UIOtherAlbumList>())
        {
            Layers.Close<UIOtherAlbumList>();
            Layers.Show<UIOtherAlbum>();
        }
        else
        {
            Layers.Close<UIAlbum>();
        }
    }

    public override void DisposeObject() => CloseContent();

    public void OnTouchMainStory()
    {
        TurnCat(isLeft: true);
        ShowUI<UIEpisodeAlbum>(Constants.kPREFAB_UI_ALBUM_EPISODE);
    }

    public void OnTouchOther()
    {
        TurnCat(isLeft: false);
        ShowUI<UIOtherAlbum>(Constants.kPREFAB_UI_ALBUM_OTHER);
    }

    public void OnTouchTutorial()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        UITutorial.Open(Constants.kTUTORIAL_INDEX_ALBUM);
    }

    /// <summary>A screen that is opened from the menu takes the album's place.</summary>
    public void OnTouchMenu()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        // The album stays open under the menu and closes through the menu's DisposeCallback.
        Layers.Open<UIMenuPopup>(
            Constants.kPREFAB_UI_LOBBY_MENU_POPUP, menu => menu.DisposeCallback = () => Layers.Close<UIAlbum>());
    }

    private void TurnCat(bool isLeft)
    {
        Sfx.Play(kSOUND_SFX.TabCategory);
        SpriteManager.Instance.UpdateAlbumCat(m_SpriteOfCat, isLeft);
    }

    private void ShowUI<T>(string path) where T : QMLayer
    {
        // Touching the current tab keeps its page, even while that page is hidden behind its list.
        if (m_ContentLayer is T)
            return;

        CloseContent();
        m_ContentLayer = Layers.Open<T>(path);
    }

    private void CloseContent()
    {
        // The page is destroyed by its runtime type, as the field knows it only as a QMLayer;
        // without a page the type is null.
        GameManager.Instance.DestroyLayer(m_ContentLayer?.GetType());
        m_ContentLayer = null;
    }
}
