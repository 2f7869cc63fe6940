namespace BloomDrop.Game;

/// <summary>A merge between the touch of two balls and its completion, a few frames later.</summary>
public sealed class BloomDropMergeData(UIBaseInGameBall target, UIBaseInGameBall staff)
{
    /// <summary>The ball that stays and rises.</summary>
    public readonly UIBaseInGameBall TARGET = target;

    /// <summary>The ball that is absorbed.</summary>
    public readonly UIBaseInGameBall STAFF = staff;

    public kSTATE STATE = kSTATE.Collision;

    /// <summary>Seconds in the present state.</summary>
    public float TIME;

    /// <summary>Where the absorbed ball was when it stopped being solid.</summary>
    public Vector2 STAFF_POSITION;

    public enum kSTATE
    {
        None,
        Collision,
        Move,
        Merge,
    }
}
