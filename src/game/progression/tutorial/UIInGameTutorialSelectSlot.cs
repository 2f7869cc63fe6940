namespace BloomDrop.Game;

/// <summary>A page dot of the in-stage tutorial.</summary>
public sealed class UIInGameTutorialSelectSlot : QMObject
{
    private Sprite m_SpriteMark = null!;

    public void UpdateUI(bool active) => m_SpriteMark.SpriteName = active ? "select_on" : "select_off";

    public override void DisposeObject() => Pools.Push(this);
}
