/*
 * Shows one badge at a time on a menu button and changes it every three seconds. UpdateUI gathers
 * the marks that apply into m_ListOfType and shows the first; OnUpdate then steps m_TypeIndex
 * round that list. Show and Hide both work through ShowOnly and SetWiggling, so the visible root
 * and the tweens change together.
 */
namespace BloomDrop.Game;

/// <summary>The badge of a menu button. The marks that apply take turns.</summary>
public sealed class UILobbyMenuAlert : QMObject
{
    /// <summary>
    /// The values index the applies array in UpdateUI and set the order of turns, so a new or moved
    /// value needs the same change there and in GetRoot.
    /// </summary>
    public enum kTYPE
    {
        Alert,
        New,
        Privilege,
        Monthly,
        Time,
    }

    private const int kALERT_SHOW_TIME = 3;

    private readonly List<kTYPE> m_ListOfType = [];
    private Node m_RootOfAlert = null!;
    private TweenRotation m_TweenRotate = null!;
    private TweenPosition m_TweenPosition = null!;
    private TweenScale m_TweenScale = null!;
    private Node? m_RootOfNew;
    private Node? m_RootOfPrivilege;
    private Node? m_RootOfMonthly;
    private Node? m_RootOfTime;
    private int m_TypeIndex;
    private float m_Tick;

    /// <summary>The marks that take turns, whichever shows now.</summary>
    public IReadOnlyList<kTYPE> Marks => m_ListOfType;

    private Tween[] Tweens => [m_TweenRotate, m_TweenPosition, m_TweenScale];

    /// <summary>Starts over with the first mark that applies. Marks that the template lacks are left out.</summary>
    public void UpdateUI(
        bool isAlert, bool isNew = false, bool isPrivilege = false, bool isMonthly = false, bool isTime = false)
    {
        bool[] applies = [isAlert, isNew, isPrivilege, isMonthly, isTime];
        m_Tick = 0;
        m_TypeIndex = 0;
        m_ListOfType.Clear();
        m_ListOfType.AddRange(Enum.GetValues<kTYPE>().Where(type => applies[(int)type] && GetRoot(type) is not null));
        // Show(0) does nothing on an empty list, so without this Hide an old mark would stay lit
        // once none applies.
        Hide();
        Show(0);
    }

    public void Show(int index)
    {
        if (index >= m_ListOfType.Count)
            return;

        var shown = m_ListOfType[index];
        ShowOnly(shown);
        SetWiggling(shown == kTYPE.Alert);
    }

    public override void Hide()
    {
        ShowOnly(null);
        SetWiggling(false);
    }

    public override void DisposeObject() => m_ListOfType.Clear();

    protected override void OnUpdate()
    {
        if (m_ListOfType.Count == 0)
            return;

        m_Tick += Time.Delta;
        if (m_Tick < kALERT_SHOW_TIME)
            return;

        // The overshoot is kept: at 3.02 the next turn starts from 0.02, so turns do not drift.
        m_Tick -= kALERT_SHOW_TIME;
        m_TypeIndex = (m_TypeIndex + 1) % m_ListOfType.Count;
        Show(m_TypeIndex);
    }

    private Node? GetRoot(kTYPE type) => type switch
    {
        kTYPE.Alert => m_RootOfAlert,
        kTYPE.New => m_RootOfNew,
        kTYPE.Privilege => m_RootOfPrivilege,
        kTYPE.Monthly => m_RootOfMonthly,
        _ => m_RootOfTime,
    };

    private void ShowOnly(kTYPE? shown)
    {
        // With null no type matches, so every root is switched off.
        foreach (var type in Enum.GetValues<kTYPE>())
            GetRoot(type)?.SetActive(type == shown);
    }

    private void SetWiggling(bool isWiggling)
    {
        foreach (var tween in Tweens)
        {
            tween.Enabled = isWiggling;
            // Stopped tweens go back to their start, so the badge does not rest half turned or
            // scaled.
            if (!isWiggling)
                tween.ResetToBeginning();
        }
    }
}
