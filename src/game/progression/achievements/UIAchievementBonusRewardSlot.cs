/*
 * Keeps only its row and works out the state from the user data whenever it is needed. UpdateUI
 * fills all three looks and activates the one that matches. A touch claims the bonus if the state
 * is Enable and otherwise opens the bubble that explains it.
 */
namespace BloomDrop.Game;

/// <summary>One bonus step on the points bar.</summary>
public sealed class UIAchievementBonusRewardSlot : QMObject
{
    private Node m_RootOfEnable = null!;
    private Sprite m_SpriteOfEnable = null!;
    private Label m_LabelOfEnable = null!;
    private Node m_RootOfDisable = null!;
    private Sprite m_SpriteOfDisable = null!;
    private Label m_LabelOfDisable = null!;
    private Node m_RootOfObtained = null!;
    private Sprite m_SpriteOfObtained = null!;
    private Label m_LabelOfObtained = null!;
    private AchievementBonusTableData m_Data = new();

    public enum kSTATE
    {
        Enable,
        Disable,
        Obtained,
    }

    /// <summary>
    /// A claimable row is settled first, so a daily or weekly row that is reached but not claimable
    /// counts as already obtained. With a COUNT of 10, 12 done gives Obtained and 8 done gives
    /// Disable. Other kinds are never Obtained.
    /// </summary>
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
        UpdateLook(kSTATE.Enable, m_RootOfEnable, m_SpriteOfEnable, m_LabelOfEnable);
        UpdateLook(kSTATE.Disable, m_RootOfDisable, m_SpriteOfDisable, m_LabelOfDisable);
        UpdateLook(kSTATE.Obtained, m_RootOfObtained, m_SpriteOfObtained, m_LabelOfObtained);
    }

    public void OnTouch()
    {
        if (GetState(m_Data) != kSTATE.Enable)
        {
            Sfx.Play(kSOUND_SFX.ClickButton);
            // The bubble gets this node too, because it places itself and its arrow by it.
            Layers.Open<UIAchievementBonusInfo>(
                Constants.kPREFAB_UI_ACHIEVEMENT_BONUS_INFO,
                bubble => bubble.UpdateUI(m_Data, Node));
            return;
        }

        // The look changes only in the callback. It passes the same row again, but GetState then
        // reads the user data afresh.
        NetworkManager.Instance.ReqObtainAchievementBonus(m_Data.INDEX, m_Data.TYPE, () =>
        {
            Sfx.Play(kSOUND_SFX.GetRewards);
            UpdateUI(m_Data);
            DataManager.Instance.UserData.ShowLevelUp();
        });
    }

    private void UpdateLook(kSTATE state, Node root, Sprite sprite, Label label)
    {
        root.SetActive(state == GetState(m_Data));
        SpriteManager.Instance.UpdateAchievementBonusState(sprite, state);
        // Shows points, not a number of achievements, with the same factor as the total on the
        // bar.
        label.Text = $"{m_Data.COUNT * Constants.kACHIEVEMENT_EXP}";
    }
}
