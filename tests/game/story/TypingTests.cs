/*
 * Checks how story text is cut into typing units and how those units fill pages. TypingUnits.Of
 * makes the units and ScriptPager takes them in, measuring against a label exactly four words
 * wide.
 */
namespace BloomDrop.Game.Tests;

public sealed class TypingTests : IDisposable
{
    private const string Word = "mmm ";

    private readonly Label _label;

    /// <summary>Makes a box that holds four of the words to a line.</summary>
    public TypingTests()
    {
        // The runtime is started before the label is created and measured.
        Runtime.Start(new HeadlessHost(), seed: 1);
        _label = new Node().Add<Label>();
        _label.Width = _label.Measure(Words(4)).Size.X;
    }

    public void Dispose() => Runtime.Stop();

    /// <summary>
    /// Brackets around anything but a tag are typed letter by letter, and an emoji stays one unit
    /// although it is two chars.
    /// </summary>
    [Theory]
    [InlineData("[b]Hi[/b]", "[b]|H|i|[/b]")]
    [InlineData("[F2788f]a[-]", "[F2788f]|a|[-]")]
    [InlineData("[garden]", "[|g|a|r|d|e|n|]")]
    [InlineData("a\n[b", "a|\n|[|b")]
    [InlineData("🌼!", "🌼|!")]
    public void A_tag_is_typed_at_one_stroke(string text, string units) =>
        Assert.Equal(units.Split('|'), TypingUnits.Of(text));

    [Fact]
    public void A_page_turns_at_the_first_space_after_its_third_line_has_begun_to_fill()
    {
        var pager = new ScriptPager(_label, turnsAtWrap: false);
        // The query is lazy, so Page is read right after the Type call that returned true, while
        // it still holds the finished page. Ten words make lines of 4, 4 and 2, and three are left
        // for the next page.
        var pages = TypingUnits.Of(Words(13)).Where(pager.Type).Select(_ => pager.Page).ToList();

        Assert.Equal([Words(10)], pages);
        Assert.Equal(Words(3), pager.Page);
    }

    [Fact]
    public void After_a_skip_the_last_page_begins_with_the_word_that_filled_the_one_before()
    {
        var pager = new ScriptPager(_label, turnsAtWrap: false);
        Assert.Equal("mmmost end", pager.GetLastPage(TypingUnits.Of($"{Words(10)}mmmost end")));
    }

    private static string Words(int count) => string.Concat(Enumerable.Repeat(Word, count));
}
