/*
 * Gives its test classes a running headless host with the game framework on top. xUnit makes a new
 * instance for each test case, so the constructor starts afresh every time and Dispose stops the
 * host and checks its errors. Start turns Sources into a packaged bundle, registers this
 * assembly's scripts and creates the tagged root before it calls InitFramework. The noting layers
 * record their calls and let a test run code in the middle of a redraw or a disposal.
 */
using System.Text;

namespace BloomDrop.Game.Tests;

/// <summary>A running layer stack and pools, with a few small templates in place of the packaged ones.</summary>
public abstract class CoreFixture : IDisposable
{
    /// <summary>
    /// The keys are the paths that tests open. The depths are chosen for ranking: HighAtTen ties
    /// with Low, and LowSorted has a smaller depth but a sorting order.
    /// </summary>
    private static readonly Dictionary<string, string> Sources = new()
    {
        ["Low"] = "{ script: LowLayer, Panel: { depth: 10 } }",
        ["High"] = "{ script: HighLayer, Panel: { depth: 20 } }",
        ["HighAtTen"] = "{ script: HighLayer, Panel: { depth: 10 } }",
        ["LowSorted"] = "{ script: LowLayer, Panel: { depth: 5, sortingOrder: 1 } }",
        ["Silent"] = "{ script: SilentLayer, Panel: { depth: 30 } }",
        ["Carousel"] = """
            script: CarouselLayer
            children:
              - bind: m_ScrollView
                clip: [300, 300]
                ScrollView: { bounded: false }
                children: [{ name: Grid, bind: m_Grid, Grid: { cell: [100, 100], direction: vertical, pivot: center } }]
            """,
    };

    protected CoreFixture() => Host = Start(Screen.DesignSize);

    protected static GameManager Game => GameManager.Instance;

    protected HeadlessHost Host { get; private set; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
        // Comes after the host is disposed, so errors from shutting down count too. A test that
        // expects an error must clear the list itself.
        Assert.Empty(Host.Errors);
    }

    /// <summary>
    /// Replaces Host and sets the framework up again, so call it before taking anything from Game
    /// or Layers.
    /// </summary>
    protected void UseScreen(float width, float height) => Host = Start(new Vector2(width, height));

    protected void PressBack()
    {
        Input.Send(InputEvent.KeyDown(Key.Escape));
        Input.Send(InputEvent.KeyUp(Key.Escape));
        Host.Step(2);
    }

    private static HeadlessHost Start(Vector2 screenSize)
    {
        var host = new HeadlessHost { ScreenSize = screenSize }.Start();
        var bundle = new BundleWriter();
        foreach (var (name, yaml) in Sources)
            bundle.Add(name + Prefab.kEXTENSION, Encoding.UTF8.GetBytes(yaml));
        Assets.Packaged = Bundle.FromBytes(bundle.ToBytes());
        Templates.Register(typeof(CoreFixture).Assembly);
        Preferences.Open(null);
        _ = new Node { Tag = nameof(kTAG.UIRoot) };
        Initialization.InitFramework();
        return host;
    }

    /// <summary>Notes every call that it gets.</summary>
    public abstract class NotingLayer : QMLayer
    {
        public List<string> Calls { get; } = [];
        public Action? WhenDisposed { get; set; }
        public Action? WhenRedrawn { get; set; }

        public override void Initialization()
        {
            base.Initialization();
            Calls.Add("init");
        }

        public override void OnEscapeEvent() => Calls.Add("back");

        public override void Redraw()
        {
            // Noted before the hook runs, so the record shows this call ahead of whatever the hook
            // causes.
            Calls.Add("redraw");
            WhenRedrawn?.Invoke();
        }

        public override void Notify(Enum value) => Calls.Add($"{value}");

        public override void DisposeObject()
        {
            Calls.Add("dispose");
            WhenDisposed?.Invoke();
        }
    }

    public sealed class LowLayer : NotingLayer;

    public sealed class HighLayer : NotingLayer;

    /// <summary>Neither draws itself again nor says why it shows nothing of the player.</summary>
    public sealed class SilentLayer : QMLayer;
}
