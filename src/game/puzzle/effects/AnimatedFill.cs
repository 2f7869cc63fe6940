namespace BloomDrop.Game;

/// <summary>Keeps the fill of its node's sprite at a value that a template or a script sets.</summary>
public sealed class AnimatedFill : Component
{
    public float fillAmount = 1;

    private Sprite? m_Sprite;

    protected override void OnCreate() => m_Sprite = Node.Get<Sprite>();

    protected override void OnUpdate() => m_Sprite?.Fill = fillAmount;
}
