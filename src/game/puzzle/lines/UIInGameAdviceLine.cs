namespace BloomDrop.Game;

/// <summary>Points the player at the items, once a game, when the pile has grown high.</summary>
public sealed class UIInGameAdviceLine : UIBaseInGameLine
{
    private const float kWARNING_START_DELAY = 2;

    private bool m_IsAdvice;

    protected override float Patience => kWARNING_START_DELAY;

    protected override bool IsCounting => !m_IsAdvice;

    public override void Init()
    {
        base.Init();
        m_IsAdvice = false;
    }

    protected override void OnOverstay(UIBaseInGameBall ball)
    {
        m_IsAdvice = true;
        Layers.Notify<UIInGame>(UIInGame.kNOTIFY.AdviceItem);
    }
}
