namespace BloomDrop.Game;

/// <summary>
/// The layers that show nothing of the player's state, each with its reason, so that they need not draw themselves
/// again when it changes. Every other layer overrides <see cref="QMLayer.Redraw"/>; the layer stack logs an error for a
/// layer that does neither, and the tools that look at the screens take their list from here.
/// </summary>
public static class LayersWithoutPlayer
{
    private static readonly Dictionary<Type, string> m_Reasons = new()
    {
        [typeof(UIBasedNetworkProgress)] = "shows only that a request is on its way",
        [typeof(UITitle)] = "the title, which only leads to the sign-in",
        [typeof(UISignInPopup)] = "asks for one sign-in",
        [typeof(UIValidClient)] = "shows one check of the bundles",
        [typeof(UILobbyLoading)] = "shows the village being built",
        [typeof(UINoticeTouchBarrior)] = "an invisible barrier while a notice opens",
        [typeof(UINotice)] = "shows the notices of one answer",
        [typeof(UIRewardedVideo)] = "plays one video",

        [typeof(UIInGameTutorial)] = "a lesson in the puzzle, while played",
        [typeof(UIInGameItemExplainPopup)] = "explains an item of the tables, which do not change",
        [typeof(UIPause)] = "the puzzle's pause, which shows nothing but a way back",
        [typeof(TrailHost)] = "the platformer while played",
        [typeof(BrambleTrailInGame)] = "the platformer while played",
        [typeof(UIInGameShellGame)] = "the shell game while played",
        [typeof(UIShellGameEditor)] = "a designer's scene",
        [typeof(UIMiniGameTutorial)] = "a lesson of a mini-game, page by page",
        [typeof(UIMiniGameResultPopup)] = "announces the start, the failure or the victory of one mini-game, a clip",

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
        [typeof(UIBasedContinuation)] = "offers one or ten draws at the tables' prices; the purse is checked on the choice",
        [typeof(UIBasedPopup)] = "a dialog that exists for one question or answer",
        [typeof(UIDecoratePaymentPopup)] = "asks about one purchase",
        [typeof(UIFreeToPlayPopup)] = "asks whether to watch a video for one game; it shows no count of the free games",

        [typeof(UIChanceTable)] = "shows the tables, which do not change",
        [typeof(UICraftInfo)] = "shows the tables, which do not change",
        [typeof(UIDollCollectionExplainPopup)] = "shows the tables, which do not change",
        [typeof(UIAchievementBonusInfo)] = "shows the tables, which do not change",
        [typeof(UIVipGuidePopup)] = "shows the tables, which do not change",
        [typeof(UIVipInfoPopup)] = "shows what one VIP level of the tables needs and brings, opened for it",
        [typeof(UISynthesizeFormula)] = "shows the tables, which do not change",
        [typeof(UIDollInfo)] = "shows one doll of the tables, opened for it",
        [typeof(UIDecoInfoPopup)] = "shows one decoration of the tables, opened for it",

        [typeof(UIDollSort)] = "the player's choice of an order, not yet made",
        [typeof(UIDollFilter)] = "the player's choice of a filter, not yet made",
        [typeof(UILanguage)] = "the player's choice of a language, not yet made",
        [typeof(UISettingVolumn)] = "the player's choice of the volumes, not yet made",
        [typeof(UISettingAlarm)] = "the player's choice of the alerts, not yet made",
        [typeof(UILinkAccount)] = "asks for one link of the account",
        [typeof(UIProfileNicknameEditor)] = "a text field for one nickname",
        [typeof(UIProfileMessageEditor)] = "a text field for one message",

        [typeof(UILobbyInstaller)] = "the player's move of a decoration, not yet made",
        [typeof(UILobbyInstallerTopbar)] = "the player's move of a decoration, not yet made",
        [typeof(TileEditorTopbar)] = "a designer's scene",
        [typeof(TileEditorLocalPosPopup)] = "a designer's scene",
        [typeof(BaseTileEditorSlotPopup)] = "a designer's scene",
        [typeof(UIFriendLobby)] = "a friend's village, as one answer told it",
        [typeof(UIFriendLobbyHUD)] = "a friend's village, as one answer told it",

        [typeof(UIDollCollectionDoor)] = "a door, which shows no data",
        [typeof(UIStageStoryGateway)] = "shows one stage of the tables, opened for it",
        [typeof(UIAlbum)] = "a frame of tabs, whose cat looks to the tab chosen; its pages are drawn afresh on their own",
        [typeof(UIAlbumIllust)] = "shows one picture, opened for it",
        [typeof(UIGenealogy)] = "shows the balls in the order of merging, which the game decides",
    };

    /// <summary>Every layer, or kind of layer, that shows nothing of the player, with the reason.</summary>
    public static IReadOnlyDictionary<Type, string> Reasons => m_Reasons;

    /// <summary>
    /// Why the layer shows nothing of the player; null when it draws itself again. The nearest kind decides: a dialog
    /// of one question is left out, and a dialog that shows a price draws itself again.
    /// </summary>
    public static string? WhyNot(Type layer) => Decide(layer).Reason;

    /// <summary>Whether the layer, or the nearest kind it is of that decides, draws itself again.</summary>
    public static bool Redraws(Type layer) => Decide(layer).Redraws;

    /// <summary>A layer must either draw itself again or be listed here with its reason, never both.</summary>
    public static string? Fault(Type layer) => Decide(layer) switch
    {
        (false, null) => $"{layer.Name} neither draws itself again nor says why it shows nothing of the player",
        (true, { } reason) => $"{layer.Name} draws itself again, yet is listed as showing nothing of the player: {reason}",
        _ => null,
    };

    private static (bool Redraws, string? Reason) Decide(Type layer)
    {
        for (var type = layer; type is not null && type != typeof(QMLayer); type = type.BaseType)
        {
            var redraws = type.GetMethod(nameof(QMLayer.Redraw), Type.EmptyTypes)?.DeclaringType == type;
            var reason = m_Reasons.GetValueOrDefault(type);
            if (redraws || reason is not null)
                return (redraws, reason);
        }

        return (false, null);
    }
}
