/*
 * Picks the art for stages, achievements, season rewards, profiles and mail, mostly by writing a
 * number or a lower-case enum name into a sprite name or path. The season frame also depends on
 * the user's season pass, and the default photo on the tables, so those must be loaded first. The
 * methods for mini games and season frames leave the widget untouched when the type is one they do
 * not know.
 */
namespace BloomDrop.Game;

// Stages, achievements, the season and the profile.
public sealed partial class SpriteManager
{
    /// <summary>
    /// The mail icons are numbered from 1 up to this count.
    /// </summary>
    private const int kMAIL_ICON_COUNT = 11;

    public void UpdateStageIcon(Button button, Sprite sprite, bool isStoryStage, bool isEnable)
    {
        var kind = isStoryStage ? "story" : "stage";
        // A locked stage uses one sprite for both states, so a press does not change its look.
        if (isEnable)
            UpdateButton(button, sprite, kATLAS.Stage, $"btn_{kind}_on", $"btn_{kind}_off");
        else
            UpdateButton(button, sprite, kATLAS.Stage, $"btn_lock_{kind}", $"btn_lock_{kind}");
    }

    public void UpdateFavorabilityFace(Sprite sprite, kCHARACTER character) =>
        UpdateSprite(sprite, kATLAS.Stage, $"face_{character:D}");

    public void UpdateMiniGameThumbnail(Sprite sprite, StageListTableData.kTYPE type)
    {
        // The names are spelled out because they cannot be derived from the members: lower case
        // alone would lose the underscores, and MagicalEraser goes with "magic_eraser".
        var name = type switch
        {
            StageListTableData.kTYPE.BrambleTrail => "bramble_trail",
            StageListTableData.kTYPE.OrchardBlade => "orchard_blade",
            StageListTableData.kTYPE.Trickery => "trickery",
            StageListTableData.kTYPE.MagicalEraser => "magic_eraser",
            _ => null,
        };
        // For other stage types the sprite keeps what it showed.
        if (name is not null)
            UpdateSprite(sprite, kATLAS.MiniGame, name);
    }

    /// <summary>
    /// All titles share one icon, whatever their item code.
    /// </summary>
    public void UpdateAchievementItem(Sprite sprite, UserItemData.kTYPE type, int itemCode) =>
        UpdateSprite(sprite, kATLAS.Achievement, type == UserItemData.kTYPE.Title ? "item_icon_title" : $"{itemCode}");

    public void UpdateAchievementFaceIcon(Sprite frame, Sprite face, AchievementTableData data)
    {
        UpdateSprite(frame, kATLAS.Achievement, data.VIP != 0 ? "bg_vip_frame" : "bg_face_frame");
        UpdateSprite(face, kATLAS.Achievement, $"{data.CHARACTER}");
    }

    /// <summary>
    /// The state's name in lower case ends the sprite name, so the enum's members and the atlas
    /// must be renamed together.
    /// </summary>
    public void UpdateAchievementBonusState(Sprite sprite, UIAchievementBonusRewardSlot.kSTATE state) =>
        UpdateSprite(sprite, kATLAS.Achievement, $"icon_daily_reward_{state.ToString().ToLowerInvariant()}");

    public void UpdateSeasonReward(Sprite sprite, int itemCode) =>
        UpdateSprite(sprite, kATLAS.SeasonPass, $"{itemCode}");

    public void UpdateSeasonRewardFrame(SeasonPassTableData.kTYPE type, Sprite sprite, int rewardLevel)
    {
        var pass = DataManager.Instance.UserData.SEASON_PASS;
        // Each track keeps its own collection of claimed reward levels.
        var claimed = type switch
        {
            SeasonPassTableData.kTYPE.Normal => pass.NORMAL_REWARD,
            SeasonPassTableData.kTYPE.Special => pass.SPECIAL_REWARD,
            SeasonPassTableData.kTYPE.Royal => pass.ROYAL_REWARD,
            _ => null,
        };
        if (claimed is null)
            return;

        // The level is tested first, so a reward above it is locked whatever was claimed. On the
        // normal track at level 5, reward 7 gives "lock_normal_box", and reward 5 gives
        // "obtainable_normal_box" until it is claimed, then "obtained_normal_box".
        var state = pass.LEVEL < rewardLevel ? "lock" : claimed.Contains(rewardLevel) ? "obtained" : "obtainable";
        UpdateSprite(sprite, kATLAS.SeasonPass, $"{state}_{type.ToString().ToLowerInvariant()}_box");
    }

    /// <summary>
    /// The language goes straight into the path, so English does not stand in here: a missing
    /// picture disables the texture.
    /// </summary>
    public void UpdateSeasonTutorial(Texture texture, int index) =>
        UpdateTexture(texture, kBUNDLE.Season, $"Season/Tutorial/{Language}/{index}");

    /// <summary>Season 0 clears the picture.</summary>
    public void UpdateSeasonBanner(Texture texture, int season) =>
        SetPicture(texture, season == 0 ? null : Load(kBUNDLE.Season, $"Season/{Language}/{season}"));

    /// <summary>
    /// The item's own sprite comes first, and the number of its kind is used when the atlas has
    /// none.
    /// </summary>
    public void UpdateLevelUpReward(Sprite sprite, ItemData data) =>
        UpdateSprite(
            sprite,
            kATLAS.LevelUpReward,
            HasSprite(kATLAS.LevelUpReward, $"{data.ITEM_CODE}") ? $"{data.ITEM_CODE}" : $"{data.TYPE:D}");

    /// <summary>Item 0 shows the default photo.</summary>
    public void UpdateProfilePhoto(Sprite sprite, int itemCode, int maxSize = 0)
    {
        var photo = itemCode != 0 ? itemCode : TableManager.Instance.GetDefaultProfilePhoto();
        UpdateSprite(sprite, kATLAS.ProfilePhoto, $"{photo}", maxSize);
    }

    public void UpdateProfileFrame(Texture texture, int itemCode, int maxSize = 0) =>
        UpdateTexture(texture, kBUNDLE.ProfileFrame, $"ProfileFrame/{itemCode}", maxSize);

    /// <summary>
    /// The remainder runs from 0 to 10 for IDs from 0 up, and adding 1 gives 1 to 11: mail 11 gets
    /// icon 1 and mail 21 gets icon 11. The same mail thus keeps its icon.
    /// </summary>
    public void UpdateMailIcon(Sprite sprite, long mailID) =>
        UpdateSprite(sprite, kATLAS.Mail, $"{mailID % kMAIL_ICON_COUNT + 1}");
}
