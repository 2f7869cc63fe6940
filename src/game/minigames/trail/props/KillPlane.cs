namespace BloomDrop.Game;

/// <summary>Lies under the level: the hero dies in it, and anything else is cleared away.</summary>
public sealed class KillPlane : TrailObject, ITriggerEnter
{
    public void OnTriggerEnter(Collider other)
    {
        var fallen = other.Body?.Node ?? other.Node;
        if (fallen == bramble.Node)
            t_LevelManager.BrambleRespawn(timeup: false);
        else
            Discard(fallen);
    }
}
