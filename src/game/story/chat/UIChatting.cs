/*
 * Turns story lines into a column of pooled bubbles and ends a line's progress after a delay.
 * UpdateUI fills the bubble waiting in m_Dummy, appends it to m_ListOfSlot, restacks the column
 * and pops the next m_Dummy. While the story is on auto, OnUpdate counts up to m_AutoDelay and
 * calls ForceQuitProgress. Show readies the buttons and the first m_Dummy; Hide gives up the
 * bubbles and the back key.
 */
namespace BloomDrop.Game;

/// <summary>The chat room. Its bubbles arrive by themselves, at a pace that the player sets.</summary>
public sealed partial class UIChatting : UIBasedChatting
{
    private const float kAUTO_DELAY = 1;

    private readonly List<UIChattingSlot> m_ListOfSlot = [];
    private ScrollView m_ScrollView = null!;
    private float m_Time;
    private float m_AutoDelay;

    /// <summary>The next bubble, which waits unseen.</summary>
    private UIChattingSlot? m_Dummy;

    public enum kNOTIFY
    {
        RefreshChattingSlot,
        ChangedAuto,
        DisposeUI,
        ShowLastIndex,

        /// <summary>A choice was offered, or made.</summary>
        ChangedSelect,
    }

    public override void Initialization()
    {
        base.Initialization();
        Pools.Create<UIChattingSlot>(Constants.kPREFAB_UI_VN_CHATTING_SLOT);
    }

    public override void Show()
    {
        // A second Show would reset the speed and pop another m_Dummy, losing track of the one
        // already waiting.
        if (Node.IsActive)
            return;

        base.Show();
        TakeBackKey(true);
        ResetButtons();
        PrepareDummySlot();
    }

    public override void Hide()
    {
        base.Hide();
        TakeBackKey(false);
    }

    public override void Notify(Enum value)
    {
        switch (value.Parse<kNOTIFY>())
        {
            case kNOTIFY.RefreshChattingSlot:
                RefreshChattingSlot();
                break;
            case kNOTIFY.ChangedAuto:
                ChangedAuto();
                break;
            case kNOTIFY.DisposeUI:
                DisposeUI();
                break;
            case kNOTIFY.ShowLastIndex:
                ShowLastIndex();
                break;
            case kNOTIFY.ChangedSelect:
                UpdateSkipButton();
                break;
        }
    }

    /// <summary>Nothing moves a chat that is paused.</summary>
    public override void ForceQuitProgress(bool isSkip)
    {
        if (StoryManager.Instance.IsAuto)
            base.ForceQuitProgress(isSkip);
    }

    public override void DisposeObject()
    {
        // The waiting bubble is not in m_ListOfSlot, so DisposeUI would miss it.
        m_Dummy?.DisposeObject();
        m_Dummy = null;
        DisposeUI();
        base.DisposeObject();
    }

    protected override void UpdateUI(VNScriptData data)
    {
        m_Time = 0;
        // A SPEED of 0 falls back to 1, which at x4 becomes 0.25; a SPEED of 3 at x2 becomes 1.5.
        m_AutoDelay = (data.SPEED == 0 ? kAUTO_DELAY : data.SPEED) / m_Speed;
        m_IsProgress = true;

        var slot = m_Dummy ?? PrepareDummySlot();
        slot.Show();
        slot.UpdateUI(data);
        m_ListOfSlot.Add(slot);
        RefreshChattingSlot();
        m_ScrollView.ResetPosition();
        if (data.EFFECT)
            slot.PlayAppear();
        // m_Dummy still points at the bubble just shown, so without a new one the next line would
        // overwrite it.
        PrepareDummySlot();
    }

    protected override void OnUpdate()
    {
        if (!m_IsProgress || !StoryManager.Instance.IsAuto)
            return;

        // The count stands still during a pause, so the bubble resumes with the rest of its delay.
        m_Time += Time.Delta;
        if (m_Time >= m_AutoDelay)
            ForceQuitProgress(isSkip: false);
    }

    private UIChattingSlot PrepareDummySlot() => m_Dummy = Pools.Pop<UIChattingSlot>(m_ScrollView.Node);

    private void TakeBackKey(bool isTaken)
    {
        IsTopCheckable = isTaken;
        GameManager.Instance.CheckTopLayer();
    }

    /// <summary>Stacks the bubbles upwards, edge to edge, from the newest at the origin.</summary>
    private void RefreshChattingSlot()
    {
        UIChattingSlot? newer = null;
        foreach (var slot in Enumerable.Reverse(m_ListOfSlot))
        {
            // Puts the older bubble's lower edge on the newer one's upper edge. If the newer has Y
            // 0, half height 50 and centre 0, and the older has half height 30 and centre -10, Y
            // is 0 + 50 + 30 + 0 + 10 = 90, and the lower edge is 90 - 10 - 30 = 50.
            slot.Node.Y = newer is null
                ? 0
                : newer.Node.Y + newer.GetHeight() + slot.GetHeight()
                    + newer.GetCenterHeight() - slot.GetCenterHeight();
            newer = slot;
        }
    }

    private void DisposeUI() => Pools.Dispose(m_ListOfSlot);
}
