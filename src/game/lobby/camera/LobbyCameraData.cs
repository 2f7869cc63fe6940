namespace BloomDrop.Game;

/// <summary>The view of the lobby, as it is kept between runs.</summary>
public sealed class LobbyCameraData
{
    public Vector2 POS;
    public float SIZE;
}
