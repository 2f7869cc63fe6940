namespace BloomDrop.Game;

/// <summary>The trigger under the hero's feet, which is on while he falls.</summary>
public sealed class BrambleStompBox : TrailObject, ITriggerEnter
{
    /// <summary>Any closer would count as a touch, and hurt.</summary>
    private const float kCLEARANCE = 0.1f;

    public void OnTriggerEnter(Collider other)
    {
        if (other.AsEnemy() is not { } enemy || other.Node.Tag is TrailTags.kSNAPVINE or TrailTags.kGRUMHORN)
            return;

        // A fall covers a whole tile in one step, and would leave him inside what he has landed on.
        if (other is BoxCollider { IsTrigger: false } box)
        {
            var top = enemy.Place.Y + (box.Offset.Y + box.Size.Y / 2) / kTILE + kCLEARANCE;
            bramble.Place = bramble.Place with { Y = MathF.Max(bramble.Place.Y, top) };
        }
        QMDebug.Log($"{Node.Name} lands on {enemy.Node.Name}");
        t_LevelManager.BrambleStompEnemy(enemy);
    }
}
