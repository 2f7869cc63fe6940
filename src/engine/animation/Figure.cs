namespace BloomDrop.Engine;

/// <summary>
/// A cut-out character: the pictures below its node, moved by the node's clips and faded as one. Of the nodes named
/// "face_N" only the current face's are shown, and likewise of those named "skin_NAME".
/// </summary>
public sealed class Figure : Widget
{
    public int Face
    {
        get;
        set => field = Choose("face_", $"{value}") ? value : field;
    }

    public string Skin
    {
        get;
        set => field = Choose("skin_", value) ? value : field;
    } = "";

    public Color Tint
    {
        get => Node.Tint;
        set => Node.Tint = value;
    }

    /// <summary>What black turns into, while white stays: white makes the figure a silhouette.</summary>
    public Color Shade { get; set; } = Color.Black;

    /// <summary>Whether the figure keeps to the picture of the nearest <see cref="Mask"/> above it, or stays out of it.</summary>
    public MaskInteraction MaskInteraction { get; set; }

    public ClipPlayer Clips => Node.GetOrAdd<ClipPlayer>();

    internal override bool IsBlank => true;

    public bool HasFace(int face) => Node.Find($"face_{face}") is not null;

    internal override void Draw(Painter painter, Color color) { }

    protected override void OnWired() => (Face, Skin) = (Face, Skin);

    /// <summary>A variant that the figure does not have changes nothing.</summary>
    private bool Choose(string prefix, string variant)
    {
        var choices = Node.Walk().FindAll(node => node.Name.StartsWith(prefix, StringComparison.Ordinal));
        if (!choices.Exists(node => node.Name == prefix + variant))
            return false;

        choices.ForEach(node => node.SetActive(node.Name == prefix + variant));
        return true;
    }
}
