using System.Text;

namespace BloomDrop.Engine;

/// <summary>A text. Its size is right as soon as it is asked for, even while the label is hidden.</summary>
public sealed partial class Label : Widget
{
    /// <summary>How far a label shrinks beyond its fit to keep a katakana word on one line.</summary>
    private const float LeastShareToKeepWordsWhole = 0.75f;

    private readonly TextLayout _layout = new();
    private Vector2 _box;
    private bool _isStale = true;
    private long _looks;

    public string Text { get; set => Change(ref field, value ?? ""); } = "";
    public float FontSize { get; set => Change(ref field, value); } = 30;

    /// <summary>Shrinking stops here; a text that still does not fit is a <see cref="Defect"/>.</summary>
    public float MinFontSize { get; set => Change(ref field, value); } = 18;

    /// <summary>Extra room between letters and between lines.</summary>
    public Vector2 Spacing { get; set => Change(ref field, value); }
    public TextFit Fit { get; set => Change(ref field, value); }
    public TextAlign Align { get; set => Change(ref field, value); }

    /// <summary>0 for any number.</summary>
    public int MaxLines { get; set => Change(ref field, value); }

    /// <summary>Where a <see cref="TextFit.Free"/> label wraps; 0 for nowhere.</summary>
    public float MaxWidth { get; set => Change(ref field, value); }

    /// <summary>Switch it off for what players write.</summary>
    public bool HasMarkup { get; set => Change(ref field, value); } = true;

    public TextEffect Effect { get; set => Change(ref field, value); }
    public Color EffectColor { get; set => Change(ref field, value); } = Color.Black;
    public float EffectSize { get; set => Change(ref field, value); } = 4;

    public override Vector2 Size
    {
        get => EffectiveFit switch
        {
            TextFit.Free => PrintedSize,
            TextFit.Grow => PrintedSize with { X = _box.X },
            _ => _box,
        };
        set => Change(ref _box, value);
    }

    /// <summary>The size of the text itself.</summary>
    public Vector2 PrintedSize => Layout.Size;
    public int LineCount => Layout.Lines.Count;

    public bool IsOverflowing => EffectiveFit != TextFit.Cut && !Fits(Layout);

    public override string? Defect => IsOverflowing ? $"the text \"{Text}\" overflows its box" : null;

    internal override bool IsBlank => Text.Length == 0;
    internal override bool IsSettled => true;
    internal override Look? Look => new(null, Engine.Look.BoxOf(this), default, default, _looks);
    internal override Rect WorldReach => Bounds.Grow(FontSize / 2).Transform(Node.ToWorldMatrix);

    private TextFit EffectiveFit => Fit != TextFit.Auto ? Fit
        : _box.X == 0 ? TextFit.Free
        : _box.Y == 0 ? TextFit.Grow
        : TextFit.Shrink;

    private float WrapWidth => EffectiveFit != TextFit.Free ? _box.X : MaxWidth > 0 ? MaxWidth : float.MaxValue;

    /// <summary>How much of a line's spare room lies before it.</summary>
    private float ShareOnTheLeft => Align switch
    {
        TextAlign.Left => 0,
        TextAlign.Center => 0.5f,
        TextAlign.Right => 1,
        _ => Pivot.X,
    };

    private TextLayout Layout
    {
        get
        {
            if (_isStale)
                LayOut();
            return _layout;
        }
    }

    /// <summary>The size and lines that another text would take in this label, at its full font size.</summary>
    public (Vector2 Size, int Lines) Measure(string text)
    {
        var layout = new TextLayout();
        Markup.Read(text, HasMarkup, layout.Letters);
        layout.Break(FontSize, Spacing, WrapWidth);
        return (layout.Size, layout.Lines.Count);
    }

    /// <summary>The middle of a caret before the character at that index, in the node's space.</summary>
    internal Vector2 CaretAt(int textIndex)
    {
        var layout = Layout;
        var letter = layout.Letters.Count(letter => letter.Index < textIndex);
        var line = layout.Lines.FindLastIndex(line => line.Start <= letter);
        var width = layout.WidthOf(layout.Lines[line].Start, letter);
        return Bounds.At(Engine.Pivot.TopLeft) + StartOf(line) + new Vector2(width, 0);
    }

    private protected override void SetWidth(float width) => Size = _box with { X = width };

    private protected override void SetHeight(float height) => Size = _box with { Y = height };

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;

        (field, _isStale) = (value, true);
        _looks++;
        NoteLook();
    }

    private void LayOut()
    {
        _isStale = false;
        ForgetRuns();
        Markup.Read(Text, HasMarkup, _layout.Letters);
        _layout.Break(FontSize, Spacing, WrapWidth);
        if (EffectiveFit == TextFit.Cut)
        {
            CutToFit();
            return;
        }

        var mayShrink = EffectiveFit == TextFit.Shrink || MaxLines > 0;
        while (mayShrink && _layout.FontSize - 1 >= MinFontSize && (!Fits(_layout) || _layout.HasCutWord))
            _layout.Break(_layout.FontSize - 1, Spacing, WrapWidth);
        if (mayShrink && _layout.HasSplitWord)
            KeepWordsWhole();
        if (ShareOnTheLeft == 0.5f && _layout.Lines.Count > 1)
            _layout.Balance(WrapWidth);
    }

    /// <summary>Shrinks a little more when that keeps a split katakana word whole, else keeps the split.</summary>
    private void KeepWordsWhole()
    {
        var splitSize = _layout.FontSize;
        var least = MathF.Max(MinFontSize, splitSize * LeastShareToKeepWordsWhole);
        for (var size = splitSize - 1; size >= least; size--)
        {
            _layout.Break(size, Spacing, WrapWidth);
            if (!_layout.HasSplitWord && Fits(_layout))
                return;
        }

        _layout.Break(splitSize, Spacing, WrapWidth);
    }

    private void CutToFit()
    {
        var letters = _layout.Letters;
        var ellipsis = new Rune('…');
        for (var kept = letters.Count - 1; kept >= 0 && !Fits(_layout); kept--)
        {
            letters[kept] = letters[kept] with { Rune = ellipsis, Glyph = Fonts.Find(ellipsis) };
            letters.RemoveRange(kept + 1, letters.Count - kept - 1);
            _layout.Break(FontSize, Spacing, WrapWidth);
        }
    }

    private bool Fits(TextLayout layout)
    {
        if (MaxLines > 0 && layout.Lines.Count > MaxLines)
            return false;

        // The room that a line keeps above and below its letters may stick out.
        var inked = layout.Size.Y - (layout.LineHeight - layout.FontSize);
        return EffectiveFit is TextFit.Free or TextFit.Grow || inked <= _box.Y + 1;
    }

    /// <summary>The left end of a line's middle, from the top-left corner of the box.</summary>
    private Vector2 StartOf(int line)
    {
        var top = (Size.Y - _layout.Size.Y) * (1 - Pivot.Y);
        return new Vector2(
            (Size.X - _layout.Lines[line].Width) * ShareOnTheLeft,
            -(top + line * _layout.LinePitch + _layout.LineHeight / 2));
    }
}
