namespace BloomDrop.Game;

/// <summary>A message box that types its line out, and waits for the line's voice.</summary>
public abstract class UIBasedScript : UIBasedPartLayer<VNScriptData>
{
    protected const float kTYPING_END_DELAY = 0.25f;
    protected const float kTYPING_DELAY = 0.025f;

    protected Queue<string> m_TextQueue = [];
    protected Node m_RootOfName = null!;
    protected Label m_LabelOfName = null!;
    protected Label m_LabelOfScript = null!;

    private kNAME_STATE m_NameState;
    private float m_TypingTime;

    public enum kNAME_STATE
    {
        None,
        Use,
    }

    /// <summary>A line with a voice cannot be cut short.</summary>
    public override void ForceQuitProgress(bool isSkip)
    {
        if (m_Data is { VOICE.Length: 0 })
            base.ForceQuitProgress(isSkip);
    }

    public override void DisposeObject()
    {
        m_TextQueue.Clear();
        base.DisposeObject();
    }

    protected override void UpdateUI(VNScriptData data)
    {
        if (data.TEXT.GetText().Length == 0)
        {
            Hide();
            ExecuteEndCallback();
            return;
        }

        m_IsProgress = true;
        Show();
        SplitText(data);
        UpdateName(data);
        StartLayerRoutine(UpdateScript(data));
    }

    protected override void ShowEndState()
    {
        m_LabelOfScript.Text += string.Concat(m_TextQueue);
        EndScript();
    }

    /// <summary>The line is complete.</summary>
    protected virtual void EndScript() { }

    /// <summary>Gives the length of the clip that it started, in seconds.</summary>
    protected virtual float PlayVoice(string fileName) => 0;

    protected virtual void UpdateName(VNScriptData data)
    {
        if (m_NameState == kNAME_STATE.None)
            return;

        m_RootOfName.SetActive(data.NAME_CODE != 0);
        m_LabelOfName.Text = data.GetName();
    }

    protected void SplitText(VNScriptData data)
    {
        m_TextQueue = new Queue<string>(TypingUnits.Of(data.TEXT.GetText()));
        m_TypingTime = 0;
    }

    /// <summary>Counts this frame's time, and spends it on one unit if there is enough. Ask once a frame.</summary>
    protected bool IsUnitDue(VNScriptData data)
    {
        m_TypingTime += Time.Delta * (data.SPEED == 0 ? 1 : data.SPEED);
        if (m_TypingTime < kTYPING_DELAY)
            return false;

        m_TypingTime -= kTYPING_DELAY;
        return true;
    }

    /// <summary>The pause after the last unit, and then the end of the line.</summary>
    protected IEnumerator FinishScript()
    {
        yield return Wait.Seconds(kTYPING_END_DELAY);
        EndScript();
        ExecuteEndCallback();
    }

    protected virtual IEnumerator UpdateScript(VNScriptData data)
    {
        var voice = Wait.Seconds(data.VOICE.Length > 0 ? PlayVoice(data.VOICE) : 0);
        m_LabelOfScript.Text = "";
        while (m_TextQueue.Count > 0)
        {
            yield return null;
            if (IsUnitDue(data))
                m_LabelOfScript.Text += m_TextQueue.Dequeue();
        }

        yield return voice;
        yield return FinishScript();
    }
}
