namespace BloomDrop.Game;

// The badges that screens ask for, and the confirmations that clear them.
public sealed partial class RedDotManager
{
    private static UserData User => DataManager.Instance.UserData;

    /// <summary>The start of the newest notice that players can see now; null when there is none.</summary>
    private static long? NewestNoticeDT
    {
        get
        {
            var now = NetworkManager.Instance.GetCurrentKoreaTime();
            return DataManager.Instance.ServerData.NOTICE
                .Where(notice => !notice.IS_TEST && notice.DATE.IsValid(now))
                .Max(notice => (long?)notice.DATE.STDT);
        }
    }

    public bool IsNewMenuContent() =>
        IsRewardableAchievement()
        || IsActive(kTYPE.ShowableAd, kON)
        || IsActive(kTYPE.AcquireNewAlbum)
        || IsNewProduct()
        || IsNewNotice()
        || IsNewFriend();

    /// <summary>Season and challenge achievements have screens of their own and do not count.</summary>
    public bool IsRewardableAchievement() =>
        User.IsRewardableAchievement(AchievementTableData.kTYPE.Episode)
        || User.IsRewardableAchievement(AchievementTableData.kTYPE.Daily)
        || User.IsRewardableAchievement(AchievementTableData.kTYPE.Weekly)
        || Tables.m_ListOfAchievementBonusData.Exists(bonus => bonus.IsRewardable());

    public bool IsNewFriend() => User.GIFT.IsAllReceiveEnable() || User.FRIEND_RESPONSE.Count > 0;

    public bool IsNewProfile() =>
        IsActive(kTYPE.AcquireNewPhoto) || IsActive(kTYPE.AcquireNewTitle) || IsActive(kTYPE.AcquireNewFrame);

    public bool IsNewCollectionDoll() =>
        IsActive(kTYPE.NewCollectionDoll) || Tables.GetDollCollectionDatas().Exists(HasUnwatchedStory);

    public bool IsNewCostume() =>
        HasCountChanged(kTYPE.CostumeCount, Tables.GetCostumeCount()) || IsActive(kTYPE.OpenNewCostume);

    public void ConfirmCostumeUI()
    {
        PreferenceManager.Instance.SaveInt(GetKey(kTYPE.CostumeCount), Tables.GetCostumeCount());
        RedrawBadges();
    }

    /// <summary>After a level-up: marks the first costume that the new level opens.</summary>
    public void CheckNewCostumeItem()
    {
        if (Tables.GetCostumes(User.PROFILE.LEVEL) is [var costume, ..])
            Active(kTYPE.OpenNewCostume, costume.ITEM_CODE);
    }

    public bool IsOpenNewStage() =>
        IsActive(kTYPE.OpenNewStage) || GetActiveValue(kTYPE.OpenNewEpisode) != DataManager.Instance.CurrentEpisode;

    /// <summary>After a level-up: marks the first stage that the new level opens.</summary>
    public void CheckOpenNewStage()
    {
        if (Tables.GetStageDatas().Find(row => row.LEVEL == User.PROFILE.LEVEL) is { } stage)
            Active(kTYPE.OpenNewStage, stage.STAGE);
    }

    public bool IsAvailableGacha() =>
        CanPay(Constants.kVALUE_GACHA_NORMAL_PAY_ITEM, Constants.kVALUE_GACHA_NORMAL_PAY_ITEM_QTY)
        || CanPay(Constants.kVALUE_GACHA_RARE_PAY_ITEM, Constants.kVALUE_GACHA_RARE_PAY_ITEM_QTY);

    public bool IsNewGachaReward() => LoadLong(kTYPE.NewGachaReward) < Tables.GetNewGachaItemDT();

    public void ConfirmNewGachaReward()
    {
        SaveLong(kTYPE.NewGachaReward, Tables.GetNewGachaItemDT());
        RedrawBadges();
    }

    public bool IsNewNotice() => !DataManager.Instance.IsReviewVersion() && LoadLong(kTYPE.NewNotice) < NewestNoticeDT;

    public void ConfirmNotice()
    {
        if (DataManager.Instance.ServerData.NOTICE.Count == 0)
        {
            SaveLong(kTYPE.NewNotice, 0);
        }
        else if (NewestNoticeDT is { } newest)
        {
            SaveLong(kTYPE.NewNotice, newest);
            RedrawBadges();
        }
    }

    /// <summary>The store's badge. A visit silences it for the day, unless a VIP level waits to be claimed.</summary>
    public bool IsNewProduct()
    {
        if (User.IsVipLevelUpAble())
            return true;

        UpdateStoreDailyDT();
        if (!IsActive(kTYPE.StoreDailyDT))
            return false;

        return HasCountChanged(kTYPE.NewProduct, Tables.GetSaleProductCount())
            || kREPURCHASE_BADGES.Any(pair => IsActive(pair.Badge));
    }

    private static bool CanPay(int itemKey, int qtyKey) =>
        DataManager.Instance.HasItemQty(Tables.GetValue(itemKey), Tables.GetValue(qtyKey), isToast: false);

    /// <summary>Only the first story that a set names counts.</summary>
    private static bool HasUnwatchedStory(DollCollectionData set)
    {
        var (story, isComplete) = set switch
        {
            { NORMAL_STORY_FILE_NAME: not "" } => (set.NORMAL_STORY_FILE_NAME, set.IsNormalComplete()),
            { SPECIAL_STORY_FILE_NAME: not "" } => (set.SPECIAL_STORY_FILE_NAME, set.IsSpecialComplete()),
            { VIP_STORY_FILE_NAME: not "" } => (set.VIP_STORY_FILE_NAME, set.IsVipComplete()),
            _ => ("", false),
        };
        return isComplete && !User.IsEnterPuppetTheater(story);
    }

    /// <summary>Whether a table was never seen, or has another size than when it last was.</summary>
    private bool HasCountChanged(kTYPE type, int count) => !IsActive(type) || GetActiveValue(type) != count;
}
