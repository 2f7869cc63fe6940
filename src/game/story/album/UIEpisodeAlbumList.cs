/*
 * Starts empty and is filled by UpdateUI, which adds slots without removing earlier ones, so it
 * expects one call per opening.
 */
namespace BloomDrop.Game;

/// <summary>The pictures of one episode.</summary>
public sealed class UIEpisodeAlbumList : UIAlbumPage
{
    private ScrollView m_ScrollView = null!;
    private Grid m_Grid = null!;

    public void UpdateUI(int episodeIndex, int category)
    {
        foreach (var row in TableManager.Instance.GetAlbumDatas(episodeIndex, category))
            AddSlot<UIAlbumSlot>(m_Grid.Node).UpdateUI(row);
        m_Grid.Reposition();
        m_ScrollView.ResetPosition();
    }
}
