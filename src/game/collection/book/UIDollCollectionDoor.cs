/*
 * Plays the click, opens the doll book and then leaves through its own escape handling, so the
 * book is already requested when the cover goes.
 */
namespace BloomDrop.Game;

/// <summary>The cover of the doll book.</summary>
public sealed class UIDollCollectionDoor : UIBasedClosableLayer
{
    public void OnTouchOpenCollection()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        Layers.Open<UIDollCollection>(Constants.kPREFAB_UI_COLLECTION);
        OnEscapeEvent();
    }
}
