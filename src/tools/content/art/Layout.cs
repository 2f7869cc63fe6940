/*
 * Turns the worked-out texts of a picture's layout into numbers, checks them and builds the
 * Drawing. Any FormatException on the way, from Numbers or from the checks here, becomes a
 * ContentException at the picture's place.
 */
using System.Collections.Immutable;

namespace BloomDrop.Content;

/// <summary>A picture's size, view, nine-slice borders and density, as its source words them.</summary>
internal sealed record Layout(string? Size, string? View, string? Slice, string? Density)
{
    public Drawing Describe(string name, Location where, Markup body, ImmutableDictionary<string, string> values)
    {
        try
        {
            var view = View is null or "center" ? null : Numbers.List(View, 4);
            // Without a size, the view's last two numbers serve: "0 0 64 32" makes 64 by 32.
            // "center" gives no numbers, so it needs a size.
            var size = Size is null ? view?[2..] : Numbers.List(Size, 2);
            if (size is not [>= 1 and var width, >= 1 and var height])
                throw new FormatException("a picture needs a width and a height");

            var slice = Array.ConvertAll(Numbers.List(Slice ?? "0", 4), border => (int)border);
            var info = new PictureInfo(
                (int)Math.Round(width), (int)Math.Round(height), slice[0], slice[1], slice[2], slice[3]);
            if (info.Left + info.Right > info.Width || info.Top + info.Bottom > info.Height)
                throw new FormatException("the slice borders are larger than the picture");

            // A centred 100 by 60 picture gets the view -50 -30 100 60. Width and height replace
            // values of the same name, unrounded.
            return new Drawing(name, where, info, body)
            {
                View = view ?? (View is null ? [0, 0, width, height] : [-width / 2, -height / 2, width, height]),
                Density = Density is null ? null : Numbers.Parse(Density),
                Values = values.SetItem("width", Numbers.Text(width)).SetItem("height", Numbers.Text(height)),
            };
        }
        catch (FormatException mistake)
        {
            throw new ContentException(where, mistake.Message);
        }
    }
}
