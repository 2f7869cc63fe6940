/*
 * Draws small pictures from YAML families and judges the result by the pixels of the PNG files
 * that the build writes. The shared workshop holds a palette and a few parts; each test adds its
 * own Notice sources and calls Build, and only then can Load decode a picture. xUnit makes a new
 * instance for each case, so no case sees the files of another, and Dispose removes the folder.
 */
using SkiaSharp;

namespace BloomDrop.Content.Tests;

/// <summary>Families, judged by the pixels that they give. Notices are used because they ship as plain files.</summary>
public sealed class FamilyTests : IDisposable
{
    /// <summary>
    /// SKColor.ToString writes alpha before red, green and blue, in lower-case hex, so these
    /// strings have eight digits where the palette below has six.
    /// </summary>
    private const string Red = "#ffff0000";
    private const string Blue = "#ff0000ff";
    private const string Clear = "#00000000";

    /// <summary>
    /// Box reaches from -4 to 4 around its origin. Wash passes a gradient to Box as its fill, and
    /// Left puts the children of its caller at -10 0.
    /// </summary>
    private readonly Workshop _workshop = new Workshop().With("art/parts/test.yaml", """
        palette: { fire: "#ff0000", sea: "#0000ff", plum: "#000000" }
        parts:
          Box:
            with: { color: fire }
            svg: <rect x="-4" y="-4" width="8" height="8" fill="{color}"/>
          Wash:
            with: { color: fire }
            svg: <linearGradient id="g"><stop stop-color="{color}"/></linearGradient><Box color="url(#g)"/>
          Left: <Slot at="-10 0"/>
        """);

    /// <summary>The colours are those ten pixels left and right of the middle.</summary>
    [Theory]
    [InlineData("<Box at='{2 + 4 * 2} 0'/>", Clear, Red)]
    [InlineData("<Box at='10 0' mirror='1' color='sea'/>", Blue, Blue)]
    [InlineData("<Box around='2' at='10 0' color='{pick(i, fire, sea)}'/>", Blue, Red)]
    [InlineData("<Box repeat='2' at='{i * 20 - 10} 0' if='{!i or i > 5}'/>", Red, Clear)]
    [InlineData("<Let c='sea'/><Left><Box color='{c}'/></Left>", Blue, Clear)]
    [InlineData("<Wash at='-10 0'/><Wash at='10 0' color='sea'/>", Red, Blue)]
    [InlineData("<Box at='10 0' color='{mix(fire, sea, .2)}'/>", Clear, "#ffcc0033")]
    [InlineData("<Box at='10 0' color='{linear(fire, fire)}' tint='sea'/>", Clear, Blue)]
    [InlineData("<g outline='8'><Box/></g>", "#ff000000", "#ff000000")]
    [InlineData("<Picture src='Notice/dot' size='8' at='10 0'/>", Clear, Blue)]
    [InlineData("<g blur='.1'><Box at='10 0' opacity='.2'/><g clip='2'><Box at='-10 0'/></g></g>", Clear, "#33ff0000")]
    public void Shorthands_draw_what_they_say(string svg, string left, string right)
    {
        // Box is 8 units wide, so at scale 30 it is 240 and fills the 90 by 90 dot with blue
        // wherever the origin lies.
        _workshop.With("art/Notice/dot.svg", "<svg width='90' height='90'><Box color='sea' scale='30'/></svg>")
            .With("art/Notice/a.yaml", $"size: 40\nview: center\npictures:\n  x: {svg}")
            .Build();

        using var picture = Load("x");
        // A size of 40 with a centred view runs from -20 to 20 and is drawn at two pixels to the
        // unit. Pixel 20 is therefore -10, pixel 60 is 10, and row 40 is the middle. {2 + 4 * 2}
        // gives 10, so that Box covers the right pixel alone.
        Assert.Equal((left, right), (picture.GetPixel(20, 40).ToString(), picture.GetPixel(60, 40).ToString()));
    }

    [Fact]
    public void Each_makes_every_combination_and_a_picture_overrules_the_defaults()
    {
        // Two sides times two numbers make four pictures. For b12 n is 2, which gives the name 2 +
        // 10 and the size 2 by 3; its base sea also reaches color, whose default refers to base.
        _workshop.With("art/Notice/a.yaml", """
            size: 4
            with: { base: fire, color: "{base}" }
            svg: <Box color="{color}"/>
            pictures:
              "{side}{n + 10}": { each: { side: [a, b], n: 1..2 }, size: "{n} 3", base: sea }
              plain: {}
            """).Build();

        var names = Directory.GetFiles(_workshop.Built("backend/Notice")).Select(Path.GetFileNameWithoutExtension);
        Assert.Equal(["a11", "a12", "b11", "b12", "plain"], names.Order());
        using var varied = Load("b12");
        using var plain = Load("plain");
        Assert.Equal((4, 6, Blue), (varied.Width, varied.Height, varied.GetPixel(1, 1).ToString()));
        Assert.Equal((8, 8, Red), (plain.Width, plain.Height, plain.GetPixel(1, 1).ToString()));
    }

    public void Dispose() => _workshop.Dispose();

    private SKBitmap Load(string name) => SKBitmap.Decode(_workshop.Built($"backend/Notice/{name}.png"));
}
