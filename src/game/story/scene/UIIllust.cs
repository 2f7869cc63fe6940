namespace BloomDrop.Game;

/// <summary>A story's illustration. One that is in the album holds the story up until it is owned.</summary>
public sealed class UIIllust : UIBasedIllust
{
    private bool IsOwed => m_Data is not null && DataManager.Instance.UserData.LacksAlbum(m_Data.FILE_NAME);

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

        NetworkManager.Instance.ReqObtainAlbum(data.FILE_NAME);
        m_IsProgress = true;
    }

    protected override void OnUpdate()
    {
        // Without a fade nothing else would end the wait, and auto play never taps.
        if (m_IsProgress && !IsRoutineRunning && !IsOwed)
            ExecuteEndCallback();
    }
}
