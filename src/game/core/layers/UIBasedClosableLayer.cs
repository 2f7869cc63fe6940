namespace BloomDrop.Game;

/// <summary>A layer that the back key closes.</summary>
public abstract class UIBasedClosableLayer : QMLayer
{
    public override void OnEscapeEvent()
    {
        Sfx.Play(kSOUND_SFX.BackButton);
        Close();
    }

    protected void Close() => GameManager.Instance.DestroyLayer(GetType(), isExcuseDisposeCallback: true);
}
