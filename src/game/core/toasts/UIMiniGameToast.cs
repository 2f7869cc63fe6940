namespace BloomDrop.Game;

/// <summary>Announces a mini-game stage.</summary>
public sealed class UIMiniGameToast : UIToast
{
    private static readonly Dictionary<StageListTableData.kTYPE, int> kTEXT_NAMES = new()
    {
        [StageListTableData.kTYPE.BrambleTrail] = 21300,
        [StageListTableData.kTYPE.OrchardBlade] = 21301,
        [StageListTableData.kTYPE.Trickery] = 21302,
        [StageListTableData.kTYPE.MagicalEraser] = 21303,
    };

    /// <summary>Whether one is showing. It leads on to the mini-game, which needs the screen beneath to stay.</summary>
    public static bool IsAnnouncing => Scene.Find<UIMiniGameToast>() is not null;

    public void Show(StageListTableData.kTYPE type, Action? onEnd)
    {
        Show(kTEXT_NAMES.TryGetValue(type, out var code) ? Texts.Get(code) : m_LabelOfText.Text, onEnd);
        Sfx.Play(kSOUND_SFX.MiniGamePopup);
    }
}
