/*
 * Checks which touch area is found at a point, and how much of the tree is walked to find it. The
 * constructor builds one pile of areas under the middle of the screen, and each test changes it
 * and asks again through TouchArea.At or by input. Answers are kept between touches, so tests
 * first ask once, to have something kept, and then make their change. The counters of DrawList are
 * running totals, so they are compared with a value read before.
 */
namespace BloomDrop.Engine.Tests;

/// <summary>Which touch area lies on top, asked many times a frame, and after each kind of change to the tree.</summary>
public sealed class TouchListTests : WorldTest
{
    /// <summary>
    /// A layer's number; camera masks use it as a bit, 1 &lt;&lt; Unseen.
    /// </summary>
    private const int Unseen = 1;

    private readonly Node _low;
    private readonly Node _high;
    private readonly Node _frame;
    private readonly Node _under;
    private readonly Node _framed;

    // Under the middle of the screen, from the top down: Framed and Under in a clipping panel, then High, then Low.
    public TouchListTests()
    {
        Camera.Mask = ~(1 << Unseen);
        _low = Area("Low", null, depth: 1, size: 400);
        _high = Area("High", null, depth: 2);
        _frame = new Node("Frame");
        var clip = _frame.Add<Panel>();
        (clip.Depth, clip.ClipSize) = (4, new Vector2(400));
        // Under and Framed have no panel of their own and so share the frame's depth and clip.
        // Framed comes later among the siblings and lies on top.
        _under = Area("Under", _frame);
        _framed = Area("Framed", _frame);
    }

    private static Vector2 Middle => Screen.Size / 2;

    [Fact]
    public void The_touches_of_a_frame_walk_the_tree_once_for_all_cameras_and_follow_what_moves()
    {
        // A second camera that sees just the unseen layer: it finds nothing here, but must not
        // cost a second walk.
        var upper = new Node("Upper").Add<Camera>();
        (upper.Order, upper.Mask) = (1, 1 << Unseen);
        var walks = DrawList.TouchWalks;

        Input.Send(InputEvent.Move(Middle + new Vector2(150, 0)));
        Input.Send(InputEvent.Down(Middle));
        Host.Step();
        var found = new List<Node>();
        TouchArea.FindAll(Camera, Middle, found);
        // Low is 400 across and reaches 200 from the middle, so nothing lies at 300.
        var outside = TouchArea.At(Middle + new Vector2(300, 0));
        _framed.X = 150;
        var moved = TouchArea.At(Middle + new Vector2(150, 0));
        // The clip now spans -500 to -100, which hides Framed at 150. High reaches only 50, so Low
        // is found.
        _frame.Get<Panel>()!.ClipOffset = new Vector2(-300, 0);
        var clipped = TouchArea.At(Middle + new Vector2(150, 0));

        Assert.Equal(["Framed", "Under", "High", "Low"], found.Select(node => node.Name));
        Assert.Equal((null, "Framed", "Low"), (outside?.Node.Name, moved?.Node.Name, clipped?.Node.Name));
        // Moving a node or a clip is followed within the same walk, without a new one.
        Assert.Equal(1, DrawList.TouchWalks - walks);
    }

    [Fact]
    public void A_tap_that_opens_a_cover_leaves_the_walk_for_touches_to_the_next_frame_where_the_pointer_hovers_it()
    {
        var cover = Area("Cover", null, depth: 5, size: 400);
        cover.SetActive(false);
        // The click comes with the release, so the cover opens during the frame that handles it.
        _framed.TouchArea!.OnClick.Add(() => cover.SetActive(true));
        Input.Send(InputEvent.Move(Middle));
        Input.Send(InputEvent.Down(Middle));
        Host.Step();
        var walks = DrawList.TouchWalks;

        Input.Send(InputEvent.Up(Middle));
        Host.Step();
        var walksOnRelease = DrawList.TouchWalks - walks;
        Host.Step();

        Assert.True(cover.IsActive);
        // The frame of the release makes do with the walk it has; the next one finds the cover and
        // moves the hover to it.
        Assert.Equal(0, walksOnRelease);
        Assert.Equal((true, false), (cover.TouchArea!.IsHovered, _framed.TouchArea.IsHovered));
    }

