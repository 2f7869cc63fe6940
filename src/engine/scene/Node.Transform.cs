namespace BloomDrop.Engine;

public sealed partial class Node
{
    private Vector2 _localPosition;
    private Vector2 _localScale = Vector2.One;
    private float _localRotation;
    private float _squash = 1;
    private Matrix3x2 _toWorld;
    private bool _hasMoved = true;

    /// <summary>In canvas pixels, y upward.</summary>
    public Vector2 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkMoved();
            NoteChange();
        }
    }

    public float X
    {
        get => _localPosition.X;
        set => LocalPosition = _localPosition with { X = value };
    }

    public float Y
    {
        get => _localPosition.Y;
        set => LocalPosition = _localPosition with { Y = value };
    }

    public Vector2 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkMoved();
            NoteChange();
        }
    }

    /// <summary>In degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            MarkMoved();
            NoteChange();
        }
    }

    /// <summary>The position in the world.</summary>
    public Vector2 Position
    {
        get => ToWorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => _localRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    /// <summary>The product of the scales from the root down.</summary>
    public Vector2 Scale
    {
        get => _localScale * (Parent?.Scale ?? Vector2.One);
        set
        {
            var above = Parent?.Scale ?? Vector2.One;
            if (above.X != 0 && above.Y != 0)
                LocalScale = value / above;
        }
    }

    public Matrix3x2 ToWorldMatrix
    {
        get
        {
            // No move is marked below an inactive node, so its place is worked out afresh until it is active again.
            if (!IsActiveInScene)
                return Parent is null ? ToParentMatrix : ToParentMatrix * Parent.ToWorldMatrix;

            if (_hasMoved)
            {
                _toWorld = Parent is null ? ToParentMatrix : ToParentMatrix * Parent.ToWorldMatrix;
                _hasMoved = false;
            }

            return _toWorld;
        }
    }

    /// <summary>A pressed button's scale, kept apart so that it never fights a script or a clip.</summary>
    internal float Squash
    {
        get => _squash;
        set
        {
            _squash = value;
            MarkMoved();
            NoteChange();
        }
    }

    internal Matrix3x2 ToParentMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(_localScale * _squash);
            if (_localRotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(_localRotation));
            matrix.Translation = _localPosition;
            return matrix;
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, ToWorldMatrix);

    /// <summary>A node that is scaled to nothing maps every point to its origin.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(ToWorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    // Below an active node that is already marked, all active nodes are. Below an inactive one none need be: their
    // places are worked out afresh, and each is marked as it becomes active.
    private void MarkMoved()
    {
        if (_hasMoved)
            return;

        _hasMoved = true;
        if (!IsActiveInScene)
            return;

        foreach (var child in ActiveChildList)
            child.MarkMoved();
    }
}
