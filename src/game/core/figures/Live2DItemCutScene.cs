/*
 * Plays one character's entrance with a message and sounds, then removes itself and calls back.
 * Show stores the character before anything else, because the message and the voice are looked up
 * in kLINES by it. The methods with double underscores serve the clip, and __END_ANIMATION__
 * closes the scene.
 */
namespace BloomDrop.Game;

/// <summary>A character's entrance when an item is used. Its template's clip times the sounds and the end.</summary>
public sealed class Live2DItemCutScene : Live2DObject
{
    /// <summary>Where the character stands among the widgets of its panel.</summary>
    private const int kLIVE_2D_SORT_ORDER = 292;

    /// <summary>
    /// A character passed to Show needs an entry here, or the lookup throws.
    /// </summary>
    private static readonly Dictionary<kCHARACTER, (int TextCode, kSOUND_SFX Sound)> kLINES = new()
    {
        [kCHARACTER.Hi] = (11506, kSOUND_SFX.CutHi),
        [kCHARACTER.Leo] = (11507, kSOUND_SFX.CutLeo),
        [kCHARACTER.Sol] = (11508, kSOUND_SFX.CutSol),
        [kCHARACTER.William] = (11504, kSOUND_SFX.CutWilliam),
        [kCHARACTER.Eater] = (11505, kSOUND_SFX.CutEater),
    };

    private Label m_LabelOfMessage = null!;
    private Action? m_DisposeCallback;
    private kCHARACTER m_Character;

    public void Show(kCHARACTER character, Action? callback)
    {
        m_Character = character;
        m_DisposeCallback = callback;
        Show();
        UpdateSortOrder(kLIVE_2D_SORT_ORDER);
        UpdateMessage();
        Sfx.Play(kSOUND_SFX.CutIn);
    }

    public void UpdateMessage() => m_LabelOfMessage.Text = Texts.Get(kLINES[m_Character].TextCode);

    public void __PLAY_SFX__() => Sfx.Play(kLINES[m_Character].Sound);

    public void __PLAY_ROB_SFX__() => Sfx.Play(kSOUND_SFX.PunchCane);

    public void __END_ANIMATION__()
    {
        Sfx.Play(kSOUND_SFX.CutOut);
        Node.Destroy();
        // The node goes only at the end of the frame, so the callback can still run after Destroy.
        Callback.RunOnce(ref m_DisposeCallback);
    }

    /// <summary>
    /// A disposal before the clip's end drops the callback, so the opener is not called.
    /// </summary>
    public override void DisposeObject() => m_DisposeCallback = null;
}
