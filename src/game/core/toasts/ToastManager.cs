namespace BloomDrop.Game;

/// <summary>Shows toasts. Obtained items and achievements each wait in a queue; all others show at once.</summary>
public sealed class ToastManager : SingletonGameObject<ToastManager>
{
    private readonly Queue<ItemData> m_QueueOfObtainItem = [];
    private readonly Queue<(string UUID, AchievementTableData.kTYPE Type)> m_QueueOfAchievement = [];
    private bool m_IsPlayingObtainToast;
    private bool m_IsPlayingAchievementToast;

    internal IEnumerable<ItemData> WaitingItems => m_QueueOfObtainItem;
    internal IEnumerable<AchievementTableData.kTYPE> WaitingAchievements =>
        m_QueueOfAchievement.Select(achievement => achievement.Type);

    public void ShowObtainToast(int itemCode, UserItemData.kTYPE type, int qty) =>
        ShowObtainToast(new ItemData(itemCode, qty, type));

    public void ShowObtainToast(params IEnumerable<ItemData> datas)
    {
        foreach (var data in datas)
            m_QueueOfObtainItem.Enqueue(data);
    }

    /// <summary>Shown to the player who is signed in now, and to nobody else.</summary>
    public void ShowAchievementToast(AchievementTableData.kTYPE type) =>
        m_QueueOfAchievement.Enqueue((IdentityManager.Instance.GetUUID(), type));

    public void ShowVadivoruToast(int textCode, bool isBundle = true) =>
        ShowVadivoruToast(Texts.Get(textCode, isBundle));

    public void ShowVadivoruToast(string text) => Pools.Pop<UIVadivoruToast>().Show(text);

    public void ShowBlueToast(int textCode, bool isBundle = true) => ShowBlueToast(Texts.Get(textCode, isBundle));

    public void ShowBlueToast(string text) => Pools.Pop<UIBlueToast>().Show(text);

    public void ShowCatToast(int textCode, bool isBundle = true) => ShowCatToast(Texts.Get(textCode, isBundle));

    public void ShowCatToast(string text) => Pools.Pop<UICatToast>().Show(text);

    public void ShowMiniGameToast(StageListTableData.kTYPE type, Action? onEnd)
    {
        Pools.Create<UIMiniGameToast>(Constants.kPREFAB_UI_MINI_GAME_TOAST);
        Pools.Pop<UIMiniGameToast>().Show(type, onEnd);
    }

    /// <summary>
    /// At a soft restart: the items that wait belong to a game that is gone, and a toast that was playing has gone
    /// with its pool without calling back. Achievements keep waiting for their pool, and for their player: one who
    /// signs in next is not told of another's.
    /// </summary>
    public void ForgetShownToasts()
    {
        m_QueueOfObtainItem.Clear();
        m_IsPlayingObtainToast = false;
        m_IsPlayingAchievementToast = false;
    }

    protected override void OnUpdate()
    {
        if (!m_IsPlayingObtainToast && m_QueueOfObtainItem.TryDequeue(out var item))
        {
            m_IsPlayingObtainToast = true;
            Pools.Pop<UIObtainToast>().Show(item, () => m_IsPlayingObtainToast = false);
        }

        // From a soft restart until the player leaves the title again there is no pool, and the queue waits.
        if (!m_IsPlayingAchievementToast
            && PoolManager.Instance.HasKey<UIAchievementToast>()
            && TakeAchievementOfThisPlayer() is { } type)
        {
            m_IsPlayingAchievementToast = true;
            Pools.Pop<UIAchievementToast>().Show(type, () => m_IsPlayingAchievementToast = false);
        }
    }

    private AchievementTableData.kTYPE? TakeAchievementOfThisPlayer()
    {
        var uuid = IdentityManager.Instance.GetUUID();
        while (m_QueueOfAchievement.TryDequeue(out var achievement))
        {
            if (achievement.UUID == uuid)
                return achievement.Type;
        }
        return null;
    }
}
