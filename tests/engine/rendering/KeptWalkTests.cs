/*
 * Compares a DrawList that lives through changes with a new one that has nothing to reuse: both
 * must describe the same items in the same order. DrawList.NodesWalked counts visited nodes, and
 * the difference around a call to Widgets tells whether a list walked or reused. A list has to go
 * through Widgets once before it can reuse anything, so the tests call it before they make a
 * change. Skipping is checked for kept nodes, for leaves with nothing to draw and for layers that
 * the camera does not see.
 */
namespace BloomDrop.Engine.Tests;

/// <summary>
/// A drawing list takes a kept node's widgets again without walking below it while nothing there changes; any change
/// makes it find what a fresh walk finds.
/// </summary>
public sealed class KeptWalkTests : WorldTest
{
    /// <summary>
    /// Beside is a sibling of the village and so stays outside the kept node. Dot sits two levels
    /// below the village, and Far, at x 2000, lies away from the view.
    /// </summary>
    private const string Village = """
        name: Holder
        children:
          - name: Village
            children:
              - { name: Red, sprite: Kit/red, at: [-100, 0] }
              - { name: Word, Label: { text: a }, size: [100, 40], at: [0, 100] }
              - { name: Plate, Box: {}, size: 50, at: [100, 0], children: [{ name: Dot, Box: {}, size: 10 }] }
              - { name: Far, Box: {}, size: 50, at: [2000, 0] }
          - { name: Beside, Box: {}, size: 30, at: [0, -200] }
        """;

    public static TheoryData<bool> Keeps => [false, true];

    [Theory]
    [MemberData(nameof(Keeps))]
    public void Every_change_below_or_above_a_kept_node_is_found_by_the_next_walk_and_a_still_one_is_not_walked(
        bool moves)
    {
        var root = Make(Village);
        var village = root.Find("Village")!;
        village.Add<Keep>().Moves = moves;
        Node At(string name) => root.Find(name)!;
        // Starts outside the tree, so that a later case can move a node with a widget of its own
        // into the village.
        var stray = Make("{ Box: {}, size: 40, at: [0, 300] }");

        // Each changes what is drawn or how; those marked must walk below the kept node again to be seen. A moving
        // keep takes all its widgets, wherever the view is, so a pan needs no walk: their clips follow the view.
        (string Change, Action Make, bool Walks)[] cases =
        [
            ("camera panned", () => Camera.Node.X += 150, !moves),
            ("colour", () => At("Red").Get<Widget>()!.Color = Color.Black, true),
            ("size", () => At("Plate").Get<Box>()!.Size = new Vector2(70), true),
            ("pivot", () => At("Dot").Get<Box>()!.Pivot = Pivot.Left, true),
            ("outline", () => At("Plate").Get<Box>()!.Outline = Color.Black, true),
            ("text", () => At("Word").Get<Label>()!.Text = "b", true),
            ("sprite", () => At("Red").Get<Sprite>()!.SpriteName = "red", true),
            ("fill", () => At("Red").Get<Sprite>()!.Fill = 0.5f, true),
            ("alpha", () => At("Plate").Alpha = 0.5f, true),
            ("tint", () => At("Dot").Tint = Color.Black, true),
            ("order", () => At("Red").Order = 5, true),
            ("layer", () => At("Dot").Layer = 3, true),
            ("position", () => At("Dot").X = 20, true),
            ("turn", () => At("Plate").LocalRotation = 30, true),
            ("clip", () => At("Plate").GetOrAdd<Panel>().ClipSize = new Vector2(20), true),
            ("child added", () => new Node("New", At("Plate")).Add<Box>().Size = new Vector2(5), true),
            ("child removed", () => At("Dot").DestroyNow(), true),
            ("children reordered", () => At("Far").SiblingIndex = 0, true),
            ("child moved in", () => stray.SetParent(village), true),
            ("kept node faded", () => village.Alpha = 0.5f, true),
            ("kept node moved", () => village.Y = 30, true),
            ("parent moved", () => root.X = 30, true),
            ("parent tinted", () => root.Tint = Color.Black, true),
            ("widget switched off", () => At("Word").Get<Label>()!.Enabled = false, true),
            ("node switched off", () => At("Plate").SetActive(false), true),
            ("child moved out", () => At("Red").SetParent(root), true),
            ("keep switched", () => village.Get<Keep>()!.Moves = !moves, true),
        ];

        var list = new DrawList();
        // The cases run in turn on one tree and their changes pile up, so their order matters:
        // Dot's own cases must come before the one that destroys it.
        foreach (var (change, make, walks) in cases)
        {
            // Takes in the change of the case before, so that the count on the next line is of a
            // list with nothing new to find.
            list.Widgets(Camera);
            var (still, whole) = (Walked(list), Walked(new DrawList()));
            Assert.True(still < whole, $"before the {change}, the still kept node was walked");

            make();
            var walked = DrawList.NodesWalked;
            var items = Describe(list.Widgets(Camera));
            // The left side is worked out first, so the fresh walk on the right does not add to
            // the difference. Equal counts mean that the list visited as many nodes as a walk of
            // the whole tree.
            var isWalked = DrawList.NodesWalked - walked == Walked(new DrawList());
            Assert.True(isWalked == walks, $"the {change} was {(isWalked ? "" : "not ")}walked");
            // This holds for a case that needs no walk too: widgets taken again after a pan must
            // still carry the clips of the new view.
            Assert.Equal(Describe(new DrawList().Widgets(Camera)), items);
        }
    }

