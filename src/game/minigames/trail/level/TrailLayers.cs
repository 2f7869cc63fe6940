/*
 * Looks up the level's layers by name and tells the physics world which pairs to ignore;
 * LevelManager.Begin calls Separate before it copies the map.
 */
namespace BloomDrop.Game;

/// <summary>The physics layers of a level, and which of them pass through each other.</summary>
public static class TrailLayers
{
    public static int Ground => Templates.LayerNamed("TrailGround");
    public static int Falling => Templates.LayerNamed("Falling to Kill Plane");

    public static void Separate(PhysicsWorld world)
    {
        var hero = Templates.LayerNamed("TrailHero");
        var enemy = Templates.LayerNamed("TrailEnemy");
        var item = Templates.LayerNamed("TrailItem");
        var ember = Templates.LayerNamed("TrailEmber");

        Separate(Falling, [Falling, Ground, hero, enemy, item, ember]);
        // The hero is left out on purpose of this list: Pickup is taken through a collision with
        // him.
        Separate(item, [item, enemy, ember]);
        Separate(ember, [ember, hero]);

        void Separate(int layer, int[] others) => Array.ForEach(others, other => world.IgnoreLayers(layer, other));
    }
}
