namespace BloomDrop.Engine;

/// <summary>A value from 0 to 1 shown as a bar. With a touch area on its node the player can set it.</summary>
public sealed class Slider : Component
{
    private float _value;
    private float? _fullWidth;
    private bool _isRaising;

    /// <summary>Its width at the start is the full bar's. With its pivot on the left it is resized, else cut.</summary>
    public Image? Bar { get; set; }
    public Node? Thumb { get; set; }

    /// <summary>
    /// Raised at once and only by a real change; a handler that sets the value does not raise it again.
    /// </summary>
    public Signal<float> OnChange { get; } = new();

    public float Value
    {
        get => _value;
        set
        {
            value = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            if (value == _value)
                return;

            _value = value;
            ShowValue();
            if (_isRaising)
                return;

            _isRaising = true;
            OnChange.Raise(value);
            _isRaising = false;
        }
    }

    private float BarLeft => Bar!.Node.X - _fullWidth!.Value * Bar.Pivot.X;

    protected override void OnWired()
    {
        _fullWidth = Bar?.Width;
        ShowValue();
        if (Node.TouchArea is { } area && Bar is not null)
        {
            area.OnPress.Add(FollowPointer);
            area.OnDrag.Add(FollowPointer);
        }
    }

    private void FollowPointer() =>
        Value = (Bar!.Node.Parent!.ToLocal(Node.TouchArea!.TouchPoint).X - BarLeft) / _fullWidth!.Value;

    private void ShowValue()
    {
        if (Bar is null || _fullWidth is not { } fullWidth)
            return;

        if (Bar.Pivot.X == 0)
            Bar.Width = _value == 0 ? 0 : MathF.Max(fullWidth * _value, Bar.Height);
        else
            Bar.Fill = _value;
        Thumb?.X = BarLeft + fullWidth * _value;
    }
}
