namespace BloomDrop.Game;

/// <summary>Dims what lies under the notices and keeps touches from it.</summary>
public sealed class UINoticeTouchBarrior : QMLayer;
