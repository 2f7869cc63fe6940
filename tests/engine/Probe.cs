namespace BloomDrop.Engine.Tests;

/// <summary>A script that notes the calls it gets, and lets a test act from inside them.</summary>
public sealed class Probe : Component
{
    public Label? Caption;
    public List<Node> Items = [];
    public int Number;

    static Probe() => Runtime.OnReset(Calls.Clear);

    public static List<string> Calls { get; } = [];

    public Action? Updating { get; set; }
    public Action? FixedUpdating { get; set; }

    public void Note(string what) => Calls.Add(what);

    protected override void OnCreate() => Note($"create {Node.Name}{Caption?.Text}");

    protected override void OnStart() => Note($"start {Node.Name}");

    protected override void OnFixedUpdate() => FixedUpdating?.Invoke();

    protected override void OnUpdate() => Updating?.Invoke();

    protected override void OnDestroy() => Note($"destroy {Node.Name}");
}
