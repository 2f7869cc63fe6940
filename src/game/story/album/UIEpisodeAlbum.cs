/*
 * Fills its grid once with a pooled card for each episode row, and takes the episode's picture
 * list down with it.
 */
namespace BloomDrop.Game;

/// <summary>The album's main-story tab: a card for each episode.</summary>
public sealed class UIEpisodeAlbum : UIAlbumPage
{
    private ScrollView m_ScrollView = null!;
    private Grid m_Grid = null!;

    public override void Initialization()
    {
        base.Initialization();
        Pools.Create<UIEpisodeAlbumSlot>(Constants.kPREFAB_UI_ALBUM_EPISODE_SLOT);
        foreach (var row in TableManager.Instance.GetAlbumEpisodeDatas())
            AddSlot<UIEpisodeAlbumSlot>(m_Grid.Node).UpdateUI(row);
        m_Grid.Reposition();
        m_ScrollView.ResetPosition();
    }

    public override void DisposeObject()
    {
        // The list opened from a card is a separate layer and would outlive the tab; the base then
        // returns the cards.
        Layers.Close<UIEpisodeAlbumList>(runCallback: false);
        base.DisposeObject();
    }
}
