namespace BloomDrop.Game;

/// <summary>The layer that takes the lines of a story told as a chat. Hiding it empties it.</summary>
public abstract class UIBasedChatting : UIBasedPartLayer<VNScriptData>
{
    public override void Hide()
    {
        base.Hide();
        DisposeObject();
    }
}
