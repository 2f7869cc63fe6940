/*
 * Marks one page by switching between two sprite names; UIInGameTutorial updates the whole row of
 * marks whenever the page changes, and disposal returns the slot to its pool.
 */
namespace BloomDrop.Game;

/// <summary>A page dot of the in-stage tutorial.</summary>
public sealed class UIInGameTutorialSelectSlot : QMObject
{
    private const string kSPRITE_NAME_ON = "select_on";
    private const string kSRPITE_NAME_OFF = "select_off";

    private Sprite m_SpriteMark = null!;

    public void UpdateUI(bool active) => m_SpriteMark.SpriteName = active ? kSPRITE_NAME_ON : kSRPITE_NAME_OFF;

    public override void DisposeObject() => Pools.Push(this);
}
