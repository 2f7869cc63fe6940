namespace BloomDrop.Game;

/// <summary>William's cane, which throws every ball up. It waits while the player is choosing an item.</summary>
public sealed class UIInGameWilliamRod : UIBaseTimedFigure
{
    protected override bool IsCounting => base.IsCounting && !Layers.IsOpen<UIInGameItem>();

    protected override void Strike() => InGameManager.Instance.WilliamRob(m_Data.POWER);
}
