namespace BloomDrop.Engine;

/// <summary>A touch area that shows its state: by sprite, by colour, by sinking its face and by squashing.</summary>
public class Button : TouchArea
{
    private const float SquashSpeed = 0.45f;

    private Sprite? _target;
    private string _normalSprite = "";
    private bool _isEnabled = true;
    private bool _isSunk;
    private Picture[] _held = [];

    /// <summary>The sprite that changes; the node's own unless another is set.</summary>
    public Sprite? Target
    {
        get => _target ?? Node.Widget as Sprite;
        set => _target = value;
    }

    /// <summary>Each state's sprite is optional, and falls back to the normal one.</summary>
    public string NormalSprite
    {
        get => _normalSprite;
        set
        {
            _normalSprite = value;
            ShowState();
        }
    }

    public string PressedSprite { get; set; } = "";
    public string HoverSprite { get; set; } = "";
    public string DisabledSprite { get; set; } = "";

    /// <summary>Tints for the whole button.</summary>
    public Color PressedColor { get; set; } = new(0.92f, 0.9f, 0.92f);
    public Color HoverColor { get; set; } = Color.White;
    public Color DisabledColor { get; set; } = new(0.72f, 0.69f, 0.72f);

    /// <summary>What lies on the button, and goes down by <see cref="Sink"/> with its lip.</summary>
    public Node? Face { get; set; }
    public float Sink { get; set; } = 6;
    public float PressedScale { get; set; } = 0.95f;

    /// <summary>A disabled button still covers what is under it, but does nothing.</summary>
    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            _isEnabled = value;
            ShowState();
        }
    }

    private bool LooksPressed => IsPressed && _isEnabled && IsLive;

    /// <summary>Brings the look in line with the state, after the sprite names were changed.</summary>
    public void ShowState()
    {
        var (sprite, tint) = !_isEnabled ? (DisabledSprite, DisabledSprite.Length > 0 ? Color.White : DisabledColor)
            : LooksPressed ? (PressedSprite, PressedColor)
            : IsHovered ? (HoverSprite, HoverColor)
            : ("", Color.White);
        Node.StateTint = tint;
        if (Target is { } target && (sprite.Length > 0 ? sprite : _normalSprite) is { Length: > 0 } name)
            target.SpriteName = name;

        if (Face is not null && _isSunk != LooksPressed)
        {
            _isSunk = LooksPressed;
            Face.Y += _isSunk ? -Sink : Sink;
        }
    }

    internal override void Click()
    {
        if (_isEnabled)
            base.Click();
    }

    internal override void Press(bool isPressed)
    {
        base.Press(isPressed);
        ShowState();
    }

    internal override void Hover(bool isHovered)
    {
        base.Hover(isHovered);
        ShowState();
    }

    protected override void OnWired()
    {
        var hasStates = PressedSprite.Length + HoverSprite.Length + DisabledSprite.Length > 0;
        if (hasStates && _normalSprite.Length == 0)
            _normalSprite = Target?.SpriteName ?? "";
        ShowState();
    }

    protected override void OnEnable()
    {
        // What a press or the pointer brings is made ready while the button shows, so that the first is not late.
        _held = [.. new[] { PressedSprite, HoverSprite }.Select(Find).OfType<Picture>()];
        Renderer.Hold(_held);
    }

    protected override void OnDisable()
    {
        Renderer.LetGo(_held);
        _held = [];
        Node.Squash = 1;
        ShowState();
    }

    /// <summary>A state's sprite, "Atlas/name" or a name in the target's atlas, as the target would find it.</summary>
    private Picture? Find(string name)
    {
        if (name.Length == 0)
            return null;

        var slash = name.IndexOf('/');
        return slash >= 0 ? new Atlas(name[..slash]).Find(name[(slash + 1)..]) : Target?.Atlas?.Find(name);
    }

    private protected override void OnAnimate()
    {
        var goal = LooksPressed ? PressedScale : 1;
        if (Node.Squash != goal)
            Node.Squash = MathF.Abs(Node.Squash - goal) < 0.002f ? goal : float.Lerp(Node.Squash, goal, SquashSpeed);
    }
}
