namespace BloomDrop.Engine;

/// <summary>
/// A list seen through its node's clipping panel. It scrolls by moving its own node and the panel's clip offset the
/// opposite way, so the window stays where it is. Scripts may write both.
/// </summary>
public sealed class ScrollView : TouchArea
{
    private const float Friction = 0.93f;
    private const float EdgeFriction = 0.6f;
    private const float EdgeSpring = 0.22f;
    private const float WheelStep = 14;
    private const float Still = 0.1f;

    private Vector2 _velocity;
    private Vector2 _dragged;
    private Vector2? _springGoal;
    private float _springStrength;
    private bool _isSettling;

    public Direction Direction { get; set; } = Direction.Vertical;

    /// <summary>Whether it springs back once its content has been pulled out of the window.</summary>
    public bool Bounded { get; set; } = true;

    /// <summary>Where content that is smaller than the window rests, and where a reset list starts.</summary>
    public Vector2 Rest { get; set; } = Pivot.TopLeft;

    /// <summary>Room kept around the content.</summary>
    public float Padding { get; set; } = 10;

    public bool IsDragging { get; private set; }
    public bool IsMoving => IsDragging || _isSettling || _springGoal is not null;

    /// <summary>It has come to rest after a drag, the wheel or a spring.</summary>
    public Signal OnStopped { get; } = new();

    public Panel Panel => Node.GetOrAdd<Panel>();
    public override Rect Bounds => Panel.ClipRect;

    private Vector2 Axes => Direction switch
    {
        Direction.Horizontal => Vector2.UnitX,
        Direction.Vertical => Vector2.UnitY,
        _ => Vector2.One,
    };

    private Rect Content => Widget.MeasureChildren(Node)?.Grow(Padding) ?? Bounds;

    /// <summary>Moves the content, in pixels of the parent's space.</summary>
    public void MoveRelative(Vector2 delta)
    {
        Node.LocalPosition += delta;
        Panel.ClipOffset -= delta / Node.LocalScale;
    }

    /// <summary>Glides until the node's local position is the goal; a greater strength is quicker.</summary>
    public void SpringTo(Vector2 goal, float strength = 8)
    {
        Stop();
        (_springGoal, _springStrength) = (goal, strength);
    }

    public void Stop() => (_velocity, _springGoal, _isSettling) = (Vector2.Zero, null, false);

    /// <summary>Shows the start of the content.</summary>
    public void ResetPosition() => ScrollToShare(Rest);

    /// <summary>Lines a point of the content up with the same point of the window; see <see cref="Pivot"/>.</summary>
    public void ScrollToShare(Vector2 share) => JumpBy(Bounds.At(share) - Content.At(share));

    /// <summary>Brings an item as near to the middle of the window as the content allows.</summary>
    public void ScrollTo(Node item)
    {
        var point = Vector2.Zero;
        for (var node = item; node is not null && node != Node; node = node.Parent)
            point = Vector2.Transform(point, node.ToParentMatrix);
        JumpBy(Bounds.Center - point);
    }

    /// <summary>Pulls the content back into the window at once, as after it has shrunk.</summary>
    public void RestrictToBounds() => MoveRelative(Overshoot() * Node.LocalScale);

    internal void Hold()
    {
        var wasMoving = IsMoving;
        Stop();
        _isSettling = wasMoving;
    }

    internal void Roll(float notches)
    {
        if (!Enabled)
            return;

        _springGoal = null;
        _velocity += (Direction == Direction.Horizontal ? Vector2.UnitX : -Vector2.UnitY) * notches * WheelStep;
        _isSettling = true;
    }

    // Of nested lists, the one that runs the way of the drag takes it.
    internal override bool TakesDrag(Vector2 direction) =>
        Node.Parent?.GetInParents<ScrollView>() is null || (direction * Axes).Length() >= direction.Length() * 0.7f;

    internal override void SetDragging(bool isDragging)
    {
        IsDragging = isDragging;
        _isSettling = !isDragging;
        base.SetDragging(isDragging);
    }

    internal override void Drag(Vector2 delta)
    {
        var local = (Node.ToLocal(delta) - Node.ToLocal(Vector2.Zero)) * Node.LocalScale * Axes;
        var isPulledOut = Vector2.Dot(Overshoot(), local) < 0;
        MoveRelative(isPulledOut ? local / 2 : local);
        _dragged += local;
        base.Drag(delta);
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        Stop();
    }

    private protected override void OnAnimate()
    {
        if (IsDragging)
        {
            _velocity = Vector2.Lerp(_velocity, _dragged, 0.5f);
            _dragged = Vector2.Zero;
        }
        else if (IsMoving && (_springGoal is { } goal ? StepSpring(goal) : StepInertia()))
        {
            Stop();
            OnStopped.Raise();
        }
    }

    private bool StepSpring(Vector2 goal)
    {
        var left = goal - Node.LocalPosition;
        var hasArrived = left.Length() < Still;
        MoveRelative(hasArrived ? left : left * (1 - MathF.Exp(-_springStrength * Time.Step)));
        return hasArrived;
    }

    private bool StepInertia()
    {
        MoveRelative(_velocity);
        var overshoot = Overshoot() * Node.LocalScale;
        _velocity *= overshoot == Vector2.Zero ? Friction : EdgeFriction;
        var hasStopped = _velocity.Length() < Still && overshoot.Length() < Still;
        MoveRelative(hasStopped ? overshoot : overshoot * EdgeSpring);
        return hasStopped;
    }

    private void JumpBy(Vector2 delta)
    {
        Stop();
        MoveRelative(delta * Axes * Node.LocalScale);
        RestrictToBounds();
    }

    /// <summary>The move that would put the content back within its bounds.</summary>
    private Vector2 Overshoot()
    {
        if (!Bounded)
            return Vector2.Zero;

        var (window, content) = (Bounds, Content);
        var least = window.Max - content.Max;
        var most = window.Min - content.Min;
        var atRest = window.At(Rest) - content.At(Rest);
        return Axes * new Vector2(
            least.X <= most.X ? Math.Clamp(0, least.X, most.X) : atRest.X,
            least.Y <= most.Y ? Math.Clamp(0, least.Y, most.Y) : atRest.Y);
    }
}
