/*
 * Checks how a label breaks, shrinks and cuts its text, and how markup is taken out. A label lays
 * itself out as soon as its text, size or fit is set, so these tests read the result without
 * running a frame. Widths come from Measure where they can, which keeps the cases free of the
 * font's exact numbers.
 */
namespace BloomDrop.Engine.Tests;

public sealed class LabelTests : WorldTest
{
    [Theory]
    [InlineData("one two three four", 3)]
    [InlineData("花がさいたよ花がさいたよ", 3)]
    [InlineData("꽃이 피었어 꽃이 피었어", 4)]
    [InlineData("a\n\nb\n", 4)]
    [InlineData("", 1)]
    public void Text_wraps_and_is_measured_at_once_even_when_hidden(string text, int lines)
    {
        // A line is 37.5 high, so three make 112.5. Empty lines count, also one after a last line
        // break, and so does an empty text: "a\n\nb\n" has four lines.
        var label = new Node(isActive: false).Add<Label>();
        label.Width = 130;

        label.Text = text;

        Assert.Equal(lines, label.LineCount);
        Assert.Equal(lines * 37.5, label.Height, tolerance: 1);
        Assert.InRange(label.PrintedSize.X, 0, 130);
    }

    [Theory]
    [InlineData("シャッフル", "シャッフ", 1)]
    [InlineData("しゃっふる", "しゃっふ", 2)]
    [InlineData("スコアフィーバー", "フィーバー", 2)]
    [InlineData("はねフィーバー", "フィーバー", 2)]
    public void A_katakana_word_shrinks_a_little_to_stay_whole_and_else_splits_where_a_line_may_start(
        string text, string fittingPart, int lines)
    {
        var label = new Node().Add<Label>();
        // The box is as wide as the fitting part and a little more, and its height of 100 has room
        // for two lines of 37.5. The first two cases are equally long, but the katakana word is
        // shrunk and the hiragana one is split.
        label.Size = new Vector2(label.Measure(fittingPart).Size.X + 2, 100);

        label.Text = text;

        Assert.Equal((lines, false), (label.LineCount, label.IsOverflowing));
    }

    [Theory]
    [InlineData(TextAlign.Center, "one one one")]
    [InlineData(TextAlign.Left, "one one one one one")]
    public void Only_centred_lines_are_evened_out(TextAlign align, string widestLine)
    {
        var label = new Node().Add<Label>();
        label.Align = align;
        var widest = label.Measure(widestLine).Size.X;
        // Five words fit on a line, so six need two. Left-aligned they break five and one; centred
        // they break three and three.
        label.Width = label.Measure("one one one one one").Size.X + 1;

        label.Text = "one one one one one one";

        Assert.Equal((2, widest), (label.LineCount, label.PrintedSize.X));
    }

    /// <summary>
    /// A closing tag with nothing open is still taken out, and an open one needs no end. Brackets
    /// that hold no known tag, or are not closed, stay as text.
    /// </summary>
    [Theory]
    [InlineData("[b]a[/b][ff0000]b[-][-]c", "abc")]
    [InlineData("[u][i]open", "open")]
    [InlineData("[1200] [x] a[", "[1200] [x] a[")]
    public void Markup_takes_its_own_tags_only(string text, string printed) =>
        Assert.Equal(printed, Markup.Strip(text));

    [Fact]
    public void Markup_can_be_switched_off_for_what_players_write()
    {
        var (written, marked) = (new Node().Add<Label>(), new Node().Add<Label>());
        written.HasMarkup = false;

        written.Text = marked.Text = "[ff0000]Sol[-]";

        Assert.Equal(marked.Measure("Sol").Size.X, marked.PrintedSize.X);
        // With markup off all 14 characters are printed, against the three of "Sol".
        Assert.True(written.PrintedSize.X > 3 * marked.PrintedSize.X);
    }

    [Fact]
    public void A_label_shrinks_into_its_box_and_says_when_it_cannot()
    {
        var label = new Node().Add<Label>();
        label.Size = new Vector2(150, 40);

        label.Text = "Achievements";
        Assert.Equal((1, false), (label.LineCount, label.IsOverflowing));

        label.Text = "Far too many words for such a little box to hold";
        Assert.NotNull(label.Defect);

        // Changing the fit lays the same text out again: it is cut to one line, and the defect
        // goes.
        label.Fit = TextFit.Cut;
        Assert.Equal((1, null), (label.LineCount, label.Defect));
    }
}
