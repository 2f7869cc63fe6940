namespace BloomDrop.Game;

/// <summary>Stops the game's time for as long as it is open.</summary>
public sealed class UIPause : QMLayer
{
    public override void Initialization()
    {
        base.Initialization();
        InGameManager.Instance.Pause();
    }

    public override void OnEscapeEvent()
    {
        Sfx.Play(kSOUND_SFX.BackButton);
        Layers.Close<UIPause>();
    }

    public override void DisposeObject() => InGameManager.Instance.Resume();
}
