namespace BloomDrop.Game;

/// <summary>A stone, which only thuds when it is hit from below.</summary>
public sealed class StaticBlock : TrailObject, ICollisionEnter
{
    public void OnCollisionEnter(Contact contact)
    {
        if (contact.Other.IsHero() && contact.Normal == Vector2.UnitY)
            Play(t_LevelManager.bumpSound);
    }
}
