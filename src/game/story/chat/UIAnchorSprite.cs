namespace BloomDrop.Game;

/// <summary>A sprite that wraps itself round a label, and can do so before the frame's end.</summary>
public sealed class UIAnchorSprite : Component
{
    private Sprite m_Sprite = null!;
    private Anchor m_Anchor = null!;

    public Sprite Sprite => m_Sprite;

    /// <summary>Fits the sprite to its label now, and then moves the siblings that hang on the sprite.</summary>
    public void UpdateCustomeAnchors()
    {
        m_Anchor.Follow();
        foreach (var follower in Node.Parent!.GetAllInChildren<Anchor>().Where(anchor => anchor.Target == m_Sprite))
            follower.Follow();
    }
}
