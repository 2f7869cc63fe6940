namespace BloomDrop.Bench;

/// <summary>Where one frame's milliseconds went: its logic, and then its picture's walk, drawing, flush and swap.</summary>
internal readonly record struct FrameParts(
    double Total, double Logic, double Walk, double Draw, double Flush, double Swap)
{
    public override string ToString() =>
        $"{Total:0.0} ms (logic {Logic:0.0}, walk {Walk:0.0}, draw {Draw:0.0}, flush {Flush:0.0}, swap {Swap:0.0})";
}
