namespace BloomDrop.Game;

/// <summary>Takes the events of its node's clips. Clips call these methods by name, underscores included.</summary>
public sealed class EndAnimation : QMObject
{
    /// <summary>The player on this node, unless the template names another.</summary>
    public ClipPlayer? m_Animation;

    public Signal m_Callback { get; } = new();

    public void __PLAY_RANDOM_CLIP__()
    {
        if ((m_Animation ?? Node.Get<ClipPlayer>()) is { } animation)
            UtilManager.Instance.PlayRandomAnimation(animation);
    }

    public void __END_ANIMATION__() => m_Callback.Raise();

    public void __END_ANIMATION_INACTIVE_() => Hide();

    public override void DisposeObject() => m_Callback.Clear();
}
