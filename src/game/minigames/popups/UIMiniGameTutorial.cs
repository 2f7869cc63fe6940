namespace BloomDrop.Game;

/// <summary>Explains a kind of mini-game, once for each player on this device.</summary>
public sealed class UIMiniGameTutorial : QMLayer
{
    private static readonly Dictionary<StageListTableData.kTYPE, (int Title, int Explain)> kTEXTS = new()
    {
        [StageListTableData.kTYPE.BrambleTrail] = (21300, 21340),
        [StageListTableData.kTYPE.OrchardBlade] = (21301, 21341),
        [StageListTableData.kTYPE.Trickery] = (21302, 21342),
        [StageListTableData.kTYPE.MagicalEraser] = (21303, 21343),
    };

    private Label m_LabelOfTitle = null!;
    private Sprite m_SpriteOfThumbnail = null!;
    private Label m_LabelOfExplain = null!;
    private Node m_RootOfBramble = null!;
    private Action? m_TouchCallback;
    private string m_PreferenceKey = "";

    /// <param name="touchCallback">Starts the mini-game: at once if it has been explained before.</param>
    public void UpdateUI(StageListTableData.kTYPE type, Action? touchCallback)
    {
        m_TouchCallback = touchCallback;
        m_PreferenceKey = $"{IdentityManager.Instance.GetUUID()}_MiniGameTutorial_{type:D}";
        if (PreferenceManager.Instance.LoadInt(m_PreferenceKey) != 0)
        {
            Hide();
            Continue();
            return;
        }

        if (kTEXTS.TryGetValue(type, out var texts))
        {
            m_LabelOfTitle.Text = Texts.Get(texts.Title);
            m_LabelOfExplain.Text = Texts.Get(texts.Explain);
            m_RootOfBramble.SetActive(type == StageListTableData.kTYPE.BrambleTrail);
        }

        SpriteManager.Instance.UpdateMiniGameThumbnail(m_SpriteOfThumbnail, type);
    }

    public void OnTouchPlay()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);

        // Only now has it been read: a game closed while it shows explains again next time.
        PreferenceManager.Instance.SaveInt(m_PreferenceKey, 1);
        Continue();
    }

    public override void DisposeObject() => m_TouchCallback = null;

    private void Continue()
    {
        Callback.RunOnce(ref m_TouchCallback);
        Layers.Close<UIMiniGameTutorial>();
    }
}
