namespace BloomDrop.Game;

/// <summary>The stage's gravity, from 0 for none up to the usual 20.</summary>
public sealed class GimmickGravityData
{
    private const float DEFAULT = 7.135f;
    private const float MAX_VALUE = 20;

    public float VALUE = MAX_VALUE;

    public void Init() => VALUE = MAX_VALUE;

    public float GetGravityScale() => MathF.Min(VALUE, MAX_VALUE) / MAX_VALUE * DEFAULT;
}