    [Theory]
    [InlineData("move", "Under")]
    [InlineData("clip", "High")]
    [InlineData("move the clip", "High")]
    [InlineData("move the camera", null)]
    [InlineData("disable", "Under")]
    [InlineData("deactivate", "Under")]
    [InlineData("activate", "Cover")]
    [InlineData("parent", "Under")]
    [InlineData("order", "Under")]
    [InlineData("sibling", "Under")]
    [InlineData("layer", "Under")]
    [InlineData("mask", null)]
    [InlineData("depth", "High")]
    [InlineData("sorting order", "High")]
    [InlineData("new", "New")]
    [InlineData("add", "Under")]
    [InlineData("remove", "Under")]
    [InlineData("destroy", "High")]
    public void A_change_between_two_touches_is_seen_by_the_second(string change, string? expected)
    {
        var cover = Area("Cover", null, depth: 5, size: 400);
        cover.SetActive(false);
        // The first touch fills what is kept, so the change below meets an answer that is already
        // there.
        Assert.Equal("Framed", TouchArea.At(Middle)?.Node.Name);

        switch (change)
        {
            case "move": _framed.X = 150; break;
            // The clip is 400 wide, so at 250 it spans 50 to 450 and leaves out the middle, hiding
            // both areas in the frame.
            case "clip": _frame.Get<Panel>()!.ClipOffset = new Vector2(250, 0); break;
            // The children move back by as much as the frame moves on, so they stay in the middle
            // while the clip alone leaves it.
            case "move the clip": (_frame.X, _under.X, _framed.X) = (250, -250, -250); break;
            case "move the camera": Camera.Node.X = 1000; break;
            case "disable": _framed.TouchArea!.Enabled = false; break;
            case "deactivate": _framed.SetActive(false); break;
            case "activate": cover.SetActive(true); break;
            // Under Low, Framed belongs to a panel of depth 1 and falls behind the frame's 4.
            case "parent": _framed.SetParent(_low); break;
            case "order": _under.Order = 1; break;
            case "sibling": _under.SiblingIndex = 1; break;
            case "layer": _framed.Layer = Unseen; break;
            case "mask": Camera.Mask = 1 << Unseen; break;
            case "depth": _high.Panel!.Depth = 9; break;
            // The sorting order weighs more than the depth: High has depth 2 and still comes
            // before the frame's 4.
            case "sorting order": _high.Panel!.SortingOrder = 1; break;
            case "new": Area("New", null, depth: 9); break;
            // A panel of its own takes Framed out of the frame's depth of 4 and puts it at 0,
            // behind the others.
            case "add": _framed.Add<Panel>().Depth = 0; break;
            case "remove": _framed.TouchArea!.Remove(); break;
            case "destroy": _frame.DestroyNow(); break;
        }

        Assert.Equal(expected, TouchArea.At(Middle)?.Node.Name);
    }

    [Fact]
    public void A_still_part_of_the_tree_with_no_areas_is_not_walked_again_for_touches()
    {
        var (village, _) = Village();
        Assert.Equal("Framed", TouchArea.At(Middle)?.Node.Name);
        var walked = DrawList.NodesWalkedForTouches;

        // A new node changes the tree and so calls for another walk, though it has no area and
        // lies outside the village.
        new Node("Elsewhere");
        Assert.Equal("Framed", TouchArea.At(Middle)?.Node.Name);

        // At least one node shows that a walk took place. The village has 201 children, so the
        // limit is 50, which a walk through them would pass.
        Assert.InRange(DrawList.NodesWalkedForTouches - walked, 1, village.Children.Count / 4);
    }

    [Theory]
    [InlineData("new")]
    [InlineData("add")]
    [InlineData("enable")]
    [InlineData("activate")]
    [InlineData("parent")]
    public void An_area_that_comes_into_a_still_part_of_the_tree_with_none_is_found(string change)
    {
        var (village, deep) = Village();
        // Hidden and Inactive are in the village from the start but cannot be touched, so it still
        // counts as having no areas.
        var hidden = Area("Hidden", deep, depth: 9);
        hidden.TouchArea!.Enabled = false;
        var inactive = Area("Inactive", deep, depth: 9);
        inactive.SetActive(false);
        var outside = Area("Outside", null, depth: 9);
        outside.SetActive(false);
        Assert.Equal("Framed", TouchArea.At(Middle)?.Node.Name);
        // The first touch learns that the village has no areas, and this node brings on a walk
        // that can pass it by. The change must undo that.
        new Node("Elsewhere");
        Assert.Equal("Framed", TouchArea.At(Middle)?.Node.Name);

        // For "new", making the expected node is itself the change, so the second switch has no
        // case for it.
        var expected = change switch
        {
            "new" => Area("New", deep, depth: 9),
            "add" => deep,
            "enable" => hidden,
            "activate" => inactive,
            _ => outside,
        };
        switch (change)
        {
            case "add":
                deep.Add<Panel>().Depth = 9;
                deep.Add<TouchArea>().Size = new Vector2(100);
                break;
            case "enable": hidden.TouchArea!.Enabled = true; break;
            case "activate": inactive.SetActive(true); break;
            case "parent":
                outside.SetParent(deep);
                // Outside is woken after its move, so that it first becomes touchable inside the
                // village.
                outside.SetActive(true);
                break;
        }

        Assert.Equal(expected.Name, TouchArea.At(Middle)?.Node.Name);
        Assert.Single(village.Children, row => row.Name == "Row");
    }

    /// <summary>Many pictures with no touch area, as the village's tile marks, and a node deep among them.</summary>
    private static (Node Village, Node Deep) Village()
    {
        var village = new Node("Village");
        for (var i = 0; i < 200; i++)
            new Node($"mark {i}", village).Add<Box>().Size = new Vector2(10);
        // Deep lies two levels below the village, so an area that comes to it has to be noticed
        // further up than its own parent.
        var deep = new Node("Deep", new Node("Row", village));
        deep.Add<Box>().Size = new Vector2(10);
        return (village, deep);
    }

    /// <summary>
    /// Makes a square area, in the middle unless it is moved. With a depth it gets its own panel;
    /// without one it belongs to the panel above it.
    /// </summary>
    private static Node Area(string name, Node? parent, int? depth = null, float size = 100)
    {
        var node = new Node(name, parent);
        if (depth is { } sorted)
            node.Add<Panel>().Depth = sorted;
        node.Add<TouchArea>().Size = new Vector2(size);
        return node;
    }
}
