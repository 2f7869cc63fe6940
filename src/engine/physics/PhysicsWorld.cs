namespace BloomDrop.Engine;

/// <summary>
/// Simulates the bodies and colliders on and below its node, in that node's own space: moving, turning or scaling the
/// node, or anything above it, carries the whole world along undisturbed.
/// </summary>
public sealed class PhysicsWorld : Component
{
    /// <summary>Surfaces that meet more slowly than this, in units a second, do not bounce.</summary>
    public const float BounceThreshold = 1;

    private const int LayerCount = 32;

    private readonly int[] _ignoredLayers = new int[LayerCount];
    private float _timeDue;

    public PhysicsWorld() => Simulation = new Simulation(this);

    /// <summary>Raised before each step, for scripts that must keep the world's own rhythm.</summary>
    public event Action? Stepping;

    /// <summary>Counted in the space of the world's node. Set it before the first step.</summary>
    public float PixelsPerUnit { get; set; } = 100;

    /// <summary>In units a second, each second.</summary>
    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    /// <summary>In seconds.</summary>
    public float Step
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            field = value;
        }
    } = Time.Step;

    internal Simulation Simulation { get; }

    /// <summary>The nearest world on or above a node, else the default one.</summary>
    public static PhysicsWorld Of(Node node) => node.GetInParents<PhysicsWorld>() ?? Roster.DefaultWorld;

    /// <summary>Lets colliders on two layers pass through each other unreported.</summary>
    public void IgnoreLayers(int first, int second)
    {
        _ignoredLayers[first] |= 1 << second;
        _ignoredLayers[second] |= 1 << first;
    }

    /// <summary>A collider or trigger on one of the layers that covers a point of the scene.</summary>
    public Collider? OverlapPoint(Vector2 point, int layerMask = ~0)
    {
        Roster.Assign();
        foreach (var actor in Simulation.Actors)
        {
            foreach (var collider in actor.Colliders)
            {
                if ((layerMask & (1 << collider.Node.Layer)) != 0 && collider.Contains(point))
                    return collider;
            }
        }

        return null;
    }

    internal bool Ignores(Collider first, Collider second) =>
        (_ignoredLayers[first.Node.Layer] & (1 << second.Node.Layer)) != 0;

    private protected override void OnSimulate()
    {
        Simulation.ShowTruePlaces();
        for (_timeDue += Time.Step; _timeDue >= Step && IsLive; _timeDue -= Step)
        {
            foreach (var listener in Delegate.EnumerateInvocationList(Stepping))
                Log.Guard(static call => call(), listener);
            Roster.Assign();
            Simulation.Step();
        }
    }

    // Updates see where bodies truly are; late updates and the picture see them between their last two steps.
    private protected override void OnAnimate()
    {
        Simulation.ShowTruePlaces();
        if (Step != Time.Step && Time.Scale > 0)
            Simulation.ShowEarlierPlaces(1 - _timeDue / Step);
    }

    protected override void OnEnable() => Roster.Invalidate();

    protected override void OnDestroy() => Roster.Invalidate();
}
