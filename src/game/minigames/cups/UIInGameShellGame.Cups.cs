/*
 * Plays one level of the shell game as a chain of routines. PlayShellGame stops what is running,
 * draws the prize's place, queues the swaps and starts the opening lift; that lift hands over to
 * the swaps, and only when the queue is empty may a cup be touched. The touch starts the second
 * lift, which ends in NextShellStage or GameOver. The win marks, the queue and the touch flag
 * carry the state between these steps.
 */
namespace BloomDrop.Game;

// Lifting, shuffling and picking. After each swap the cups jump back to their own places, unseen because they look
// alike, so it is a place that holds the prize and not a cup.
public sealed partial class UIInGameShellGame
{
    private const string kFORMAT_ANIMATION_CLIP_NAME = "Cup{0}_phase{1}{2}";
    private const int kPHASE_SHOW = 1;
    private const int kPHASE_SWAP = 2;
    private const int kPHASE_REVEAL = 3;
    private const int kWIN_VALUE = 1;
    private const int kLOSE_VALUE = 0;
    private const float kLIFT_SOUND_DELAY = 0.5f;
    private const float kNEXT_LEVEL_DELAY = 0.5f;

    private const int kTEXT_WATCH = 110102;
    private const int kTEXT_PICK = 110103;
    private const int kTEXT_FOUND = 110104;
    private const int kTEXT_MISSED = 110105;

    /// <summary>The middle cup comes last, and its clip is the one that is waited for.</summary>
    private static readonly int[] kLIFT_ORDER = [0, 2, 1];

    /// <summary>
    /// Indexed by place, 0 to 2 for A to C. Exactly one entry is a win once HidePrize has run, and
    /// swaps only exchange entries.
    /// </summary>
    private readonly int[] m_ArrayOfWinNumber = new int[3];
    private readonly Queue<kSHUFFLE_PATERN> m_QueueOfShupplePattern = [];
    private List<Node> m_ListOfCupObject = [];
    private List<ClipPlayer> m_ListOfCupAnimation = [];
    private List<Vector2> m_ListOfDefaultCupPos = [];
    private Label m_LabelOfHint = null!;
    private bool m_IsReadyForUserTouch;

    public enum kSHUFFLE_PATERN
    {
        Left,
        Right,
        Side,
    }

    public void OnTouchCupA() => TouchCup(0);

    public void OnTouchCupB() => TouchCup(1);

    public void OnTouchCupC() => TouchCup(2);

    private void TouchCup(int index)
    {
        if (!m_IsReadyForUserTouch)
            return;

        // Closed before the reveal starts, so a second tap cannot start another reveal and end the
        // level twice.
        m_IsReadyForUserTouch = false;
        Sfx.Play(kSOUND_SFX.ShellGameCupTouch);
        var isSuccess = m_ArrayOfWinNumber[index] == kWIN_VALUE;
        if (isSuccess && IsLastLevel)
        {
            m_End.Win();

            // The editor plays with nobody signed in, and has no ticket to offer.
            if (m_StageData is not null)
                ShowPassButton();
        }
        CupOpen(isStart: false, isSuccess);
    }

    /// <summary>
    /// Has to run before a clip moves the cups, since ResetCupPos treats these positions as home.
    /// </summary>
    private void SaveDefaultCupPos() => m_ListOfDefaultCupPos = m_ListOfCupObject.ConvertAll(cup => cup.LocalPosition);

    private void ResetCupPos()
    {
        foreach (var (cup, position) in m_ListOfCupObject.Zip(m_ListOfDefaultCupPos))
            cup.LocalPosition = position;
    }

    private void AllStopAnimation() => m_ListOfCupAnimation.ForEach(animation => animation.Stop());

    private void StopCups()
    {
        // Ends a pending lift or swap too, which would otherwise still go on to the next level or
        // to GameOver.
        StopRoutines();
        m_IsReadyForUserTouch = false;
    }

