using System.Buffers.Binary;

namespace BloomDrop.Desktop.Tests;

/// <summary>A bare X display of 1000 x 800 with no window manager.</summary>
internal sealed class VirtualScreen : IDisposable
{
    // Where the header of an xwd dump keeps its numbers.
    private const int HeaderLengthAt = 0;
    private const int BitsPerPixelAt = 44;
    private const int RowLengthAt = 48;
    private const int ColorCountAt = 76;
    private const int ColorLength = 12;

    // What a dump cut short shows at a point: no colour of 24 bits.
    private const int NoPixel = -1;

    private readonly ChildProcess _server =
        new(null, ["Xvfb", "-displayfd", "1", "-screen", "0", "1000x800x24", "-nolisten", "tcp", "-noreset"]);

    public VirtualScreen() => Display = $":{_server.Output.ReadLine()}";

    public string Display { get; }

    /// <summary>Runs an xdotool command line.</summary>
    public void Do(string command)
    {
        using var tool = new ChildProcess(Display, ["xdotool", .. command.Split(' ')]);
        Assert.Equal((0, ""), tool.WaitForEnd());
    }

    /// <summary>
    /// The ids of the windows with that title. Unlike the tool for pressing keys, this finds the message boxes too,
    /// which name no program.
    /// </summary>
    public string[] WindowsNamed(string title)
    {
        using var tool = new ChildProcess(Display, ["xwininfo", "-root", "-tree"]);
        return [.. tool.Output.ReadToEnd().Split('\n')
            .Select(line => line.Trim().Split(' '))
            .Where(words => words.Length > 1 && words[1] == $"\"{title}\":")
            .Select(words => words[0])];
    }

    /// <summary>Waits for a window of that title that is none of those, and returns its id.</summary>
    public string WaitForNewWindow(string title, string[] those)
    {
        string? found = null;
        Assert.True(SpinWait.SpinUntil(
            () => (found = WindowsNamed(title).FirstOrDefault(id => !those.Contains(id))) is not null,
            ChildProcess.Patience));
        return found!;
    }

    /// <summary>Waits until the pixel, as 0xRRGGBB, is as expected.</summary>
    public void Expect(int x, int y, Func<int, bool> isRight) =>
        Assert.True(SpinWait.SpinUntil(() => isRight(Pixel(x, y)), ChildProcess.Patience), $"Saw {Pixel(x, y):x6}.");

    public void Dispose()
    {
        _server.AskToEnd();
        _server.WaitForEnd();
        _server.Dispose();
    }

    /// <summary>The pixels at those points, as 0xRRGGBB, from one look at the screen.</summary>
    public int[] Pixels(params (int X, int Y)[] points)
    {
        var pixels = Array.Empty<int>();
        Assert.True(SpinWait.SpinUntil(
            () => !(pixels = Look(Dump())).Contains(NoPixel), ChildProcess.Patience), "Saw no whole screen.");
        return pixels;

        int[] Look(byte[] dump) => [.. points.Select(point => PixelOf(dump, point.X, point.Y))];
    }

    private int Pixel(int x, int y) => PixelOf(Dump(), x, y);

    private byte[] Dump()
    {
        using var tool = new ChildProcess(Display, ["xwd", "-root", "-silent"]);
        using var stream = new MemoryStream();
        tool.Output.BaseStream.CopyTo(stream);
        return stream.ToArray();
    }

    private static int PixelOf(byte[] dump, int x, int y)
    {
        // On a busy machine the tool can end before it has written the whole screen: no pixel yet, look again.
        if (dump.Length < ColorCountAt + 4)
            return NoPixel;
        var row = Number(HeaderLengthAt) + Number(ColorCountAt) * ColorLength + y * Number(RowLengthAt);
        var at = row + x * Number(BitsPerPixelAt) / 8;
        return at + 4 <= dump.Length ? BitConverter.ToInt32(dump, at) & 0xffffff : NoPixel;

        int Number(int at) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(at));
    }
}
