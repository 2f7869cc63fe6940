/*
 * Checks how a scrolled list of covers picks its centre item and where it comes to rest. The
 * constructor opens the "Carousel" template, Fill puts items into its grid, and tracking starts
 * after that. Item records the depth it was last told, which is its index minus that of the centre
 * item.
 */
namespace BloomDrop.Game.Tests;

public sealed class CarouselTests : CoreFixture
{
    private readonly CarouselLayer _layer;
    private readonly ScrollView _view;

    public CarouselTests()
    {
        _layer = Layers.Open<CarouselLayer>("Carousel")!;
        _view = _layer.Node.GetInChildren<ScrollView>()!;
    }

    /// <summary>
    /// Items are 100 apart around the middle, so five of them allow a shift of 200 either way and a
    /// drag of 260 stops there. A shift of -70 brings item 1 within 30 of the middle, nearer than
    /// item 2. With two items both are 50 away, and the first wins.
    /// </summary>
    [Theory]
    [InlineData(5, 260, 200, new[] { -4, -3, -2, -1, 0 })]
    [InlineData(5, -70, -70, new[] { -1, 0, 1, 2, 3 })]
    [InlineData(2, 0, 0, new[] { 0, 1 })]
    [InlineData(1, 40, 0, new[] { 0 })]
    [InlineData(0, 0, 0, new int[0])]
    public void The_list_stays_within_its_items_and_centres_the_nearest(int count, int drag, int rest, int[] depths)
    {
        var items = _layer.Fill(count);
        _layer.StartTracking();

        _view.MoveRelative(new Vector2(0, drag));
        Host.Step(3);

        Assert.Equal(rest, _view.Node.Y);
        Assert.Equal(depths, items.Select(item => item.Depth));
    }

    [Fact]
    public void A_free_carousel_pulls_its_centre_to_the_middle_and_shrinks_the_rest()
    {
        var items = _layer.Fill(5);
        var centres = new List<CoverObject?>();
        var flow = _layer.Node.Add<CoverFlow>();
        flow.SetScrollPanel(_view);
        flow.SetTrackingType(CoverFlow.kTYPE.Vertical, CoverFlow.kALIGN.Center, isRefindCenter: false);
        flow.SetCellInterval(100);
        flow.SetCenterConstrastScale(0.95f, 2);
        flow.SetTrackingObjects([.. items]);
        flow.StartTracking(centres.Add);

        flow.MoveRelative(0, -55);
        Host.Step(10);

        Assert.Equal(-100, _view.Node.Y);
        Assert.Equal([items[2], items[1]], centres);
        // Item 4 is three places from the centre, yet its scale is 0.95 * 0.95: the shrinking
        // stops after two steps.
        Assert.Equal(0.9025f, items[4].Node.LocalScale.X, 0.0001f);
        Assert.Equal(-40, items[4].Node.X);
    }

    public sealed class CarouselLayer : CoverFlowLayer
    {
        public List<Item> Fill(int count)
        {
            var items = Enumerable.Range(0, count).Select(_ => new Node("", m_Grid.Node).Add<Item>()).ToList();
            m_ListOfSlot.AddRange(items);
            m_Grid.Reposition();
            return items;
        }

        // Its items are the test's own, not a player's: there is nothing to draw again.
        public override void Redraw() { }
    }

    public sealed class Item : CoverObject
    {
        /// <summary>
        /// The starting value matches no expected depth, so an item that was never updated fails
        /// the comparison.
        /// </summary>
        public int Depth { get; private set; } = int.MaxValue;

        public override void UpdateActiveObject() => Depth = 0;

        public override void UpdateInactiveObject(int depth) => Depth = depth;
    }
}
