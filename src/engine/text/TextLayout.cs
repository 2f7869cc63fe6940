namespace BloomDrop.Engine;

/// <summary>
/// Breaks letters into lines: at spaces, after hyphens, and almost anywhere in Japanese, though inside a katakana
/// word only when the line has no other place.
/// </summary>
internal sealed class TextLayout
{
    private const float LineHeightPerSize = 1.25f;
    private const string NeverStartLine = "、。，．・：；？！ー～…）」』】ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:;)♪";
    private const string NeverEndLine = "（「『【(";

    public List<Letter> Letters { get; } = [];
    public List<(int Start, int End, float Width)> Lines { get; } = [];

    public float FontSize { get; private set; }
    public Vector2 Spacing { get; private set; }

    /// <summary>A word was wider than a whole line and had to be cut.</summary>
    public bool HasCutWord { get; private set; }

    /// <summary>A katakana word was split, at a place where a line may start.</summary>
    public bool HasSplitWord { get; private set; }
    public Vector2 Size { get; private set; }

    public float LineHeight => FontSize * LineHeightPerSize;
    public float LinePitch => LineHeight + Spacing.Y;

    public float AdvanceOf(int index) => Letters[index].Glyph.Advance * FontSize + Spacing.X;

    public void Break(float fontSize, Vector2 spacing, float maxWidth)
    {
        (FontSize, Spacing, HasCutWord, HasSplitWord) = (fontSize, spacing, false, false);
        Lines.Clear();
        var widest = 0f;
        var start = 0;
        do
        {
            var end = EndOfLine(start, maxWidth);
            var isForced = end < Letters.Count && Letters[end].IsLineBreak;
            var printedEnd = end;
            while (end < Letters.Count && printedEnd > start && Letters[printedEnd - 1].IsSpace)
                printedEnd--;

            Lines.Add((start, printedEnd, WidthOf(start, printedEnd)));
            widest = MathF.Max(widest, Lines[^1].Width);
            start = isForced || end == Letters.Count ? end + 1 : end;
        }
        while (start <= Letters.Count);

        Size = new Vector2(MathF.Ceiling(widest), MathF.Ceiling(Lines.Count * LinePitch - spacing.Y));
    }

    /// <summary>Breaks again at the least width that takes no more lines, so that no word is left alone.</summary>
    public void Balance(float maxWidth)
    {
        var (count, wasSplit) = (Lines.Count, HasSplitWord);
        if (HasCutWord || count == Letters.Count(letter => letter.IsLineBreak) + 1)
            return;

        var (tooNarrow, enough) = (maxWidth / 2, maxWidth);
        while (enough - tooNarrow > FontSize / 4)
        {
            var width = (tooNarrow + enough) / 2;
            Break(FontSize, Spacing, width);
            var isWorse = Lines.Count > count || HasCutWord || (HasSplitWord && !wasSplit);
            (tooNarrow, enough) = isWorse ? (width, enough) : (tooNarrow, width);
        }

        Break(FontSize, Spacing, enough);
    }

    public float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += AdvanceOf(i);
        return width;
    }

    private static bool IsJapanese(Letter letter) => letter.Rune.Value is (>= 0x3000 and <= 0x30ff)
        or (>= 0x3400 and <= 0x9fff) or (>= 0xff00 and <= 0xffef);

    // A katakana run is one borrowed word, such as a product's name: cut in two it reads as two words.
    private static bool IsKatakana(Letter letter) => letter.Rune.Value is (>= 0x30a1 and <= 0x30fa) or 0x30fc
        or (>= 0xff66 and <= 0xff9f);

    private static bool IsOneOf(Letter letter, string set) =>
        letter.Rune.IsBmp && set.Contains((char)letter.Rune.Value);

    private int EndOfLine(int start, float maxWidth)
    {
        var width = 0f;
        var (lastChance, lastSplit) = (start, start);
        for (var i = start; i < Letters.Count; i++)
        {
            if (Letters[i].IsLineBreak)
                return i;
            if (i > start && MayBreakBefore(i))
            {
                if (IsKatakana(Letters[i - 1]) && IsKatakana(Letters[i]))
                    lastSplit = i;
                else
                    lastChance = i;
            }

            width += AdvanceOf(i);
            if (width <= maxWidth || i == start || Letters[i].IsSpace)
                continue;
            if (lastChance > start)
                return lastChance;

            HasSplitWord |= lastSplit > start;
            HasCutWord |= lastSplit == start;
            return lastSplit > start ? lastSplit : i;
        }

        return Letters.Count;
    }

    private bool MayBreakBefore(int index)
    {
        var (before, after) = (Letters[index - 1], Letters[index]);
        if (after.IsSpace || IsOneOf(after, NeverStartLine) || IsOneOf(before, NeverEndLine))
            return false;

        return before.IsSpace || before.Rune.Value == '-' || IsJapanese(before) || IsJapanese(after);
    }
}
