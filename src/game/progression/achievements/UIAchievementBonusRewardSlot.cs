namespace BloomDrop.Game;

/// <summary>One bonus step on the points bar.</summary>
public sealed class UIAchievementBonusRewardSlot : QMObject
{
    // One look for each state, in the order of kSTATE.
    private readonly List<Node> m_ListOfRoot = [];
    private readonly List<Sprite> m_ListOfSprite = [];
    private readonly List<Label> m_ListOfLabel = [];
    private AchievementBonusTableData m_Data = new();

    public enum kSTATE
    {
        Enable,
        Disable,
        Obtained,
    }

    public static kSTATE GetState(AchievementBonusTableData row)
    {
        if (row.IsRewardable())
            return kSTATE.Enable;

        var hasBonus = row.TYPE is AchievementTableData.kTYPE.Daily or AchievementTableData.kTYPE.Weekly;
        var isReached = DataManager.Instance.UserData.GetAchievementCompleteCount(row.TYPE) >= row.COUNT;
        return hasBonus && isReached ? kSTATE.Obtained : kSTATE.Disable;
    }

    public void UpdateUI(AchievementBonusTableData row)
    {
        m_Data = row;
        var state = GetState(row);
        foreach (var (index, root) in m_ListOfRoot.Index())
            root.SetActive(index == (int)state);
        SpriteManager.Instance.UpdateAchievementBonusState(m_ListOfSprite[(int)state], state);
        m_ListOfLabel[(int)state].Text = $"{row.COUNT * Constants.kACHIEVEMENT_EXP}";
    }

    public void OnTouch()
    {
        if (GetState(m_Data) != kSTATE.Enable)
        {
            Sfx.Play(kSOUND_SFX.ClickButton);
            Layers.Open<UIAchievementBonusInfo>(
                Constants.kPREFAB_UI_ACHIEVEMENT_BONUS_INFO,
                bubble => bubble.UpdateUI(m_Data, Node));
            return;
        }

        NetworkManager.Instance.ReqObtainAchievementBonus(m_Data.INDEX, m_Data.TYPE, () =>
        {
            Sfx.Play(kSOUND_SFX.GetRewards);
            UpdateUI(m_Data);
            Layers.Notify<UILobbyHUD>(UILobbyHUD.kNOTIFY.UpdateAlert);
            DataManager.Instance.UserData.ShowLevelUp();
        });
    }
}
