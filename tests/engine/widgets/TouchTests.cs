/*
 * Checks touch, wheel, keyboard and text input on widgets. Trees are built from YAML with Make,
 * input goes in through Stroke or Input.Send, and the Host is stepped where a widget needs time. A
 * tap written as Note(...) lands in Probe, and Notes reads those words back in order. Stroke
 * measures from the middle of the screen, whereas InputEvent positions need Screen.Size / 2 added.
 */
namespace BloomDrop.Engine.Tests;

public sealed class TouchTests : WorldTest
{
    /// <summary>
    /// Five rows of 100 make 500 units in a window of 200, so the list can move by 300. The grid
    /// starts at y 50, which puts row i at 50 - 100 * i: row 0 fills the first half of the window
    /// and row 4 lies at -350.
    /// </summary>
    private const string List = """
        script: Probe
        clip: [200, 200]
        ScrollView: { padding: 0 }
        children:
          - Grid: { cell: 100, direction: vertical }
            at: [0, 50]
            children: [{ each: 5, size: 100, tap: Note(row $i) }]
        """;

    private static List<string> Notes => Probe.Calls.FindAll(call => !call.EndsWith("Test"));

    /// <summary>
    /// Unturned, the tap at x 100 lies on both panels and High wins although Low has order 99, so
    /// depth ranks before order. Turned by 180 degrees, the same screen point falls on world x
    /// -100, where there is nothing but Low.
    /// </summary>
    [Theory]
    [InlineData(0, "high")]
    [InlineData(180, "low")]
    public void A_tap_goes_to_the_deepest_panel_even_through_a_turned_camera(float turn, string expected)
    {
        Make("""
            script: Probe
            children:
              - { depth: High, at: [100, 0], size: 100, tap: Note(high) }
              - { depth: Low, size: 400, order: 99, tap: Note(low) }
            """);
        Camera.Node.LocalRotation = turn;

        Stroke(new Vector2(100, 0));

        Assert.Equal([expected], Notes);
    }

    [Fact]
    public void The_release_goes_to_the_pressed_button_but_only_clicks_on_it()
    {
        Make("{ script: Probe, size: 100, tap: Note(click), Button: { onRelease: Note(release) } }");

        Stroke(Vector2.Zero, new Vector2(300, 0));

        Assert.Equal(["release"], Notes);
    }

    /// <summary>
    /// Banner reaches 50 from its middle, so a finger at 48 starts on it but is off it once the
    /// held button has shrunk. That still clicks while the cover stays closed. Store is let go
    /// first, so when its click opens the cover, the second finger makes no note at all.
    /// </summary>
    [Theory]
    [InlineData(0, true, "store")]
    [InlineData(48, true, "store")]
    [InlineData(48, false, "store, banner")]
    public void A_screen_opened_by_one_finger_takes_the_tap_of_another_but_what_lay_beneath_does_not(
        float fromMiddle, bool opens, string clicked)
    {
        var root = Make("""
            script: Probe
            children:
              - { name: Ground, depth: Low, size: 800, tap: Note(ground) }
              - name: Bar
                depth: High
                children:
                  - { name: Store, at: [-150, 0], size: 100, tap: Note(store), Button: {} }
                  - { name: Banner, at: [150, 0], size: 100, tap: Note(banner), Button: {} }
              - { name: Cover, depth: High, size: 800, active: false, tap: Note(cover) }
            """);
        var cover = root.Find("Cover")!;
        root.Find("Bar/Store")!.Get<Button>()!.OnClick.Add(() => cover.SetActive(opens));
        var store = Screen.Size / 2 - new Vector2(150, 0);
        var banner = Screen.Size / 2 + new Vector2(150 + fromMiddle, 0);

        // Long enough for the held buttons to shrink from under a finger at the edge, over the ground.
        Input.Send(InputEvent.Down(store));
        Input.Send(InputEvent.Down(banner, id: 1));
        Host.Step(5);
        Input.Send(InputEvent.Up(store));
        Input.Send(InputEvent.Up(banner, id: 1));
        Host.Step();

        Assert.Equal(clicked, string.Join(", ", Notes));
    }

    [Fact]
    public void A_drag_from_a_button_scrolls_its_list_which_springs_back_and_clips_taps()
    {
        var list = Make(List).Get<ScrollView>()!;

        // Row 2 lies here, but the window ends at -100.
        Stroke(new Vector2(0, -150));
        // Starts on row 1 and pulls by 650, far past the limit of 300, so the list has to come
        // back during the wait.
        Stroke(new Vector2(0, -50), new Vector2(0, 100), new Vector2(0, 600));
        Host.StepSeconds(3);

        Assert.Empty(Notes);
        Assert.Equal(300, list.Node.Y, tolerance: 0.01);
        Assert.Equal(-300, list.Panel.ClipOffset.Y, tolerance: 0.01);
        // Moved by 300, row 4 now lies at -350 + 300 = -50.
        Stroke(new Vector2(0, -50));
        Assert.Equal(["row 4"], Notes);
    }

