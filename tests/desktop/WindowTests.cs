namespace BloomDrop.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    private const int Blue = 0x0000ff;
    private const int Green = 0x00ff00;
    private const int Red = 0xff0000;
    private const int White = 0xffffff;

    private readonly string _data = Directory.CreateTempSubdirectory("bloomdrop-").FullName;

    private string[] Game => ["dotnet", typeof(DesktopGame).Assembly.Location, "--data", _data];

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_click_on_a_button_changes_the_picture_in_a_letterboxed_window(bool hasGl)
    {
        using var screen = new VirtualScreen();
        using var sample = new ChildProcess(screen.Display, ["dotnet", GetType().Assembly.Location, _data], hasGl);
        screen.Expect(500, 400, color => color == Blue);

        // At half scale the picture is 360 wide, from x 320 to 680, and the button lies at (410, 160).
        screen.Do("search --name ^BloomDrop$ windowmove 0 0 windowsize 1000 640");
        screen.Expect(10, 10, color => color is not (0 or Blue));
        screen.Expect(325, 10, color => color == Blue);
        ClickTheButton(screen);

        screen.Do("key Escape");
        Assert.Equal((0, ""), sample.WaitForEnd());
        Assert.Equal("screen saver False\nfocus False\n", sample.Output.ReadToEnd());
        Assert.Equal(hasGl, !File.ReadAllText(Path.Combine(_data, "log.txt")).Contains("without GL"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Copies_of_one_picture_keep_their_own_places_and_tints(bool hasGl)
    {
        using var screen = new VirtualScreen();
        using var sample = StartAtHalfScale(screen, "copies", hasGl);

        // At half scale the middle of the picture lies at (500, 320), and each square is 20 wide.
        for (var i = 0; i < SampleWindow.Copies; i++)
        {
            var x = 500 + (int)((i - (SampleWindow.Copies - 1) / 2f) * SampleWindow.CopySpacing / 2);
            var color = SampleWindow.IsRed(i) ? Red : Green;
            foreach (var (dx, dy) in new[] { (0, 0), (-8, 0), (8, 0), (0, -8), (0, 8) })
                screen.Expect(x + dx, 320 + dy, seen => seen == color);
            if (i != SampleWindow.TurnedCopy)
            {
                foreach (var (dx, dy) in new[] { (-12, 0), (12, 0), (0, -12), (0, 12) })
                    screen.Expect(x + dx, 320 + dy, seen => seen == Blue);
            }
        }

        screen.Do("key Escape");
        Assert.Equal((0, ""), sample.WaitForEnd());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Shares_of_a_picture_show_their_own_side_whether_mirrored_or_not(bool hasGl)
    {
        // What shows on the left and the right of each box, in the order of the sample's shares.
        (int Left, int Right)[] expected =
            [(Red, Green), (Green, Red), (Red, Blue), (Blue, Green), (Green, Blue), (Blue, Red)];
        using var screen = new VirtualScreen();
        using var sample = StartAtHalfScale(screen, "copies", hasGl);

        // At half scale each box is 20 wide; its left and right quarters lie 5 from its middle.
        var y = 320 - (int)(SampleWindow.SharesY / 2);
        for (var i = 0; i < expected.Length; i++)
        {
            var x = 500 + (int)((i - (expected.Length - 1) / 2f) * SampleWindow.CopySpacing / 2);
            screen.Expect(x - 5, y, seen => seen == expected[i].Left);
            screen.Expect(x + 5, y, seen => seen == expected[i].Right);
        }

        screen.Do("key Escape");
        Assert.Equal((0, ""), sample.WaitForEnd());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_line_is_as_thick_as_it_says_with_round_ends_and_corners(bool hasGl)
    {
        using var screen = new VirtualScreen();
        using var sample = StartAtHalfScale(screen, "line", hasGl);

        // At half scale the line runs from (400, 320) to (600, 320) and up to (600, 220), 20 wide.
        (int X, int Y, bool IsRed)[] points =
        [
            (500, 320, true), (500, 312, true), (500, 334, false), (500, 306, false),
            (393, 320, true), (386, 320, false), (600, 270, true), (614, 270, false),
            (600, 213, true), (600, 206, false), (606, 326, true), (612, 332, false),
        ];
        foreach (var (x, y, isRed) in points)
            screen.Expect(x, y, color => color == Red == isRed);

        screen.Do("key Escape");
        Assert.Equal((0, ""), sample.WaitForEnd());
    }

    [Theory]
    [InlineData("kept", true)]
    [InlineData("kept", false)]
    [InlineData("kept above", true)]
    public void A_kept_panel_shows_its_widgets_and_then_their_changes(string mode, bool hasGl)
    {
        using var screen = new VirtualScreen();
        using var sample = StartAtHalfScale(screen, mode, hasGl);
        var (left, right) = KeptSquares;
        screen.Expect(left, 320, color => color == Red);
        screen.Expect(right - 5, 320, color => color == Red);
        screen.Expect(right + 5, 320, color => color == Red);
        screen.Expect(right + 12, 320, color => color == Blue);

        // A new tint and a new picture show at once, and then from the kept picture again.
        ClickTheButton(screen);
        screen.Expect(left, 320, color => color == Green);
        screen.Expect(right - 5, 320, color => color == Red);
        screen.Expect(right + 5, 320, color => color == Green);
        Thread.Sleep(200);
        screen.Expect(left, 320, color => color == Green);
        screen.Expect(right - 5, 320, color => color == Red);

        // The frame that changed it and the one on which the GL draws its new picture show it as usual: the picture
        // is read back only once the GL has finished it, so that making it never waits for the GL.
        var output = AssertEndsKept(screen, sample, hasGl);
        if (hasGl)
            Assert.Contains("after 2 frames as usual", output);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_kept_picture_that_moves_shows_what_was_off_the_screen_once_the_camera_slides_there(bool hasGl)
    {
        using var screen = new VirtualScreen();
        using var sample = StartAtHalfScale(screen, "sliding", hasGl);

        // The far square comes to where the right one would be.
        var (near, far) = KeptSquares;
        screen.Expect(near, 320, color => color == Red);
        screen.Expect(far, 320, color => color == Blue);
        ClickTheButton(screen);
        screen.Expect(near, 320, color => color == Green);
        foreach (var dx in new[] { -8, 0, 8 })
            screen.Expect(far + dx, 320, color => color == Red);
        screen.Expect(far + 13, 320, color => color == Green);

        AssertEndsKept(screen, sample, hasGl);
    }

    [Fact]
    public void A_kept_sprite_whose_bundle_is_loaded_again_shows_what_drawing_it_as_usual_shows()
    {
        using var screen = new VirtualScreen();
        using var sample = StartAtHalfScale(screen, "reloaded", hasGl: true);
        var (left, _) = KeptSquares;
        screen.Expect(left, 320, color => color == Red);

        // The new bundle's square is white. Once the panel is still again, the GL has had frames enough to keep it.
        ClickTheButton(screen);
        Thread.Sleep(500);
        (int X, int Y)[] points = [(left, 320), (left - 6, 314), (left + 6, 326), (left - 15, 320), (left + 15, 320)];
        var kept = screen.Pixels(points);
        screen.Do("key space");
        Assert.Equal("kept True until drawn as usual", sample.Output.ReadLine());
        Assert.Equal(screen.Pixels(points), kept);
        Assert.Equal([White, White, White, Green, Green], kept);

        screen.Do("key Escape");
        Assert.Equal((0, ""), sample.WaitForEnd());
    }

    /// <summary>At half scale the sample's button lies at (410, 160); a click turns the backdrop green.</summary>
    private static void ClickTheButton(VirtualScreen screen)
    {
        screen.Do("mousemove 410 160 click 1");
        screen.Expect(500, 400, color => color == Green);
    }

    /// <summary>At half scale the kept squares are 20 wide, their middles 50 either side of (500, 320).</summary>
    private static (int Left, int Right) KeptSquares =>
        (500 - (int)SampleWindow.KeptX / 2, 500 + (int)SampleWindow.KeptX / 2);

    /// <summary>Only with GL does the window keep pictures; Escape makes the sample tell whether it did.</summary>
    /// <returns>What the sample printed.</returns>
    private static string AssertEndsKept(VirtualScreen screen, ChildProcess sample, bool hasGl)
    {
        screen.Do("key Escape");
        Assert.Equal((0, ""), sample.WaitForEnd());
        var output = sample.Output.ReadToEnd();
        Assert.Contains($"kept {hasGl} ", output);
        return output;
    }

    /// <summary>The sample, shown in a window of 1000 x 640, where the picture is at half scale.</summary>
    private ChildProcess StartAtHalfScale(VirtualScreen screen, string mode, bool hasGl)
    {
        var sample = new ChildProcess(screen.Display, ["dotnet", GetType().Assembly.Location, _data, mode], hasGl);
        screen.Expect(500, 100, color => color == Blue);
        screen.Do("search --name ^BloomDrop$ windowmove 0 0 windowsize 1000 640");
        return sample;
    }

    [Fact]
    public void The_game_opens_turns_a_second_copy_away_and_closes_cleanly()
    {
        using var screen = new VirtualScreen();
        using var first = new ChildProcess(screen.Display, Game);
        screen.Expect(500, 400, color => color != 0);

        // It says so on the desktop too, in a box that Return closes.
        var game = screen.WindowsNamed("BloomDrop");
        using var second = new ChildProcess(screen.Display, Game);
        screen.Do($"key --window {screen.WaitForNewWindow("BloomDrop", game)} Return");
        var (code, errors) = second.WaitForEnd();
        Assert.Equal(1, code);
        Assert.Contains("already running", errors);

        first.AskToEnd();
        Assert.Equal((0, ""), first.WaitForEnd());
    }

    [Fact]
    public void With_no_display_the_game_says_so_in_one_line()
    {
        using var game = new ChildProcess(null, Game);
        var (code, errors) = game.WaitForEnd();
        Assert.Equal(1, code);
        Assert.Contains("no display", Assert.Single(errors.Split('\n')));
    }
}
