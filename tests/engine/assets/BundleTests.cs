/*
 * Packs small assets in memory and checks how a bundle finds them by name and that packing is
 * repeatable.
 */
namespace BloomDrop.Engine.Tests;

public sealed class BundleTests
{
    [Fact]
    public void Names_match_whatever_their_case_and_are_looked_up_in_the_bundle_alone()
    {
        // A real file with other content: a lookup that fell through to the disk would return
        // "[2]" instead of null.
        var outside = Path.GetTempFileName();
        File.WriteAllText(outside, "[2]");
        using var bundle = Bundle.FromBytes(Write(("Scripts/VALUE.json", "[1]"), ("Sound/SFX/Pop.wav", "RIFF")));

        Assert.Equal("[1]", bundle.Load<string>("scripts/value.JSON"));
        Assert.True(bundle.Has("SOUND/sfx/pop.wav"));
        Assert.Null(bundle.Load<string>(outside));
        File.Delete(outside);
    }

    [Fact]
    public void The_same_assets_always_give_the_same_bytes()
    {
        var first = Write(("a.json", "1"), ("B/c.json", "2"));
        // The order of adding is swapped, so equal bytes show that it does not reach the output;
        // the changed text below shows that content does.
        var second = Write(("B/c.json", "2"), ("a.json", "1"));

        Assert.Equal(first, second);
        Assert.NotEqual(first, Write(("a.json", "1"), ("B/c.json", "3")));
    }

    private static byte[] Write(params (string Name, string Text)[] assets)
    {
        var writer = new BundleWriter();
        foreach (var (name, text) in assets)
            writer.Add(name, System.Text.Encoding.UTF8.GetBytes(text));
        return writer.ToBytes();
    }
}
