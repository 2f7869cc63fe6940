namespace BloomDrop.Game;

/// <summary>The puff of feathers where a combo was made, with its count.</summary>
public sealed class FeatherShowEffect : BaseParticleAnimator
{
    private const int kTEXT_COMBO = 102000;

    private Label m_LabelOfCombo = null!;

    public void Show(Vector2 position, int combo)
    {
        Node.LocalPosition = position;
        m_LabelOfCombo.Text = Texts.Format(kTEXT_COMBO, combo);

        var reach = (GameManager.Instance.GameScreenSize.X - m_LabelOfCombo.Width) / 2;
        m_LabelOfCombo.Node.X = Math.Clamp(position.X, -reach, reach) - position.X;
        Show();
    }
}
