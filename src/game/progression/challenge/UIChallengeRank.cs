/*
 * Shows the player's portrait, nickname, best score and standing in the most recent challenge.
 * UpdateRank redraws it all from the user data; the profile comes first, so it appears even when
 * there is no result to show.
 */
namespace BloomDrop.Game;

/// <summary>The player's own best score and rank.</summary>
public sealed class UIChallengeRank : QMObject
{
    private const int kTEXT_TOP_PERCENT = 11609;
    private const string kUNRANKED = "-";

    private UIProfilePortrait m_Portrait = null!;
    private Label m_LabelOfNickname = null!;
    private Label m_LabelOfHighScore = null!;
    private Label m_LabelOfRank = null!;
    private Label m_LabelOfTopRank = null!;

    public void UpdateRank()
    {
        UpdateProfile();
        // The pattern also fails on null, so a player without a result and one ranked alone both
        // get dashes.
        if (DataManager.Instance.UserData.GetRecentlyChallengeData() is not { TOTAL: > 1 } result)
        {
            m_LabelOfHighScore.Text = kUNRANKED;
            m_LabelOfRank.Text = kUNRANKED;
            m_LabelOfTopRank.Text = kUNRANKED;
            return;
        }

        m_LabelOfHighScore.Text = $"{result.HIGH_SCORE}";
        m_LabelOfRank.Text = Texts.Format(UIChallengeRankSlot.kTEXT_RANK, result.RANK);
        // The long factor keeps the product from overflowing an int. The division drops the
        // fraction, so rank 1 of 3 gives 33, and the result is capped at 100.
        m_LabelOfTopRank.Text = Texts.Format(kTEXT_TOP_PERCENT, Math.Min(result.RANK * 100L / result.TOTAL, 100));
    }

    public void OnTouchAchievement()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        Layers.Open<UIChallengeAchievement>(Constants.kPREFAB_UI_ACHIEVEMENT_CHALLENGE);
    }

    private void UpdateProfile()
    {
        var profile = DataManager.Instance.UserData.PROFILE;
        m_Portrait.UpdateUI(profile.PHOTO_INDEX, profile.FRAME_INDEX);
        m_LabelOfNickname.Text = profile.GetNickname();
    }
}
