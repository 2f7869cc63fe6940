namespace BloomDrop.Game;

/// <summary>
/// What the open screens do when the day turns. The new day's data has just been merged, and a screen that stays
/// open over midnight must not go on showing, or paying for, yesterday.
/// </summary>
public static class DayTurn
{
    public static void RedrawOpenScreens()
    {
        // A new day may also begin a new challenge season, whose achievements start afresh under the challenge, and
        // whose high score on the profile starts from nought.
        UIBasedAchievementList.NotifyClaim();
        Layers.Notify<UIProfile>(UIProfile.kNOTIFY.UpdateNickname);
        foreach (var calendar in GameManager.Instance.OpenLayers.OfType<BaseAttendance>().ToList())
            calendar.Notify(BaseAttendance.kNOTIFY.NewDay);
        Layers.Notify<UIStore>(UIStore.kNOTIFY.Refresh);
        Layers.Notify<UIStore>(UIStore.kNOTIFY.UpdateAlarm);
        Layers.Notify<UIPackage>(UIPackage.kNOTIFY.Refresh);
        Layers.Notify<UIVipShop>(UIVipShop.kNOTIFY.Refresh);
        Layers.Notify<UISeasonPass>(UISeasonPass.kNOTIFY.Refresh);
        Layers.Notify<UISeasonPassFeed>(UISeasonPassFeed.kNOTIFY.NewDay);
        Layers.Notify<UIPiggyBank>(UIPiggyBank.kNOTIFY.Refresh);

        // The bank noted a new month's window that began with the day: the dolls being chosen fill what room it has.
        Layers.Get<UIPiggyBankDollSelectPopup>()?.Redraw();
        Layers.Notify<UILobbyHUD>(UILobbyHUD.kNOTIFY.UpdateAlert);
    }
}
