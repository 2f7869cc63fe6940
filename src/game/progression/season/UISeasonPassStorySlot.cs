/*
 * Draws the button of one side story and plays the story when touched. UpdateUI stores the row,
 * and Refresh redraws the button from that row and the user's pass, so it can be called alone when
 * only the pass has changed. Playing is left to the UISeasonPass layer.
 */
namespace BloomDrop.Game;

/// <summary>A story between two levels of the pass.</summary>
public sealed class UISeasonPassStorySlot : QMObject
{
    private const string kSTORY_BUTTON_ON_NAME = "story_button_on";
    private const string kSTORY_BUTTON_OFF_NAME = "story_button_off";
    private const string kSTORY_BUTTON_LOCK_NAME = "story_button_lock";

    private Button m_ButtonOfStory = null!;
    private Sprite m_SpriteOfClear = null!;
    private Label m_LabelOfTitle = null!;
    private SeasonPassTableData m_Data = new();

    private static UserSeasonPassData Pass => DataManager.Instance.UserData.SEASON_PASS;

    /// <summary>Whether the pass has reached the story's level; a story above it is locked.</summary>
    public bool IsReached => Pass.LEVEL >= m_Data.LEVEL;

    public void UpdateUI(SeasonPassTableData data)
    {
        m_Data = data;
        m_LabelOfTitle.Text = TableManager.Instance.GetSubStoryTitle(data.DIRECTION_FILE);
        Refresh();
    }

    public void Refresh()
    {
        // Both button states get the lock sprite below the story's level, so a locked button looks
        // the same when pressed.
        m_ButtonOfStory.PressedSprite = IsReached ? kSTORY_BUTTON_OFF_NAME : kSTORY_BUTTON_LOCK_NAME;
        m_ButtonOfStory.NormalSprite = IsReached ? kSTORY_BUTTON_ON_NAME : kSTORY_BUTTON_LOCK_NAME;
        m_SpriteOfClear.Enabled = IsReached && Pass.IsClearStory(m_Data.DIRECTION_FILE);
    }

    public void OnTouchStory()
    {
        Sfx.Play(IsReached ? kSOUND_SFX.ClickButton : kSOUND_SFX.BeforeOpen);
        if (!IsReached)
            return;

        // A cleared story replays at once. Otherwise the request to enter goes first, and
        // PlayStory is handed over as its callback.
        if (Pass.IsClearStory(m_Data.DIRECTION_FILE))
            PlayStory();
        else
            NetworkManager.Instance.ReqSeasonPassStoryEnter(m_Data.DIRECTION_FILE, PlayStory);
    }

    public override void DisposeObject() => Pools.Push(this);

    /// <summary>
    /// Does nothing if the season pass layer cannot be found.
    /// </summary>
    private void PlayStory() => Layers.Get<UISeasonPass>()?.PlayStory(m_Data.DIRECTION_FILE);
}