    [Fact]
    public void The_wheel_scrolls_the_list_under_the_pointer()
    {
        var list = Make(List);
        Input.Send(InputEvent.Move(Screen.Size / 2));
        Input.Send(InputEvent.Wheel(-1));

        Host.StepSeconds(2);

        Assert.InRange(list.Y, 100, 300);
    }

    [Fact]
    public void A_shown_button_keeps_its_pressed_look_when_unused_pictures_are_freed_and_lets_it_go_once_hidden()
    {
        var root = Make("""
            children:
              - { name: Look, sprite: Kit/red }
              - { each: 2, size: 100, at: [$i * 150, 0], Button: { pressedSprite: Kit/red } }
            """);
        var (look, buttons) = (root.Find("Look")!, root.GetAllInChildren<Button>().Select(button => button.Node).ToList());
        var pressed = (EncodedPicture)look.Get<Sprite>()!.Picture!;

        // Drawn once by a sprite that then goes, the picture is undrawn for a while before unused ones are freed.
        bool IsKeptAfterFreeing()
        {
            look.SetActive(true);
            Renderer.Capture();
            look.SetActive(false);
            Host.Step(2);
            Assets.UnloadUnused();
            return pressed.IsDecoded;
        }

        // One visible button is enough to hold the shared picture. It is freed when both are
        // hidden, and showing one again takes a new hold.
        Assert.True(IsKeptAfterFreeing());
        buttons[0].SetActive(false);
        Assert.True(IsKeptAfterFreeing());
        buttons[1].SetActive(false);
        Assert.False(IsKeptAfterFreeing());
        buttons[1].SetActive(true);
        Assert.True(IsKeptAfterFreeing());
    }

    [Fact]
    public void One_toggle_of_a_group_is_on()
    {
        var root = Make("children: [{ each: 2, size: 100, at: [$i * 100, 0], Toggle: { group: 1 } }]");

        Stroke(Vector2.Zero);
        Stroke(new Vector2(100, 0));
        // Tapping the toggle that is already on must not turn it off, or the group would have
        // none.
        Stroke(new Vector2(100, 0));

        Assert.Equal([false, true], root.GetAllInChildren<Toggle>().Select(toggle => toggle.Value));
    }

    [Fact]
    public void A_slider_reports_only_real_changes_and_never_from_inside_its_own_event()
    {
        var slider = Make("""
            touch: [200, 50]
            Slider: { bar: Bar }
            children: [{ name: Bar, sprite: Kit/red, size: [200, 20], pivot: left, at: [-100, 0] }]
            """).Get<Slider>()!;
        var reported = new List<float>();
        slider.OnChange.Add(value =>
        {
            reported.Add(value);
            slider.Value = 0.5f;
        });

        // The bar runs from -100 to 100, so 50 gives (50 + 100) / 200 = 0.75. The handler then
        // sets 0.5 without a second report, and the assignment below finds 0.5 already there, so
        // it reports nothing either.
        Stroke(new Vector2(50, 0));
        slider.Value = 0.5f;

        Assert.Equal([0.75f], reported);
        Assert.Equal(100, slider.Bar!.Width);
    }

    [Fact]
    public void A_text_field_holds_only_its_value_and_never_splits_a_character()
    {
        var field = Make("""
            size: 200
            TextField: { label: Text, composition: Pending, limit: 4 }
            children: [{ name: Text, Label: {} }, { name: Pending, Label: {} }]
            """).Get<TextField>()!;
        Stroke(Vector2.Zero);
        Host.Clipboard = "x\ny🌸";

        // The flower takes two UTF-16 units and Backspace removes both, leaving "a". The paste
        // loses its line break and adds "x" and "y"; the flower would make 5 units where the limit
        // is 4, so it is left out whole.
        Input.Send(InputEvent.Typed("a🌸"));
        Input.Send(InputEvent.KeyDown(Key.Backspace));
        Input.Send(InputEvent.Composing("ㅎ"));
        Input.Send(InputEvent.KeyDown(Key.Control));
        Input.Send(InputEvent.KeyDown(Key.V));
        Host.Step(2);

        Assert.Equal(("axy", "ㅎ", true), (field.Label.Text, field.Composition!.Text, Host.IsTakingText));
    }
}
