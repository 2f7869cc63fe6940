namespace BloomDrop.Driver;

/// <summary>
/// How the monkey gets the fresh face of a shown layer: the layer draws itself again from the game's data, as its own
/// refreshes do, keeping its tab and scroll. Every layer is either here or, with its reason, in <see cref="LeftOut"/>.
/// </summary>
public static class FreshFaces
{
    /// <summary>For each layer, or kind of layer, the refreshes that draw it all from the game's data.</summary>
    private static readonly Dictionary<Type, Action<QMLayer>> Redraws = new()
    {
        [typeof(UILobbyHUD)] = Notified(
            UILobbyHUD.kNOTIFY.UpdatePiggyBank, UILobbyHUD.kNOTIFY.UpdateThumbnail, UILobbyHUD.kNOTIFY.UpdateAcme,
            UILobbyHUD.kNOTIFY.UpdateAP, UILobbyHUD.kNOTIFY.UpdateAlert),
        [typeof(UISeasonBanner)] = Notified(UISeasonBanner.kNOTIFY.Refresh),
        [typeof(UIMail)] = layer => ((UIMail)layer).Redraw(),
        [typeof(UIBasedAchievementList)] = Notified(UIAchievement.kNOTIFY.Refresh),
        [typeof(BaseAttendance)] = Notified(BaseAttendance.kNOTIFY.Refresh),
        [typeof(UIStore)] =
            Notified(UIStore.kNOTIFY.UpdateAssets, UIStore.kNOTIFY.Refresh, UIStore.kNOTIFY.UpdateAlarm),
        [typeof(UISeasonPass)] = Notified(UISeasonPass.kNOTIFY.Refresh),
        [typeof(UIFriend)] = Notified(UIFriend.kNOTIFY.Refresh, UIFriend.kNOTIFY.UpdateUI),
        [typeof(UIStage)] = Notified(UIStage.kNOTIFY.UpdateState, UIStage.kNOTIFY.UpdateAssets),
        [typeof(UIStageGateway)] = Notified(UIStageGateway.kNOTIFY.UpdateAssets),
        [typeof(UIMenuPopup)] = Notified(UIMenuPopup.kNOTIFY.UpdateAlert),
        [typeof(UIProfile)] = Notified(UIProfile.kNOTIFY.UpdateNickname),
        [typeof(UIVip)] = Notified(UIVip.kNOTIFY.Refresh),
        [typeof(UIVipShop)] = Notified(UIVipShop.kNOTIFY.UpdateAsset, UIVipShop.kNOTIFY.Refresh),
        [typeof(UIPackage)] = Notified(UIPackage.kNOTIFY.Refresh),
        [typeof(UIChallenge)] = Notified(UIChallenge.kNOTIFY.UpdateAsset, UIChallenge.kNOTIFY.UpdateAlarm),
        [typeof(UIDollCollection)] = Notified(UIDollCollection.kNOTIFY.RefreshSlot),
        [typeof(UICatChipPopupStore)] = Notified(UICatChipPopupStore.kNOTIFY.Refresh),
        [typeof(UIPiggyBank)] = Notified(UIPiggyBank.kNOTIFY.Refresh),
        [typeof(UIPiggyBankRewardChoicePopup)] = Notified(UIPiggyBankRewardChoicePopup.kNOTIFY.Refresh),
        [typeof(UISetting)] = Notified(UISetting.kNOTIFY.UpdateButtons),
        [typeof(UIFavorability)] = Notified(UIFavorability.kNOTIFY.Refresh),
        [typeof(UIGacha)] = layer => ((UIGacha)layer).Redraw(),
        [typeof(UIStageMap)] = layer => ((UIStageMap)layer).Redraw(),
        [typeof(UIItemInventory)] = layer => ((UIItemInventory)layer).Redraw(),
        [typeof(UIBallSkin)] = layer => ((UIBallSkin)layer).Redraw(),
        [typeof(UISeasonPassFeed)] = layer => ((UISeasonPassFeed)layer).Redraw(),
        [typeof(UIAlbumPage)] = layer => ((UIAlbumPage)layer).Redraw(),
        [typeof(UIBasedDollCarousel)] = layer => ((UIBasedDollCarousel)layer).Redraw(),
        [typeof(UICostume)] = layer => ((UICostume)layer).Redraw(),
        [typeof(UIPiggyBankDollSelectPopup)] = layer => ((UIPiggyBankDollSelectPopup)layer).Redraw(),
        [typeof(UIInventory)] = layer => ((UIInventory)layer).Redraw(),
        [typeof(UIEnergyPopupStore)] = layer => ((UIEnergyPopupStore)layer).Redraw(),
        [typeof(UIDecorate)] = layer => ((UIDecorate)layer).Redraw(),
    };

