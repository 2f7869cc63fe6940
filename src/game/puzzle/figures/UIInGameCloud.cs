namespace BloomDrop.Game;

/// <summary>A storm's cloud, with its rain and its sound.</summary>
public sealed class UIInGameCloud : QMObject
{
    public override void Show()
    {
        SoundManager.Instance.Play(kAUDIO.Storm, kBUNDLE.SFX, kSOUND_SFX.RainStorm, true);
        base.Show();
    }

    public override void DisposeObject()
    {
        SoundManager.Instance.Stop(kAUDIO.Storm);
        Pools.Push(this);
    }
}