    [Fact]
    public void A_kept_node_whose_widgets_sort_among_others_is_drawn_in_the_same_order_as_a_fresh_walk_draws_it()
    {
        var root = Make(Village);
        root.Find("Village")!.Add<Keep>();
        (root.Find("Red")!.Order, root.Find("Beside")!.Order) = (4, 5);
        var list = new DrawList();
        list.Widgets(Camera);
        // The tree is unchanged since the first call, so here the list can take the village's
        // widgets again, before Beside moves in among them.
        list.Widgets(Camera);

        // Beside, outside the kept node, now sorts between its widgets.
        root.Find("Beside")!.Order = 2;
        var items = Describe(list.Widgets(Camera));

        Assert.Equal(Describe(new DrawList().Widgets(Camera)), items);
        // Word, Plate and Dot set no order, Beside has 2 and Red 4, so Beside splits the village's
        // widgets. Far is out of view and is not listed.
        Assert.Equal(["Word", "Plate", "Dot", "Beside", "Red"], items.Select(item => item.Split(' ')[0]));
    }

    [Fact]
    public void A_leaf_that_draws_nothing_is_not_walked_and_is_drawn_once_it_shows_something_even_below_a_kept_node()
    {
        var root = Make("""
            children:
              - { name: Empty, sprite: Kit/ }
              - { name: Kept, Keep: {}, children: [{ name: Spark, Particles: { pictures: [Kit/red], burst: 3 } }] }
            """);
        var list = new DrawList();
        // The first walk of an empty list, compared below with the first walk of another, so that
        // reuse favours neither count.
        var walked = Walked(list);
        Assert.Empty(Describe(list.Widgets(Camera)));

        root.Find("Empty")!.Get<Sprite>()!.SpriteName = "red";
        // Spark has nothing to draw until a step lets its particles out.
        Host.Step();

        Assert.Equal(walked + 1, Walked(new DrawList()));
        // Asks the old list, which has already found both leaves empty, and so must notice that
        // they now show something.
        Assert.Equal(["Empty", "Spark"], Describe(list.Widgets(Camera)).Select(item => item.Split(' ')[0]));
    }

    [Fact]
    public void A_still_part_of_the_tree_on_layers_that_a_camera_does_not_see_is_not_walked_for_it_until_it_may_show()
    {
        const int Hidden = 5;
        var root = Make(Village);
        // Counted while everything is still on a seen layer, as the measure for the hidden walks
        // below. No Keep is added here, so what is skipped is skipped for its layers.
        var whole = Walked(new DrawList());
        Node At(string name) => root.Find(name)!;
        // Runs before each case to take back the last one's layers and mask. Dot gets the hidden
        // layer itself, since one case gives it a layer of its own; the mask has every bit set but
        // bit 5.
        void Hide() => (root.Layer, At("Dot").Layer, Camera.Mask) = (Hidden, Hidden, ~(1 << Hidden));

        // Each brings a widget of the held village onto a layer that the camera sees, with or without a change below.
        (string Change, Action Make, string Shown)[] cases =
        [
            ("a widget moved to a seen layer", () => At("Dot").Layer = 0, "Dot"),
            ("the layer that the village inherits", () => root.Layer = 0, "Red"),
            ("the camera's layers", () => Camera.Mask = ~0, "Red"),
            ("a child added on a seen layer",
                () => new Node("New", At("Plate")) { Layer = 0 }.Add<Box>().Size = new Vector2(5), "New"),
        ];

        foreach (var (change, make, shown) in cases)
        {
            Hide();
            var list = new DrawList();
            // This first call lets the list learn that the village shows nothing; the count on the
            // next line is of its second walk.
            Assert.Empty(Describe(list.Widgets(Camera)));
            Assert.True(Walked(list) < whole / 2, $"before {change}, the hidden village was walked");

            make();
            var names = Describe(list.Widgets(Camera)).Select(item => item.Split(' ')[0]);
            Assert.True(names.Contains(shown), $"after {change}, {shown} was not drawn");
            // One case alone makes New, hence the null check.
            root.Find("New")?.DestroyNow();
        }
    }

    /// <summary>How many nodes a walk of the list for the camera visits.</summary>
    private int Walked(DrawList list)
    {
        // The counter is static and keeps growing, so just the difference has meaning. Counting
        // also updates the list, so a second count of the same list can be lower.
        var before = DrawList.NodesWalked;
        list.Widgets(Camera);
        return DrawList.NodesWalked - before;
    }

    /// <summary>
    /// Puts what is compared of an item into one string, so that any difference fails the
    /// comparison. The node's name comes first and must hold no space, as tests cut it off at the
    /// first one.
    /// </summary>
    private static string[] Describe(ReadOnlySpan<DrawItem> items)
    {
        var described = new string[items.Length];
        for (var i = 0; i < items.Length; i++)
        {
            var item = items[i];
            described[i] = $"{item.Component.Node.Name} {item.Tint} {item.Clip} {item.Layer} {item.Depth} " +
                $"{item.Panel} {item.Order} {item.Sequence} {item.Keep?.Node.Name}";
        }

        return described;
    }
}