    /// <summary>Layers whose fresh face cannot be had, each with the reason.</summary>
    public static readonly IReadOnlyDictionary<Type, string> LeftOut = new Dictionary<Type, string>
    {
        [typeof(UILobby)] = "the village; its tiles are compared with the backend's in the lobby check",
        [typeof(UIBasedNetworkProgress)] = "shows only that a request is on its way",
        [typeof(UITitle)] = "the title, which only leads to the sign-in",
        [typeof(UISignInPopup)] = "asks for one sign-in",
        [typeof(UIValidClient)] = "shows one check of the bundles",
        [typeof(UILobbyLoading)] = "shows the village being built",
        [typeof(UINoticeTouchBarrior)] = "an invisible barrier while a notice opens",
        [typeof(UINotice)] = "shows the notices of one answer",
        [typeof(UIRewardedVideo)] = "plays one video",
        [typeof(UIAd)] = "plays one video",

        [typeof(UIInGame)] = "the puzzle while played",
        [typeof(UIInGameItem)] = "the puzzle's item overlay, while played",
        [typeof(UIInGameTutorial)] = "a lesson in the puzzle, while played",
        [typeof(UIInGameItemExplainPopup)] = "explains an item of the tables, which do not change",
        [typeof(UIPause)] = "the puzzle's pause, whose clock stands still",
        [typeof(TrailHost)] = "the platformer while played",
        [typeof(BrambleTrailInGame)] = "the platformer while played",
        [typeof(UIInGameShellGame)] = "the shell game while played",
        [typeof(UIShellGameEditor)] = "a designer's scene",
        [typeof(UIMiniGameTutorial)] = "a lesson of a mini-game, page by page",
        [typeof(UIMiniGameResultPopup)] = "shows the result of one game",

        [typeof(UIBasedVNLayer)] = "a part of a story, a clip in its middle",
        [typeof(UIStoryOption)] = "a part of a story, a clip in its middle",
        [typeof(UIStoryLog)] = "the lines of the story being played",
        [typeof(UIMainStoryTitle)] = "a story's title card, a clip",
        [typeof(UIEndingCredit)] = "the ending, a clip",
        [typeof(UITutorial)] = "a lesson, step by step",

        [typeof(UIItemRewardPopup)] = "shows what one answer paid",
        [typeof(UIBasedResultPopup)] = "shows what one answer made",
        [typeof(UIGachaResultPopup)] = "shows what one draw gave",
        [typeof(UIDollRewardPopup)] = "shows what one answer gave",
        [typeof(UILevelUp)] = "shows one level reached",
        [typeof(UISeasonPassLevelupPopup)] = "shows one level reached",
        [typeof(UISeasonPassRewardPopup)] = "shows what one claim paid",
        [typeof(UIFavorabilityRewardPopup)] = "shows what one claim paid",
        [typeof(UIPiggyBankResultPopup)] = "shows what one game saved",
        [typeof(UIBasedContinuation)] = "offers to go on after one result",
        [typeof(UIBasedPopup)] = "a dialog that exists for one question or answer",
        [typeof(UIBasedQuantityPopup)] = "the player's choice of a quantity, for one purchase",
        [typeof(UIStorePaymentPopup)] = "asks about one purchase",
        [typeof(UIDecoratePaymentPopup)] = "asks about one purchase",
        [typeof(UISeasonPassPaymentPopup)] = "asks about one purchase",
        [typeof(UIExpandDollInventoryPopup)] = "asks about one purchase",
        [typeof(UIFreeToPlayPopup)] = "asks about one free game",

        [typeof(UIChanceTable)] = "shows the tables, which do not change",
        [typeof(UICraftInfo)] = "shows the tables, which do not change",
        [typeof(UIDollCollectionExplainPopup)] = "shows the tables, which do not change",
        [typeof(UIAchievementBonusInfo)] = "shows the tables, which do not change",
        [typeof(UICatChipInfo)] = "shows the tables, which do not change",
        [typeof(UIVipGuidePopup)] = "shows the tables, which do not change",
        [typeof(UIVipInfoPopup)] = "shows the tables, which do not change",
        [typeof(UIPiggyBankExplainPopup)] = "shows the tables, which do not change",
        [typeof(UISynthesizeFormula)] = "shows the tables, which do not change",
        [typeof(UIEnergyInfo)] = "shows the tables, which do not change",
        [typeof(UIStoreItemPopup)] = "shows the tables, which do not change",
        [typeof(UIStoreDollPopup)] = "shows the tables, which do not change",
        [typeof(UIDollInfo)] = "shows one doll of the tables, opened for it",
        [typeof(UIDecoInfoPopup)] = "shows one decoration of the tables, opened for it",

        [typeof(UIDollSort)] = "the player's choice of an order, not yet made",
        [typeof(UIDollFilter)] = "the player's choice of a filter, not yet made",
        [typeof(UILanguage)] = "the player's choice of a language, not yet made",
        [typeof(UISettingVolumn)] = "the player's choice of the volumes, not yet made",
        [typeof(UISettingAlarm)] = "the player's choice of the alerts, not yet made",
        [typeof(UICoupon)] = "a text field for one coupon",
        [typeof(UILinkAccount)] = "asks for one link of the account",
        [typeof(UIProfileNicknameEditor)] = "a text field for one nickname",
        [typeof(UIProfileMessageEditor)] = "a text field for one message",
        [typeof(UIProfileTitleEditor)] = "the player's choice of a title, not yet made",
        [typeof(UIProfilePhotoEditor)] = "the player's choice of a photo, not yet made",
        [typeof(UIProfileFrameEditor)] = "the player's choice of a frame, not yet made",
        [typeof(UIInjectItemPopup)] = "the player's choice of materials, not yet made",
        [typeof(UIItemInventoryPlacePopup)] = "shows where one item is found, opened for it",

        [typeof(UILobbyInstaller)] = "the player's move of a decoration, not yet made",
        [typeof(UILobbyInstallerTopbar)] = "the player's move of a decoration, not yet made",
        [typeof(TileEditorTopbar)] = "a designer's scene",
        [typeof(TileEditorLocalPosPopup)] = "a designer's scene",
        [typeof(BaseTileEditorSlotPopup)] = "a designer's scene",
        [typeof(UIFriendLobby)] = "a friend's village, as one answer told it",
        [typeof(UIFriendLobbyHUD)] = "a friend's village, as one answer told it",
        [typeof(UIFriendProfile)] = "a profile as one answer told it; it offers no redraw",

        [typeof(UIBasedCraftTab)] = "the player's choice of materials, not yet made",
        [typeof(UICraft)] = "a frame of tabs, each of which is left out",
        [typeof(UIDollCollectionDoor)] = "a door, which shows no data",
        [typeof(UIStageStoryGateway)] = "shows one stage of the tables, opened for it",
        [typeof(UIStageItemStore)] = "the player's choice of items, not yet made",
        [typeof(UIAlbum)] = "a frame of tabs, whose cat looks to the tab chosen; its pages are drawn afresh on their own",
        [typeof(UIAlbumIllust)] = "shows one picture, opened for it",
        [typeof(UIGenealogy)] = "shows the tables, which do not change",
    };

    /// <summary>The reason given for a layer that is in neither list.</summary>
    public const string NeitherList = "it is in neither list";

    /// <summary>How the layer draws itself afresh; null when it is left out.</summary>
    public static Action<QMLayer>? RedrawOf(QMLayer layer) => Find(Redraws, layer.GetType());

    /// <summary>Why the layer has no fresh face; null when it has one.</summary>
    public static string? WhyLeftOut(Type layer) =>
        Find(Redraws, layer) is null ? Find(LeftOut, layer) ?? NeitherList : null;

    private static T? Find<T>(IReadOnlyDictionary<Type, T> list, Type layer) where T : class
    {
        for (var type = layer; type is not null; type = type.BaseType)
        {
            if (list.TryGetValue(type, out var found))
                return found;
        }

        return null;
    }

    private static Action<QMLayer> Notified(params Enum[] codes) => layer =>
    {
        foreach (var code in codes)
            layer.Notify(code);
    };
}
