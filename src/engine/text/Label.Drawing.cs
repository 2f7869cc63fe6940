/*
 * Draws a label as runs, each a text blob of neighbouring letters in one line with the same style
 * and face. Draw builds the runs when there are none, and a new layout throws them away through
 * ForgetRuns, so they are reused while the text stays as it is. Positions and colours are worked
 * out at each drawing. The blob builder and the font are shared by all labels and set up afresh
 * for each run.
 */
using SkiaSharp;

namespace BloomDrop.Engine;

public sealed partial class Label
{
    // As shares of the font size.
    private const float BaselineBelowMiddle = 0.36f;
    private const float RuleThickness = 0.07f;
    private const float ItalicSkew = -0.2f;

    private static readonly SKTextBlobBuilder Builder = new();
    private static readonly SKFont RunFont = new() { Subpixel = true, Hinting = SKFontHinting.None };

    private readonly List<(SKTextBlob Blob, TextStyle Style, int Line, float Left, float Right)> _runs = [];

    internal override void Draw(Painter painter, Color color)
    {
        // Reading Layout first matters: it lays out a stale text, which empties _runs. From here
        // on _layout is up to date and can be read directly.
        if (Layout.Letters.Count > 0 && _runs.Count == 0)
            BuildRuns();

        var canvas = painter.Canvas;
        var effect = (EffectColor * painter.Inherited).Fade(Color.A);
        // The effect shrinks with the text: a size of 4 at font size 30 becomes 2 once the text
        // has shrunk to 15.
        var size = EffectSize * _layout.FontSize / FontSize;
        // Effects of all runs come before any letters, so that no run's effect covers its
        // neighbour's letters.
        foreach (var run in _runs)
        {
            var origin = BaselineOf(run.Line);
            // A stroke is centred on the letter's edge and its inner half gets painted over, hence
            // twice the size.
            if (Effect == TextEffect.Outline)
                canvas.DrawText(run.Blob, origin.X, origin.Y, Painter.Stroke(effect, size * 2));
            else if (Effect == TextEffect.Shadow)
                canvas.DrawText(run.Blob, origin.X + size / 2, origin.Y + size, Painter.Fill(effect));
        }

        foreach (var (blob, style, line, left, right) in _runs)
        {
            var (origin, em) = (BaselineOf(line), _layout.FontSize);
            var paint = Painter.Fill((style.Color * painter.Inherited)?.Fade(Color.A) ?? color);
            canvas.DrawText(blob, origin.X, origin.Y, paint);
            if (style.Underline)
                canvas.DrawRect(
                    origin.X + left, origin.Y + em * RuleThickness, right - left, em * RuleThickness, paint);
            if (style.Strike)
                canvas.DrawRect(origin.X + left, origin.Y - em / 3, right - left, em * RuleThickness, paint);
        }
    }

    protected override void OnDestroy() => ForgetRuns();

    private SKPoint BaselineOf(int line)
    {
        var start = Bounds.At(Engine.Pivot.TopLeft) + StartOf(line);
        // Y points up in the layout and down on the canvas, so it is negated. At font size 50 the
        // baseline lies 18 below the line's middle.
        return new SKPoint(start.X, _layout.FontSize * BaselineBelowMiddle - start.Y);
    }

    private void ForgetRuns()
    {
        foreach (var run in _runs)
            run.Blob.Dispose();
        _runs.Clear();
    }

    private void BuildRuns()
    {
        var letters = _layout.Letters;
        for (var line = 0; line < _layout.Lines.Count; line++)
        {
            var (start, lineEnd, _) = _layout.Lines[line];
            // x carries on from one run to the next and starts at 0 again for each line.
            for (var x = 0f; start < lineEnd;)
            {
                var first = letters[start];
                var end = start + 1;
                while (end < lineEnd && letters[end].Style == first.Style
                    && letters[end].Glyph.Face == first.Glyph.Face)
                    end++;

                x = AddRun(line, start, end, x);
                start = end;
            }
        }
    }

    /// <summary>
    /// Positions are relative to the line's left end; the right edge returned is where the next run
    /// begins. They come from the layout's advances, so the drawing agrees with the measured
    /// widths.
    /// </summary>
    private float AddRun(int line, int start, int end, float left)
    {
        var (_, glyph, style, _) = _layout.Letters[start];
        RunFont.Typeface = glyph.Face;
        RunFont.Size = _layout.FontSize;
        RunFont.Embolden = style.Bold || glyph.IsThin;
        RunFont.SkewX = style.Italic ? ItalicSkew : 0;

        var run = Builder.AllocateRawHorizontalRun(RunFont, end - start, 0);
        var x = left;
        for (var i = start; i < end; i++)
        {
            run.Glyphs[i - start] = _layout.Letters[i].Glyph.Id;
            run.Positions[i - start] = x;
            x += _layout.AdvanceOf(i);
        }

        _runs.Add((Builder.Build()!, style, line, left, x));
        return x;
    }
}
