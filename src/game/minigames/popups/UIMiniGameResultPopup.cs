namespace BloomDrop.Game;

/// <summary>Announces the start, failure or victory of a mini-game, and closes itself.</summary>
public sealed class UIMiniGameResultPopup : QMLayer
{
    private ClipPlayer m_Animation = null!;

    /// <summary>Each is also the name of its clip.</summary>
    public enum kNOTIFY
    {
        Start,
        Fail,
        Victory,
    }

    /// <summary>An announcement that is still showing gives way, and its callback never runs.</summary>
    public static void Open(kNOTIFY announcement, Action? onClosed)
    {
        Layers.Close<UIMiniGameResultPopup>(runCallback: false);
        Layers.Open<UIMiniGameResultPopup>(
            Constants.kPREFAB_UI_MINIGAME_RESULT_POPUP, popup => popup.Notify(announcement), onClosed);
    }

    public override void Notify(Enum value)
    {
        var announcement = value.Parse<kNOTIFY>();
        m_Animation.Play($"{announcement}");
        Sfx.Play(announcement switch
        {
            kNOTIFY.Start => kSOUND_SFX.MiniGameCount,
            kNOTIFY.Fail => kSOUND_SFX.MiniGameFail,
            _ => kSOUND_SFX.MiniGameSuccess,
        });
    }

    /// <summary>Called by the end of each clip.</summary>
    public void __DISPOSE_POPUP__() => Layers.Close<UIMiniGameResultPopup>();
}
