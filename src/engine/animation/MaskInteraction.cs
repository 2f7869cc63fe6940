namespace BloomDrop.Engine;

/// <summary>How a figure meets the <see cref="Mask"/> above it.</summary>
public enum MaskInteraction
{
    None,
    VisibleInsideMask,
    VisibleOutsideMask,
}
