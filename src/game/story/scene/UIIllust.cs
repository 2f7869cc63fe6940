namespace BloomDrop.Game;

/// <summary>A story's illustration. One that is in the album holds the story up until it is owned.</summary>
public sealed class UIIllust : UIBasedIllust
{
    /// <summary>The illustration whose album request came to nothing; the story may go on without it.</summary>
    private string? m_GivenUp;

    private bool IsOwed => m_Data is not null
        && m_Data.FILE_NAME != m_GivenUp
        && DataManager.Instance.UserData.LacksAlbum(m_Data.FILE_NAME);

    public override void ForceQuitProgress(bool isSkip)
    {
        if (!IsOwed)
            base.ForceQuitProgress(isSkip);
    }

    protected override void UpdateUI(VNIllustData data)
    {
        base.UpdateUI(data);
        if (!IsOwed)
            return;

        // A refused request, or a retry the player declined, would otherwise hold the story for good, and in the
        // first run nothing else leads out of it.
        var name = data.FILE_NAME;
        m_GivenUp = null;
        NetworkManager.Instance.ReqObtainAlbum(name, () => m_GivenUp = name);
        m_IsProgress = true;
    }

    protected override void OnUpdate()
    {
        // Without a fade nothing else would end the wait, and auto play never taps.
        if (m_IsProgress && !IsRoutineRunning && !IsOwed)
            ExecuteEndCallback();
    }
}
