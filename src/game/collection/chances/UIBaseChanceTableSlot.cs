namespace BloomDrop.Game;

/// <summary>A block of the chance table, which hangs from its top edge and is as high as its touch area.</summary>
public abstract class UIBaseChanceTableSlot : QMObject
{
    protected TouchArea m_Collider = null!;

    public float GetHeight() => m_Collider.Size.Y;

    public override void DisposeObject() => Pools.Push(this);
}
