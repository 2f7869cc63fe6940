/*
 * Holds the state of the running game, which the balls reach through Instance; a contact has no
 * effect while State is Ready.
 */
namespace BloomDrop.Game;

// Shell.
/// <summary>Runs the play field.</summary>
public sealed class InGameManager : SingletonGameObject<InGameManager>
{
    public enum kSTATE
    {
        Ready,
        Playing,
        Effect,
        EndGame,
        Freeze,
    }

    public enum kGAME_MODE
    {
        None,
        Challenge,
        MainStory,
        Season,
    }

    public StageListTableData? m_StageTableData;

    public GimmickMagicalEraserData? m_GimmickMagicalEraser;

    public bool m_IsPause;

    public bool IsRotateScreen { get; private set; }

    public kSTATE State { get; set; }

    public kGAME_MODE GameMode { get; private set; }

    /// <summary>
    /// The object itself stays; change its Value, which throws on a negative number.
    /// </summary>
    public AntiValue Score { get; } = new();

    public AntiValue Feather { get; } = new();

    public int MergeCount { get; private set; }
}
