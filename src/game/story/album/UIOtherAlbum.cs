namespace BloomDrop.Game;

/// <summary>The album's second tab, which leads to the side stories and to the puppet theatre.</summary>
public sealed class UIOtherAlbum : UIAlbumPage
{
    public void OnTouchSubStory() => ShowUI(UIOtherAlbumList.kTYPE.SubStory);

    public void OnTouchPuppetTheater() => ShowUI(UIOtherAlbumList.kTYPE.PuppetTheater);

    public override void DisposeObject() => Layers.Close<UIOtherAlbumList>(runCallback: false);

    private void ShowUI(UIOtherAlbumList.kTYPE type)
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        Hide();
        Layers.Open<UIOtherAlbumList>(Constants.kPREFAB_UI_ALBUM_OTHER_LIST, list => list.UpdateUI(type));
    }
}
