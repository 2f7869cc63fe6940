namespace BloomDrop.Game;

/// <summary>Covers the screen with a hint while a village is being built.</summary>
public sealed class UILobbyLoading : QMLayer
{
    public const int kFIRST_HINT = 93000;
    public const int kLAST_HINT = 93053;

    private Label m_LabelOfExplain = null!;

    public override void Initialization()
    {
        base.Initialization();
        m_LabelOfExplain.Text = Texts.Get(Rng.Range(kFIRST_HINT, kLAST_HINT + 1));
    }
}
