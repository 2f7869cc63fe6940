namespace BloomDrop.Game;

/// <summary>The look of a bomb ball, with its burning fuse.</summary>
public sealed class BombBall : QMObject
{
    public override void DisposeObject() => Pools.Push(this);
}