    private void HidePrize()
    {
        Array.Fill(m_ArrayOfWinNumber, kLOSE_VALUE);
        m_ArrayOfWinNumber[Rng.Range(0, m_ArrayOfWinNumber.Length)] = kWIN_VALUE;
    }

    private void InitShupplePattern(ShellGameTableData level)
    {
        var patterns = Enum.GetValues<kSHUFFLE_PATERN>();
        // The upper bound of Range is exclusive, hence the + 1: a row with 3 and 5 gives 3, 4 or 5
        // swaps.
        for (var count = Rng.Range(level.MIN_SHUFFLE_COUNT, level.MAX_SHUFFLE_COUNT + 1); count > 0; count--)
            m_QueueOfShupplePattern.Enqueue(patterns[Rng.Range(0, patterns.Length)]);
    }

    /// <returns>The clip's length at speed 1, which is what the game waits whatever the level's speed.</returns>
    private float PlayAnimation(int cup, int phase, char variant)
    {
        // Cup 1 in phase 2 with variant A plays "CupB_phase2A".
        var clip = string.Format(kFORMAT_ANIMATION_CLIP_NAME, (char)('A' + cup), phase, variant);
        var animation = m_ListOfCupAnimation[cup];
        animation.Speed = m_ShellGameTableData!.SHUFFLE_SPEED;
        animation.Play(clip);
        return animation.LengthOf(clip);
    }

    private void CupOpen(bool isStart, bool isSuccess) => StartRoutine(CupOpenCo(isStart, isSuccess));

    private IEnumerator CupOpenCo(bool isStart, bool isSuccess)
    {
        m_LabelOfHint.Text = Texts.Get(isStart ? kTEXT_WATCH : isSuccess ? kTEXT_FOUND : kTEXT_MISSED);
        var length = 0f;
        var phase = isStart ? kPHASE_SHOW : kPHASE_REVEAL;
        foreach (var cup in kLIFT_ORDER)
            length = PlayAnimation(cup, phase, m_ArrayOfWinNumber[cup] == kWIN_VALUE ? 'B' : 'A');

        yield return Wait.Seconds(kLIFT_SOUND_DELAY);
        Sfx.Play(kSOUND_SFX.ShellGameCupOff);
        yield return Wait.Seconds(length);
        AllStopAnimation();

        if (isStart)
        {
            yield return CupShupple();
        }
        else if (isSuccess)
        {
            yield return Wait.Seconds(kNEXT_LEVEL_DELAY);
            // Nothing may follow this call: for a further level PlayShellGame stops all routines,
            // this one included.
            NextShellStage();
        }
        else
        {
            GameOver();
        }
    }

    private IEnumerator CupShupple()
    {
        while (m_QueueOfShupplePattern.TryDequeue(out var pattern))
            yield return SwapCo(pattern);

        m_IsReadyForUserTouch = true;
        m_LabelOfHint.Text = Texts.Get(kTEXT_PICK);
    }

    private IEnumerator SwapCo(kSHUFFLE_PATERN pattern)
    {
        // The variant tells a cup which partner it trades with: the middle cup uses A towards the
        // left and B towards the right.
        var (left, leftVariant, right, rightVariant) = pattern switch
        {
            kSHUFFLE_PATERN.Left => (0, 'A', 1, 'A'),
            kSHUFFLE_PATERN.Right => (1, 'B', 2, 'A'),
            _ => (0, 'B', 2, 'B'),
        };
        // With the prize at place 0 the marks are 1, 0, 0; Left makes them 0, 1, 0, and a Right
        // after it 0, 0, 1.
        var marks = m_ArrayOfWinNumber;
        (marks[left], marks[right]) = (marks[right], marks[left]);
        Sfx.Play(kSOUND_SFX.ShellGameShuffle);

        PlayAnimation(left, kPHASE_SWAP, leftVariant);
        yield return Wait.Seconds(PlayAnimation(right, kPHASE_SWAP, rightVariant));
        yield return Wait.Seconds(m_ShellGameTableData!.SHUFFLE_DELAY);
        ResetCupPos();
    }
}
