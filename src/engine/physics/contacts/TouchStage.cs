namespace BloomDrop.Engine;

/// <summary>How far along a touch is.</summary>
internal enum TouchStage
{
    Enter,
    Stay,
    Exit,
}
