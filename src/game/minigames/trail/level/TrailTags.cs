namespace BloomDrop.Game;

/// <summary>The tags by which the things of a level know each other.</summary>
public static class TrailTags
{
    public const string kGOAL = "Goal";
    public const string kCOIN = "Coin";
    public const string kEMBER = "Bramble Ember";
    public const string kSNAPVINE = "Enemy/Snapvine";
    public const string kGRUMHORN = "Enemy/Grumhorn";

    private const string kPLAYER = "Player";
    private const string kENEMY = "Enemy";
    private const string kPLATFORM = "Platform";

    public static bool IsHero(this Collider collider) => collider.Node.Tag == kPLAYER;

    public static bool IsPlatform(this Collider collider) => collider.Node.Tag.Contains(kPLATFORM);

    /// <summary>The enemy that the collider belongs to, if any.</summary>
    public static Enemy? AsEnemy(this Collider collider) =>
        collider.Node.Tag.Contains(kENEMY) ? collider.Node.Get<Enemy>() : null;
}
