namespace BloomDrop.Game;

/// <summary>Puts a text that floats in the level behind the enemies.</summary>
public sealed class FloatingTextEffect : Component
{
    private const int kORDER_BEHIND_ENEMY = -1;

    protected override void OnStart() => Node.Order = kORDER_BEHIND_ENEMY;
}
