/*
 * Edits one row of the shell game's table through text labels. UpdateUI keeps the row and fills
 * the labels; each change handler then hands its label and the matching field, by reference, to
 * Read, so a typed number lands in the row at once.
 */
namespace BloomDrop.Game;

/// <summary>One level in the shell game's editor. A text that is no number leaves its value as it was.</summary>
public sealed class UIShellGameEditorSlot : QMObject
{
    private const string kFORMAT_LEVEL = "Level : {0}";

    private Label m_LabelOfLevel = null!;
    private Label m_LabelOfMinCount = null!;
    private Label m_LabelOfMaxCount = null!;
    private Label m_LabelOfShuffleSpeed = null!;
    private Label m_LabelOfShuffleDelay = null!;
    private ShellGameTableData m_ShellGameData = new();

    public void UpdateUI(ShellGameTableData data)
    {
        m_ShellGameData = data;
        m_LabelOfLevel.Text = string.Format(kFORMAT_LEVEL, data.LEVEL);
        m_LabelOfMinCount.Text = $"{data.MIN_SHUFFLE_COUNT}";
        m_LabelOfMaxCount.Text = $"{data.MAX_SHUFFLE_COUNT}";
        m_LabelOfShuffleSpeed.Text = $"{data.SHUFFLE_SPEED}";
        m_LabelOfShuffleDelay.Text = $"{data.SHUFFLE_DELAY}";
    }

    public void OnChangeValueMinCount() => Read(m_LabelOfMinCount, ref m_ShellGameData.MIN_SHUFFLE_COUNT);

    public void OnChangeValueMaxCount() => Read(m_LabelOfMaxCount, ref m_ShellGameData.MAX_SHUFFLE_COUNT);

    public void OnChangeValueShuffleSpeed() => Read(m_LabelOfShuffleSpeed, ref m_ShellGameData.SHUFFLE_SPEED);

    public void OnChangeValueShuffleDelay() => Read(m_LabelOfShuffleDelay, ref m_ShellGameData.SHUFFLE_DELAY);

    public void OnTouchPlay()
    {
        Layers.Close<UIShellGameEditor>();
        // Passes the row with its current edits; if no shell game layer is found, the editor has
        // closed and nothing is played.
        Layers.Get<UIInGameShellGame>()?.PlayShellGame(m_ShellGameData);
    }

    public override void DisposeObject() => Pools.Push(this);

    private static void Read<T>(Label label, ref T value) where T : INumber<T>
    {
        // IsFinite stops "NaN" and "Infinity", which a floating-point field would parse. A null
        // provider means the current culture, the same one that UpdateUI's interpolation writes
        // with.
        if (T.TryParse(label.Text, provider: null, out var parsed) && T.IsFinite(parsed))
            value = parsed;
    }
}
