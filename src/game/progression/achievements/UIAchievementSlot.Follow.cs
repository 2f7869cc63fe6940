/*
 * OnTouchFollow passes the touch to a handler for the kind of achievement, which picks the screen:
 * episode rows by their condition, daily and weekly rows by their index. Follow then closes the
 * achievements and opens that screen, while a season row only closes them. A value without a case
 * plays the sound and leaves the achievements open.
 */
using kCONDITION = BloomDrop.Game.AchievementConditionData.kTYPE;
using kINDEX = BloomDrop.Game.AchievementTableData.kINDEX;

namespace BloomDrop.Game;

// The button that leads to the screen where an achievement is earned.
public sealed partial class UIAchievementSlot
{
    public void OnTouchFollow()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        switch (m_Data.TYPE)
        {
            case AchievementTableData.kTYPE.Episode:
                OnTouchEpisodeFollow();
                break;
            case AchievementTableData.kTYPE.Season:
                OnTouchSeasonFollow();
                break;
            case AchievementTableData.kTYPE.Daily:
                OnTouchDailyFollow();
                break;
            case AchievementTableData.kTYPE.Weekly:
                OnTouchWeeklyFollow();
                break;
        }
    }

    /// <summary>
    /// The achievements close before the new screen opens. Being static, it needs nothing from the
    /// slot whose screen it has just closed.
    /// </summary>
    private static void Follow<T>(string path) where T : QMLayer
    {
        Layers.Close<UIAchievement>();
        Layers.Open<T>(path);
    }

    /// <summary>
    /// Opens nothing, so the player is back at whatever lies beneath.
    /// </summary>
    private static void OnTouchSeasonFollow() => Layers.Close<UIAchievement>();

    private void OnTouchEpisodeFollow()
    {
        // Sorted by what has to be done, so one case serves the rows of different episodes.
        switch (m_Data.CONDITION.TYPE)
        {
            case kCONDITION.Stage or kCONDITION.UseInGameItem:
                // An episode that is not open yet leads to the map instead. The episode only
                // decides between the two screens and is not passed on to them.
                if (DataManager.Instance.UserData.IsOpenEpisode(m_Data.EPISODE))
                    Follow<UIStage>(Constants.kPREFAB_UI_STAGE);
                else
                    Follow<UIStageMap>(Constants.kPREFAB_UI_STAGE_MAP);
                break;
            case kCONDITION.BuyItemByFeather:
                Follow<UICostume>(Constants.kPREFAB_UI_COSTUME);
                break;
            case kCONDITION.NormalPuppetTheater or kCONDITION.SpecialPuppetTheater:
                Follow<UIDollCollectionDoor>(Constants.kPREFAB_UI_COLLECTION_DOOR);
                break;
            // A range by enum number: a condition inserted between these two would lead to the
            // profile as well.
            case >= kCONDITION.ChangeNickname and <= kCONDITION.ChangeFrame:
                Follow<UIProfile>(Constants.kPREFAB_UI_PROFILE);
                break;
            case kCONDITION.InstallItem:
                Follow<UIInventory>(Constants.kPREFAB_UI_INVENTORY);
                break;
        }
    }

    private void OnTouchDailyFollow()
    {
        switch (m_Data.INDEX)
        {
            // Covers each index numbered between the two ends, so the order of kINDEX matters
            // here. An index added outside the range needs a case of its own, or its button leads
            // nowhere.
            case >= kINDEX.DailyPlayStage and <= kINDEX.DailySpendEnergy3:
                Follow<UIChallenge>(Constants.kPREFAB_UI_CHALLENGE);
                break;
            case kINDEX.DailyMakeDollWithWool1 or kINDEX.DailyMakeDollWithWool2 or kINDEX.DailyVipMakeDollWithWool:
                Follow<UICraft>(Constants.kPREFAB_UI_CRAFT);
                break;
            case kINDEX.DailyNormalGacha1 or kINDEX.DailyNormalGacha2:
                Follow<UIGacha>(Constants.kPREFAB_UI_GACHA);
                break;
            case kINDEX.DailyShowAds:
                Follow<UIAd>(Constants.kPREFAB_UI_AD);
                break;
            case kINDEX.DailyVipUseAcmeExchange:
                Follow<UIStore>(Constants.kPREFAB_UI_STORE);
                // Comes after Follow, because the notice is meant for the store that has just been
                // opened.
                Layers.Notify<UIStore>(UIStore.kNOTIFY.ShowAcmeCategory);
                break;
        }
    }

    private void OnTouchWeeklyFollow()
    {
        switch (m_Data.INDEX)
        {
            // The weekly ranges rest on the order of kINDEX too: an index moved out of its group
            // would open another screen or none.
            case >= kINDEX.WeeklyPlayStage and <= kINDEX.WeeklySpendEnergy2:
                Follow<UIChallenge>(Constants.kPREFAB_UI_CHALLENGE);
                break;
            case >= kINDEX.WeeklyMakeDollWithWool1 and <= kINDEX.WeeklyMakeDollWithWool3:
                Follow<UICraft>(Constants.kPREFAB_UI_CRAFT);
                break;
            case >= kINDEX.WeeklyNormalGacha1 and <= kINDEX.WeeklyNormalGacha3:
                Follow<UIGacha>(Constants.kPREFAB_UI_GACHA);
                break;
            // Named one by one, not as a range, so a further index for ads has to be added here.
            case kINDEX.WeeklyShowAds1 or kINDEX.WeeklyShowAds2:
                Follow<UIAd>(Constants.kPREFAB_UI_AD);
                break;
            case kINDEX.WeeklyVisitFriend:
                Follow<UIFriend>(Constants.kPREFAB_UI_FRIEND);
                break;
            case kINDEX.WeeklyShareSNS:
                Follow<UIAlbum>(Constants.kPREFAB_UI_ALBUM);
                break;
        }
    }
}
