/*
 * Types a line into the current box with a routine that taps steer through m_State. UpdateUI
 * prepares the box and the queue of units, then starts UpdateScript, which feeds the units to a
 * ScriptPager and moves between typing, waiting and finished. ForceQuitProgress either changes the
 * state that the routine reads when it resumes, or stops the routine and ends the line itself.
 */
namespace BloomDrop.Game;

/// <summary>The three message boxes of a scene. A line is typed into one of them, page by page.</summary>
public sealed partial class UIScript : UIBasedScript
{
    private kSTATE m_State;

    public enum kSTATE
    {
        None,
        Proceed,

        /// <summary>The rest of the page appears at once.</summary>
        Skip,
        WaitForNextPage,
        Finished,
    }

    public enum kNOTIFY
    {
        DisposeUI,
    }

    public override void Notify(Enum value)
    {
        if (value.Parse<kNOTIFY>() != kNOTIFY.DisposeUI)
            return;

        (m_MonologueUntilIndex, m_TopUntilIndex, m_BottomUntilIndex) = (0, 0, 0);
        // Zero is below int.MaxValue, so all three boxes close, even one whose UNTIL was
        // int.MaxValue.
        HideMessageBox(int.MaxValue);
    }

    /// <summary>A tap completes the page, turns it or ends the line. A skip goes straight to the last page.</summary>
    public override void ForceQuitProgress(bool isSkip)
    {
        if (!m_IsProgress || m_Data is not { } data)
            return;

        if (isSkip)
            CurrentScriptLabel.Text = GetLastPageScript(data);

        if (isSkip || m_State == kSTATE.Finished)
        {
            // The routine stops before the line is ended, so that its own FinishScript cannot end
            // it a second time.
            StopLayerRoutine();
            EndScript();
            ExecuteEndCallback();
        }
        else if (m_State == kSTATE.Proceed)
        {
            m_State = kSTATE.Skip;
        }
        else if (m_State == kSTATE.WaitForNextPage)
        {
            m_State = kSTATE.Proceed;
        }
    }

    protected override void UpdateUI(VNScriptData data)
    {
        // Expired boxes close first, because IsEmptyScript looks at which ones are still open.
        HideMessageBox(StoryManager.Instance.GetCurrentIndex());
        if (IsEmptyScript(data))
        {
            Hide();
            ExecuteEndCallback();
            return;
        }

        m_IsProgress = true;
        data.CheckMemoryData();
        Show();
        SplitText(data);
        UpdateName(data);
        UpdateMessageBox(data);
        StartLayerRoutine(UpdateScript(data));
    }

    protected override void EndScript()
    {
        m_State = kSTATE.None;
        CurrentEndPoint.Node.SetActive(true);
        CurrentEndPoint.Play();
    }

    protected override IEnumerator UpdateScript(VNScriptData data)
    {
        var pager = NewPager(data);
        CurrentScriptLabel.Text = "";
        m_State = kSTATE.Proceed;
        while (m_TextQueue.Count > 0)
        {
            // Waiting a frame per step while typing keeps IsUnitDue to one call a frame. In Skip
            // the loop runs on without a pause until pager.Type returns true or the queue is
            // empty.
            if (m_State == kSTATE.Proceed)
                yield return null;

            if (m_State == kSTATE.WaitForNextPage)
            {
                yield return WaitForNextPage();
            }
            else if (m_State == kSTATE.Skip || IsUnitDue(data))
            {
                if (pager.Type(m_TextQueue.Dequeue()))
                    m_State = kSTATE.WaitForNextPage;
                CurrentScriptLabel.Text = pager.Page;
            }
        }

        m_State = kSTATE.Finished;
        yield return FinishScript();
    }

    private IEnumerator WaitForNextPage()
    {
        yield return Wait.Until(() => m_State != kSTATE.WaitForNextPage || StoryManager.Instance.IsAuto);
        // A tap has already set Proceed, so typing resumes at once. Auto play turns the page below
        // instead, and leaves the old text up for another 0.25 seconds.
        if (m_State != kSTATE.WaitForNextPage)
            yield break;

        m_State = kSTATE.Proceed;
        yield return Wait.Seconds(kTYPING_END_DELAY);
    }

    /// <summary>
    /// Runs the whole text through a new pager, since the queue may already be partly used up.
    /// </summary>
    private string GetLastPageScript(VNScriptData data) =>
        NewPager(data).GetLastPage(TypingUnits.Of(data.TEXT.GetText()));

    private ScriptPager NewPager(VNScriptData data) =>
        new(CurrentScriptLabel, turnsAtWrap: data.TYPE != VNScriptData.kTYPE.Bottom);
}
