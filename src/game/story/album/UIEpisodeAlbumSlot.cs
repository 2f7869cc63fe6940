/*
 * UpdateUI stores the episode's row and draws the card from it, and Redraw can repeat this when
 * the player's data changes. A touch on an open episode hides the tab page and opens the list of
 * its pictures, while a closed one only gets a sound and a toast. Disposal empties the card and
 * returns it to the pool.
 */
namespace BloomDrop.Game;

/// <summary>An episode's card in the album: its cover, and how many of its pictures the player has.</summary>
public sealed class UIEpisodeAlbumSlot : QMObject
{
    private const int kTEXT_CLOSED = 11104;
    private const int kTEXT_EPISODE = 11105;

    private Node m_RootOfEnable = null!;
    private Node m_RootOfDisable = null!;
    private Node m_RootOfFocus = null!;
    private Texture m_TextureOfPhoto = null!;
    private Label m_LabelOfCollectionRate = null!;
    private Label m_LabelOfEpisode = null!;
    private AlbumTableData? m_Data;

    /// <param name="data">The episode's first picture.</param>
    public void UpdateUI(AlbumTableData data)
    {
        m_Data = data;
        Redraw();
        UpdateFocus(false);
    }

    /// <summary>Shows again whether the episode is open and how many of its pictures the player has.</summary>
    public void Redraw()
    {
        // A card without a row has nothing to draw and stays as it is.
        if (m_Data is not { } data)
            return;

        var isOpen = DataManager.Instance.UserData.IsOpenEpisode(data.EPISODE);
        m_RootOfEnable.SetActive(isOpen);
        m_RootOfDisable.SetActive(!isOpen);
        // Cover and count are brought up to date only for an open episode; the episode's number
        // below is written for a closed one too.
        if (isOpen)
        {
            UpdateCollectionRate(data.EPISODE);
            SpriteManager.Instance.UpdateAlbumThumbnail(m_TextureOfPhoto, data.EPISODE);
        }

        m_LabelOfEpisode.Text = Texts.Format(kTEXT_EPISODE, data.EPISODE);
    }

    public void UpdateFocus(bool isEnable) => m_RootOfFocus.SetActive(isEnable);

    public void OnTouch()
    {
        // Asked anew at the touch, so an episode opened since the last drawing can be entered at
        // once.
        if (m_Data is not { } row || !DataManager.Instance.UserData.IsOpenEpisode(row.EPISODE))
        {
            Sfx.Play(kSOUND_SFX.BeforeOpen);
            ToastManager.Instance.ShowVadivoruToast(kTEXT_CLOSED);
            return;
        }

        Sfx.Play(kSOUND_SFX.ClickButton);
        UpdateFocus(false);
        // Hidden and not closed, because the album's back key shows this same page again.
        Layers.Hide<UIEpisodeAlbum>();
        Layers.Open<UIEpisodeAlbumList>(
            Constants.kPREFAB_UI_ALBUM_EPISODE_LIST, list => list.UpdateUI(row.EPISODE, row.CATEGORY));
    }

    public override void DisposeObject()
    {
        m_Data = null;
        Pools.Push(this);
    }

    /// <summary>
    /// The player's count comes from the user data and the full count from the table, so 3 found of
    /// 12 reads 3/12.
    /// </summary>
    private void UpdateCollectionRate(int episode)
    {
        var owned = DataManager.Instance.UserData.GetEpisodeAlbumCount(episode);
        m_LabelOfCollectionRate.Text = $"{owned}/{TableManager.Instance.GetEpisodeAlbumCount(episode)}";
    }
}
