/*
 * Fills the search tab from two sources, recommended players or the one player a name search
 * finds. Both answers end in UpdateFriendList, which shows m_Found while it is set and the
 * recommendations otherwise. The refresh button, and opening the tab with no recommendations, go
 * through RecommendFriend, which refuses until OnUpdate has run out the cooldown.
 */
namespace BloomDrop.Game;

// Recommendations, and the search by name.
public sealed partial class UIFriend
{
    private const int kTEXT_INVALID_NAME = 10308;
    private const int kTEXT_RECOMMEND_TOO_SOON = 10728;
    private const float kRECOMMEND_COOLDOWN = 5;

    private Node m_RootOfSearchList = null!;
    private Label m_LabelOfSearchName = null!;
    private ScrollView m_ScrollViewOfSearch = null!;
    private Grid m_GridOfSearch = null!;

    /// <summary>The player found by name, shown in place of the recommendations until the next ones come.</summary>
    private UserFriendData? m_Found;

    private bool m_IsRecommendEnable = true;
    private float m_RecommendDelayTime;

    public void OnTouchRefresh()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        RecommendFriend();
    }

    public void OnTouchSearchName()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        if (!NetworkManager.Instance.IsValidNickname(m_LabelOfSearchName.Text))
        {
            PopupManager.Instance.ShowCatConfirm(kTEXT_INVALID_NAME);
            return;
        }

        NetworkManager.Instance.ReqSearchNickname(m_LabelOfSearchName.Text, found =>
        {
            // The answer can come after the screen has closed, when there is no list left to fill.
            if (IsDestroyed)
                return;

            m_Found = found;
            UpdateFriendList(keepsScroll: false);
        });
    }

    protected override void OnUpdate()
    {
        if (m_IsRecommendEnable)
            return;

        // Adds up only during a cooldown: at 4.9 a refresh is still refused, at 5 it is allowed
        // again.
        m_RecommendDelayTime += Time.Delta;
        m_IsRecommendEnable = m_RecommendDelayTime >= kRECOMMEND_COOLDOWN;
    }

    private void RecommendFriend()
    {
        if (!m_IsRecommendEnable)
        {
            ToastManager.Instance.ShowCatToast(kTEXT_RECOMMEND_TOO_SOON);
            return;
        }

        NetworkManager.Instance.ReqRecommendFriend(() =>
        {
            // The cooldown starts with the answer, not the touch. Clearing m_Found lets the new
            // recommendations show.
            m_IsRecommendEnable = false;
            m_RecommendDelayTime = 0;
            m_Found = null;
            UpdateFriendList(keepsScroll: false);
        });
    }
}
