/*
 * Maps compile-time keys to template paths, so that code can name a template by an identifier the
 * compiler checks. Nothing runs here: a path is plain text until a caller hands it to whatever
 * loads templates. Five roots divide the paths, namely UI, MiniGame, Spine, TileEditor and VFX,
 * and below UI the groups mostly follow the folders. A key cannot be derived safely from its path,
 * nor a path from its key, because many pairs differ in word order or wording. The compiler does
 * not check the path, so renaming a template means changing its constant in the same step.
 */
namespace BloomDrop.Game;

// The template of every screen, slot and effect: "Prefabs/<Path>" is content/templates/<Path>.yaml.
public static partial class Constants
{
    /// <summary>
    /// The compiler copies a const into the code that uses it, so another assembly that refers to
    /// this one must be rebuilt after a path changes. In return the key can stand in attributes and
    /// case labels, where a readonly field could not.
    /// </summary>
    public const string kPREFAB_UI_ACHIEVEMENT = "Prefabs/UI/Achievement/UIAchievement";
    public const string kPREFAB_UI_ACHIEVEMENT_BONUS_INFO = "Prefabs/UI/Achievement/UIAchievementBonusInfo";
    /// <summary>
    /// ITEM_SLOT and SLOT name two different templates. Both are strings, so mixing them up still
    /// compiles and shows up at run time at the earliest.
    /// </summary>
    public const string kPREFAB_UI_ACHIEVEMENT_ITEM_SLOT = "Prefabs/UI/Achievement/UIAchievementItemSlot";
    public const string kPREFAB_UI_ACHIEVEMENT_SLOT = "Prefabs/UI/Achievement/UIAchievementSlot";
    /// <summary>
    /// The key puts the family first and the file name puts it last: ACHIEVEMENT_CHALLENGE gives
    /// UIChallengeAchievement. The CHALLENGE keys further down belong to another folder and other
    /// templates.
    /// </summary>
    public const string kPREFAB_UI_ACHIEVEMENT_CHALLENGE = "Prefabs/UI/Achievement/UIChallengeAchievement";

    /// <summary>
    /// The regular case, traced once: the key loses kPREFAB_UI_, its words join in capitalised form
    /// behind UI, and the folder comes before them. The path therefore leads to
    /// content/templates/UI/Ad/UIAd.yaml.
    /// </summary>
    public const string kPREFAB_UI_AD = "Prefabs/UI/Ad/UIAd";

    public const string kPREFAB_UI_ALBUM = "Prefabs/UI/Album/UIAlbum";
    public const string kPREFAB_UI_ALBUM_ILLUST = "Prefabs/UI/Album/UIAlbumIllust";
    public const string kPREFAB_UI_ALBUM_SLOT = "Prefabs/UI/Album/UIAlbumSlot";
    /// <summary>
    /// In the OTHER and EPISODE keys ALBUM moves to the front, which keeps the family together
    /// here, while the files are called UIOtherAlbum and UIEpisodeAlbum. Search by the file name
    /// when starting from a template.
    /// </summary>
    public const string kPREFAB_UI_ALBUM_OTHER = "Prefabs/UI/Album/UIOtherAlbum";
    public const string kPREFAB_UI_ALBUM_OTHER_LIST = "Prefabs/UI/Album/UIOtherAlbumList";
    public const string kPREFAB_UI_ALBUM_OTHER_TITLE = "Prefabs/UI/Album/UIOtherAlbumTitle";
    public const string kPREFAB_UI_ALBUM_EPISODE = "Prefabs/UI/Album/UIEpisodeAlbum";
    public const string kPREFAB_UI_ALBUM_EPISODE_LIST = "Prefabs/UI/Album/UIEpisodeAlbumList";
    public const string kPREFAB_UI_ALBUM_EPISODE_SLOT = "Prefabs/UI/Album/UIEpisodeAlbumSlot";

    /// <summary>
    /// The slot's key starts with the family, but the four screens after it start with their kind,
    /// as their files do. A search for keys that begin with kPREFAB_UI_ATTENDANCE therefore finds
    /// the slot alone.
    /// </summary>
    public const string kPREFAB_UI_ATTENDANCE_SLOT = "Prefabs/UI/Attendance/UIAttendanceSlot";
    public const string kPREFAB_UI_MONTHLY_ATTENDANCE = "Prefabs/UI/Attendance/UIMonthlyAttendance";
    public const string kPREFAB_UI_NEWBIE_ATTENDANCE = "Prefabs/UI/Attendance/UINewbieAttendance";
    public const string kPREFAB_UI_EVENT_ATTENDANCE = "Prefabs/UI/Attendance/UIEventAttendance";
    public const string kPREFAB_UI_SEASON_ATTENDANCE = "Prefabs/UI/Attendance/UISeasonAttendance";

    /// <summary>
    /// CHALLENGE without ACHIEVEMENT before it leads to the Challenge folder, with its screen and
    /// two sorts of rank slot. TOP_RANK_SLOT is a template of its own and not a variant chosen
    /// inside RANK_SLOT.
    /// </summary>
    public const string kPREFAB_UI_CHALLENGE = "Prefabs/UI/Challenge/UIChallenge";
    public const string kPREFAB_UI_CHALLENGE_RANK_SLOT = "Prefabs/UI/Challenge/UIChallengeRankSlot";
    public const string kPREFAB_UI_CHALLENGE_TOP_RANK_SLOT = "Prefabs/UI/Challenge/UIChallengeTopRankSlot";

    public const string kPREFAB_UI_CHANCE_TABLE = "Prefabs/UI/ChanceTable/UIChanceTable";
    public const string kPREFAB_UI_CHANCE_TABLE_GROUP_SLOT = "Prefabs/UI/ChanceTable/UIChanceTableGroupSlot";
    public const string kPREFAB_UI_CHANCE_TABLE_ITEM_SLOT = "Prefabs/UI/ChanceTable/UIChanceTableItemSlot";
    public const string kPREFAB_UI_CHANCE_TABLE_TITLE_SLOT = "Prefabs/UI/ChanceTable/UIChanceTableTitleSlot";

    /// <summary>
    /// These keys leave out a word that the files carry: COLLECTION_DOOR gives
    /// UIDollCollectionDoor. The folder is called Collection, without that word as well, so the two
    /// halves of the path differ.
    /// </summary>
    public const string kPREFAB_UI_COLLECTION_DOOR = "Prefabs/UI/Collection/UIDollCollectionDoor";
    public const string kPREFAB_UI_COLLECTION = "Prefabs/UI/Collection/UIDollCollection";
    public const string kPREFAB_UI_COLLECTION_SLOT = "Prefabs/UI/Collection/UIDollCollectionSlot";
    public const string kPREFAB_UI_COLLECTION_VIP_SLOT = "Prefabs/UI/Collection/UIDollCollectionVipSlot";
    public const string kPREFAB_UI_COLLECTION_SEASON_SLOT = "Prefabs/UI/Collection/UIDollCollectionSeasonSlot";
    public const string kPREFAB_UI_COLLECTION_EXPLAIN_POPUP = "Prefabs/UI/Collection/UIDollCollectionExplainPopup";

    /// <summary>
    /// CREATE is in the key alone; the file is UILobbyLoading. It lies in Common, not in the Lobby
    /// folder where the other lobby templates are.
    /// </summary>
    public const string kPREFAB_UI_CREATE_LOBBY_LOADING = "Prefabs/UI/Common/UILobbyLoading";
    public const string kPREFAB_UI_NETWORK_PROGRESS = "Prefabs/UI/Common/UINetworkProgress";

    /// <summary>
    /// BALL_SKIN templates share the Costume folder with the COSTUME ones, so the folder does not
    /// tell the two families apart; the file name does.
    /// </summary>
    public const string kPREFAB_UI_BALL_SKIN = "Prefabs/UI/Costume/UIBallSkin";
    public const string kPREFAB_UI_BALL_SKIN_INFO_POPUP = "Prefabs/UI/Costume/UIBallSkinInfoPopup";
    public const string kPREFAB_UI_BALL_SKIN_SLOT = "Prefabs/UI/Costume/UIBallSkinSlot";
    public const string kPREFAB_UI_COSTUME = "Prefabs/UI/Costume/UICostume";
    /// <summary>
    /// This is a slot of the COSTUME family, UICostumeBallSlot, and differs from BALL_SKIN_SLOT
    /// above, which gives UIBallSkinSlot.
    /// </summary>
    public const string kPREFAB_UI_COSTUME_BALL_SLOT = "Prefabs/UI/Costume/UICostumeBallSlot";
    public const string kPREFAB_UI_COSTUME_ITEM_SLOT = "Prefabs/UI/Costume/UICostumeItemSlot";
    /// <summary>
    /// PACKAGE_SLOT exists twice, here behind COSTUME and later alone for the Package folder.
    /// Dropping COSTUME from the key still compiles but selects the other template.
    /// </summary>
    public const string kPREFAB_UI_COSTUME_PACKAGE_SLOT = "Prefabs/UI/Costume/UICostumePackageSlot";

    public const string kPREFAB_UI_DECORATE = "Prefabs/UI/Decorate/UIDecorate";
    public const string kPREFAB_UI_DECORATE_ITEM_SLOT = "Prefabs/UI/Decorate/UIDecorateItemSlot";
    public const string kPREFAB_UI_DECORATE_PAYMENT_POPUP = "Prefabs/UI/Decorate/UIDecoratePaymentPopup";

    /// <summary>
    /// The Doll folder holds three families, COMPOSE, CRAFT and DOLL. A new template for any of
    /// them keeps the folder Doll, whatever its key begins with.
    /// </summary>
    public const string kPREFAB_UI_COMPOSE = "Prefabs/UI/Doll/UICompose";
    public const string kPREFAB_UI_COMPOSE_RESULT_POPUP = "Prefabs/UI/Doll/UIComposeResultPopup";
    /// <summary>
    /// The key has COMPOSE as a family mark that the file lacks: the name is UISynthesizeFormula.
    /// </summary>
    public const string kPREFAB_UI_COMPOSE_SYNTHESIZE_FORMULA = "Prefabs/UI/Doll/UISynthesizeFormula";
    /// <summary>
    /// CRAFT is likewise missing from the file name, UIWoolContinuation, although CRAFT_WOOL below
    /// does keep it in UICraftWool.
    /// </summary>
    public const string kPREFAB_UI_CRAFT_WOOL_CONTINUATION = "Prefabs/UI/Doll/UIWoolContinuation";
    public const string kPREFAB_UI_CRAFT = "Prefabs/UI/Doll/UICraft";
    public const string kPREFAB_UI_CRAFT_INFO = "Prefabs/UI/Doll/UICraftInfo";
    public const string kPREFAB_UI_CRAFT_NORMAL = "Prefabs/UI/Doll/UICraftNormal";
    public const string kPREFAB_UI_CRAFT_RARE = "Prefabs/UI/Doll/UICraftRare";
    public const string kPREFAB_UI_CRAFT_RARE_SLOT = "Prefabs/UI/Doll/UICraftRareSlot";
    public const string kPREFAB_UI_CRAFT_RESULT_POPUP = "Prefabs/UI/Doll/UICraftResultPopup";
    public const string kPREFAB_UI_CRAFT_WOOL = "Prefabs/UI/Doll/UICraftWool";
    public const string kPREFAB_UI_DOLL = "Prefabs/UI/Doll/UIDoll";
    public const string kPREFAB_UI_DOLL_FILTER = "Prefabs/UI/Doll/UIDollFilter";
    public const string kPREFAB_UI_DOLL_INFO = "Prefabs/UI/Doll/UIDollInfo";
    public const string kPREFAB_UI_DOLL_SLOT = "Prefabs/UI/Doll/UIDollSlot";
    public const string kPREFAB_UI_DOLL_SORT = "Prefabs/UI/Doll/UIDollSort";
    public const string kPREFAB_UI_DOLL_SORT_SLOT = "Prefabs/UI/Doll/UIDollSortSlot";
    /// <summary>
    /// DOLL stands first in the key but in the middle of the file name, UIExpandDollInventoryPopup.
    /// </summary>
    public const string kPREFAB_UI_DOLL_EXPAND_INVENTORY_POPUP = "Prefabs/UI/Doll/UIExpandDollInventoryPopup";

    public const string kPREFAB_UI_FRIEND = "Prefabs/UI/Friend/UIFriend";
    public const string kPREFAB_UI_FRIEND_PROFILE = "Prefabs/UI/Friend/UIFriendProfile";
    public const string kPREFAB_UI_FRIEND_SLOT = "Prefabs/UI/Friend/UIFriendSlot";

    public const string kPREFAB_UI_GACHA = "Prefabs/UI/Gacha/UIGacha";
    /// <summary>
    /// CONTINUATION also ends a key of the CRAFT family, which points to UIWoolContinuation in the
    /// Doll folder; the word before it decides which one is meant.
    /// </summary>
    public const string kPREFAB_UI_GACHA_CONTINUATION = "Prefabs/UI/Gacha/UIGachaContinuation";
    public const string kPREFAB_UI_GACHA_RESULT_POPUP = "Prefabs/UI/Gacha/UIGachaResultPopup";

    /// <summary>
    /// INGAME in a key stands for the folder, and the file name may or may not repeat it: the
    /// editor is UIShellGameEditor, while the mission is UIInGameMission. Check the file before
    /// adding a key by analogy.
    /// </summary>
    public const string kPREFAB_UI_INGAME_SHELL_GAME_EDITOR = "Prefabs/UI/InGame/UIShellGameEditor";
    public const string kPREFAB_UI_INGAME_SHELL_GAME_EDITOR_SLOT = "Prefabs/UI/InGame/UIShellGameEditorSlot";
    public const string kPREFAB_UI_INGAME_AUTO_ITEM_BUTTON = "Prefabs/UI/InGame/UIAutoItemButton";
    public const string kPREFAB_UI_INGAME_GENEALOGY = "Prefabs/UI/InGame/UIGenealogy";
    /// <summary>
    /// The file has no UI prefix although it lies below Prefabs/UI, so code that builds or filters
    /// names by that prefix would miss it.
    /// </summary>
    public const string kPREFAB_UI_INGAME_MAGICAL_ERASER_LINE = "Prefabs/UI/InGame/MagicalEraserLine";
    public const string kPREFAB_UI_INGAME = "Prefabs/UI/InGame/UIInGame";
    public const string kPREFAB_UI_INGAME_CIRCLE_BALL = "Prefabs/UI/InGame/UIInGameCircleBall";
    public const string kPREFAB_UI_INGAME_CLOUD = "Prefabs/UI/InGame/UIInGameCloud";
    public const string kPREFAB_UI_INGAME_MISSION = "Prefabs/UI/InGame/UIInGameMission";
    public const string kPREFAB_UI_INGAME_PENCIL = "Prefabs/UI/InGame/UIInGamePencil";
    public const string kPREFAB_UI_INGAME_POLYGON_BALL = "Prefabs/UI/InGame/UIInGamePolygonBall";
    /// <summary>
    /// ITEM and ITEM_BUTTON are separate templates, and AUTO_ITEM_BUTTON above is a third, whose
    /// file name omits InGame.
    /// </summary>
    public const string kPREFAB_UI_INGAME_ITEM = "Prefabs/UI/InGame/UIInGameItem";
    public const string kPREFAB_UI_INGAME_ITEM_BUTTON = "Prefabs/UI/InGame/UIInGameItemButton";
    public const string kPREFAB_UI_INGAME_QUADRANGLE = "Prefabs/UI/InGame/UIInGameQuadrangle";
    public const string kPREFAB_UI_INGAME_STORM = "Prefabs/UI/InGame/UIInGameStorm";
    public const string kPREFAB_UI_INGAME_THUNDERBOLT = "Prefabs/UI/InGame/UIInGameThunderbolt";
    public const string kPREFAB_UI_INGAME_TRIANGLE = "Prefabs/UI/InGame/UIInGameTriangle";
    public const string kPREFAB_UI_INGAME_WILLIAM_ROD = "Prefabs/UI/InGame/UIInGameWilliamRod";
    public const string kPREFAB_UI_INGAME_WIND_SHEAR = "Prefabs/UI/InGame/UIInGameWindShear";
    public const string kPREFAB_UI_INGAME_PAUSE = "Prefabs/UI/InGame/UIPause";
    /// <summary>
    /// The key says PASS_TICKET and the file says UIPassItemButton, so neither leads to the other
    /// by a text search; this line is the link between them.
    /// </summary>
    public const string kPREFAB_UI_INGAME_PASS_TICKET = "Prefabs/UI/InGame/UIPassItemButton";

    /// <summary>
    /// The Gimmick folder is nested one level deeper, inside InGame. Its keys say GIMMICK in place
    /// of INGAME, and their files carry no UI prefix: GIMMICK_BOMB_BALL gives
    /// InGame/Gimmick/BombBall.
    /// </summary>
    public const string kPREFAB_UI_GIMMICK_BOMB_BALL = "Prefabs/UI/InGame/Gimmick/BombBall";
    public const string kPREFAB_UI_GIMMICK_BOMB_SHELLS = "Prefabs/UI/InGame/Gimmick/BombShells";
    /// <summary>
    /// The exception among its neighbours: it lies in the Gimmick folder, yet its key says INGAME
    /// and its file keeps the UI prefix. Its editor is up in the InGame folder itself.
    /// </summary>
    public const string kPREFAB_UI_INGAME_SHELL_GAME = "Prefabs/UI/InGame/Gimmick/UIInGameShellGame";
    public const string kPREFAB_UI_GIMMICK_WEIGHTLESSNESS = "Prefabs/UI/InGame/Gimmick/Weightlessness";
    public const string kPREFAB_UI_GIMMICK_ENTER_PORTAL = "Prefabs/UI/InGame/Gimmick/EnterPortal";
    public const string kPREFAB_UI_GIMMICK_EXIT_PORTAL = "Prefabs/UI/InGame/Gimmick/ExitPortal";
    public const string kPREFAB_UI_GIMMICK_WILLIAM_DESK = "Prefabs/UI/InGame/Gimmick/WilliamDesk";

    /// <summary>
    /// InGameItemExplain is a folder beside InGame, not inside it, although the keys begin with
    /// INGAME like those above.
    /// </summary>
    public const string kPREFAB_UI_INGAME_ITEM_EXPLAIN_POPUP = "Prefabs/UI/InGameItemExplain/UIInGameItemExplainPopup";
    public const string kPREFAB_UI_INGAME_ITEM_EXPLAIN_SLOT = "Prefabs/UI/InGameItemExplain/UIInGameItemExplainSlot";

    /// <summary>
    /// INVENTORY and ITEM_INVENTORY are two families in two folders. INVENTORY_ITEM_SLOT gives
    /// UIInventoryItemSlot, and ITEM_INVENTORY_ITEM_SLOT gives UIItemInventoryItemSlot, so one
    /// forgotten ITEM selects a different template.
    /// </summary>
    public const string kPREFAB_UI_INVENTORY = "Prefabs/UI/Inventory/UIInventory";
    public const string kPREFAB_UI_INVENTORY_ITEM_SLOT = "Prefabs/UI/Inventory/UIInventoryItemSlot";

    /// <summary>
    /// Filed by what it presents, a reward, and not by DOLL: the template lies in the Item folder
    /// beside ITEM_REWARD_POPUP.
    /// </summary>
    public const string kPREFAB_UI_DOLL_REWARD_POPUP = "Prefabs/UI/Item/UIDollRewardPopup";
    public const string kPREFAB_UI_ITEM_INFO = "Prefabs/UI/Item/UIItemInfo";
    public const string kPREFAB_UI_ENERGY_INFO = "Prefabs/UI/Item/UIEnergyInfo";
    public const string kPREFAB_UI_ITEM_REWARD_POPUP = "Prefabs/UI/Item/UIItemRewardPopup";
    public const string kPREFAB_UI_ITEM_REWARD_SLOT = "Prefabs/UI/Item/UIItemRewardSlot";

    public const string kPREFAB_UI_ITEM_INVENTORY = "Prefabs/UI/ItemInventory/UIItemInventory";
    public const string kPREFAB_UI_ITEM_INVENTORY_ITEM_SLOT = "Prefabs/UI/ItemInventory/UIItemInventoryItemSlot";
    public const string kPREFAB_UI_ITEM_INVENTORY_PLACE_POPUP = "Prefabs/UI/ItemInventory/UIItemInventoryPlacePopup";
    public const string kPREFAB_UI_ITEM_INVENTORY_PLACE_SLOT = "Prefabs/UI/ItemInventory/UIItemInventoryPlaceSlot";

    /// <summary>
    /// FRIEND_LOBBY templates lie in the Lobby folder, whereas the other FRIEND keys lead to the
    /// Friend folder.
    /// </summary>
    public const string kPREFAB_UI_FRIEND_LOBBY = "Prefabs/UI/Lobby/UIFriendLobby";
    public const string kPREFAB_UI_FRIEND_LOBBY_HUD = "Prefabs/UI/Lobby/UIFriendLobbyHUD";
    public const string kPREFAB_UI_LOBBY = "Prefabs/UI/Lobby/UILobby";
    public const string kPREFAB_UI_LOBBY_HUD = "Prefabs/UI/Lobby/UILobbyHUD";
    public const string kPREFAB_UI_LOBBY_INSTALLER = "Prefabs/UI/Lobby/UILobbyInstaller";
    /// <summary>
    /// TOPBAR counts as one word, so the file ends in Topbar with a small b, while HUD stays in
    /// capitals. The letter case must be kept where the file system tells it apart.
    /// </summary>
    public const string kPREFAB_UI_LOBBY_INSTALLER_TOPBAR = "Prefabs/UI/Lobby/UILobbyInstallerTopbar";
    public const string kPREFAB_UI_LOBBY_TILE = "Prefabs/UI/Lobby/UILobbyTile";
    /// <summary>
    /// LOBBY is absent from the file name, which is UIMenuPopup.
    /// </summary>
    public const string kPREFAB_UI_LOBBY_MENU_POPUP = "Prefabs/UI/Lobby/UIMenuPopup";
    public const string kPREFAB_UI_LOBBY_BUILDING = "Prefabs/UI/Lobby/UILobbyBuilding";
    public const string kPREFAB_UI_LOBBY_DOLL = "Prefabs/UI/Lobby/UILobbyDoll";
    public const string kPREFAB_UI_LOBBY_DECO = "Prefabs/UI/Lobby/UILobbyDeco";
    public const string kPREFAB_UI_LOBBY_LOCK_CLOUD = "Prefabs/UI/Lobby/UILobbyLockCloud";

    public const string kPREFAB_UI_MAIL = "Prefabs/UI/Mail/UIMail";
    public const string kPREFAB_UI_MAIL_SLOT = "Prefabs/UI/Mail/UIMailSlot";

    /// <summary>
    /// These two are the screens around the mini games and lie below Prefabs/UI. The games' own
    /// templates are under the separate root Prefabs/MiniGame, and their keys write MINI_GAME as
    /// two words.
    /// </summary>
    public const string kPREFAB_UI_MINIGAME_RESULT_POPUP = "Prefabs/UI/MiniGame/UIMiniGameResultPopup";
    public const string kPREFAB_UI_MINIGAME_TUTORIAL = "Prefabs/UI/MiniGame/UIMiniGameTutorial";

    public const string kPREFAB_UI_NOTICE = "Prefabs/UI/Notice/UINotice";
    /// <summary>
    /// Key and file share the spelling BARRIOR. The path has to match the template's file name
    /// letter for letter, so a change of spelling must reach the file, the path and the callers
    /// together.
    /// </summary>
    public const string kPREFAB_UI_NOTICE_TOUCH_BARRIOR = "Prefabs/UI/Notice/UINoticeTouchBarrior";

    public const string kPREFAB_UI_PACKAGE = "Prefabs/UI/Package/UIPackage";
    public const string kPREFAB_UI_PACKAGE_SLOT = "Prefabs/UI/Package/UIPackageSlot";
    public const string kPREFAB_UI_PACKAGE_TAB = "Prefabs/UI/Package/UIPackageTab";

    public const string kPREFAB_UI_PIGGY_BANK = "Prefabs/UI/PiggyBank/UIPiggyBank";
    public const string kPREFAB_UI_PIGGY_BANK_DOLL_SELECT_POPUP = "Prefabs/UI/PiggyBank/UIPiggyBankDollSelectPopup";
    public const string kPREFAB_UI_PIGGY_BANK_DOLL_SLOT = "Prefabs/UI/PiggyBank/UIPiggyBankDollSlot";
    public const string kPREFAB_UI_PIGGY_BANK_PAYMENT_POPUP = "Prefabs/UI/PiggyBank/UIPiggyBankPaymentPopup";
    /// <summary>
    /// This key leaves out BANK, unlike the other PIGGY_BANK keys, but the file keeps it:
    /// UIPiggyBankResultPopup. A search for PIGGY_BANK in capitals passes over this line.
    /// </summary>
    public const string kPREFAB_UI_PIGGY_RESULT_POPUP = "Prefabs/UI/PiggyBank/UIPiggyBankResultPopup";
    /// <summary>
    /// EXPLAIN in the key is Tutorial in the file name. The template still belongs to PiggyBank and
    /// not to the Tutorial folder.
    /// </summary>
    public const string kPREFAB_UI_PIGGY_BANK_EXPLAIN_POPUP = "Prefabs/UI/PiggyBank/UIPiggyBankTutorialPopup";
    public const string kPREFAB_UI_PIGGY_BANK_REWARD_CHOICE_POPUP = "Prefabs/UI/PiggyBank/UIPiggyBankRewardChoicePopup";
    public const string kPREFAB_UI_PIGGY_BANK_REWARD_SLOT = "Prefabs/UI/PiggyBank/UIPiggyBankRewardSlot";

    /// <summary>
    /// POPUP comes first in these keys and last in the files: POPUP_CAT_PAY gives UICatPayPopup.
    /// Keys in which POPUP comes last belong to the folder of their own family.
    /// </summary>
    public const string kPREFAB_UI_POPUP_VADIVORU = "Prefabs/UI/Popup/UIVadivoruPopup";
    public const string kPREFAB_UI_POPUP_CAT_PAY = "Prefabs/UI/Popup/UICatPayPopup";
    public const string kPREFAB_UI_POPUP_CAT = "Prefabs/UI/Popup/UICatPopup";
    public const string kPREFAB_UI_POPUP_CRAFT = "Prefabs/UI/Popup/UICraftPopup";
    /// <summary>
    /// The general name, with no family in it. Decorate, PiggyBank, Store and the season pass have
    /// payment popups of their own, so look for the family's key before using this one.
    /// </summary>
    public const string kPREFAB_UI_POPUP_PAYMENT = "Prefabs/UI/Popup/UIPaymentPopup";
    public const string kPREFAB_UI_POPUP_DECO_INFO = "Prefabs/UI/Popup/UIDecoInfoPopup";
    public const string kPREFAB_UI_POPUP_INJECT_ITEM = "Prefabs/UI/Popup/UIInjectItemPopup";

    /// <summary>
    /// POPUP_STORE is the folder PopupStore and has nothing in common with the path of POPUP or
    /// STORE keys. The screens end in PopupStore, but the slots drop it: UICatChipSlot.
    /// </summary>
    public const string kPREFAB_UI_POPUP_STORE_CAT_CHIP = "Prefabs/UI/PopupStore/UICatChipPopupStore";
    public const string kPREFAB_UI_POPUP_STORE_CAT_CHIP_SLOT = "Prefabs/UI/PopupStore/UICatChipSlot";
    /// <summary>
    /// The file name holds a word that the key does not: UIEnergyDrinkSlot. The screen that follows
    /// has no such word, being UIEnergyPopupStore.
    /// </summary>
    public const string kPREFAB_UI_POPUP_STORE_ENERGY_SLOT = "Prefabs/UI/PopupStore/UIEnergyDrinkSlot";
    public const string kPREFAB_UI_POPUP_STORE_ENERGY = "Prefabs/UI/PopupStore/UIEnergyPopupStore";

    /// <summary>
    /// LEVEL_UP templates lie in the Profile folder. The popup for a season pass has its own key,
    /// SEASON_PASS_LEVEL_UP_POPUP, and its own folder.
    /// </summary>
    public const string kPREFAB_UI_LEVEL_UP = "Prefabs/UI/Profile/UILevelUp";
    public const string kPREFAB_UI_LEVEL_UP_REWARD_SLOT = "Prefabs/UI/Profile/UILevelUpRewardSlot";
    public const string kPREFAB_UI_PROFILE = "Prefabs/UI/Profile/UIProfile";
    public const string kPREFAB_UI_PROFILE_FRAME_EDITOR = "Prefabs/UI/Profile/UIProfileFrameEditor";
    public const string kPREFAB_UI_PROFILE_FRAME_SLOT = "Prefabs/UI/Profile/UIProfileFrameSlot";
    public const string kPREFAB_UI_PROFILE_MESSAGE_EDITOR = "Prefabs/UI/Profile/UIProfileMessageEditor";
    public const string kPREFAB_UI_PROFILE_NICKNAME_EDITOR = "Prefabs/UI/Profile/UIProfileNicknameEditor";
    public const string kPREFAB_UI_PROFILE_PHOTO_EDITOR = "Prefabs/UI/Profile/UIProfilePhotoEditor";
    public const string kPREFAB_UI_PROFILE_PHOTO_SLOT = "Prefabs/UI/Profile/UIProfilePhotoSlot";
    public const string kPREFAB_UI_PROFILE_THUMBNAIL = "Prefabs/UI/Profile/UIProfileThumbnail";
    public const string kPREFAB_UI_PROFILE_TITLE_EDITOR = "Prefabs/UI/Profile/UIProfileTitleEditor";
    /// <summary>
    /// This slot repeats EDITOR, whereas the slots for frames and photos leave it out:
    /// UIProfileTitleEditorSlot against UIProfileFrameSlot.
    /// </summary>
    public const string kPREFAB_UI_PROFILE_TITLE_EDITOR_SLOT = "Prefabs/UI/Profile/UIProfileTitleEditorSlot";

    public const string kPREFAB_UI_SEASON_BANNER = "Prefabs/UI/Season/UISeasonBanner";
    public const string kPREFAB_UI_SEASON_PASS = "Prefabs/UI/Season/UISeasonPass";
    public const string kPREFAB_UI_SEASON_PASS_FEED = "Prefabs/UI/Season/UISeasonPassFeed";
    /// <summary>
    /// REWARD_POPUP_SLOT, REWARD_SLOT and REWARD_POPUP are three templates whose keys differ by one
    /// word. The last word tells the kind, and POPUP before SLOT separates the two slots.
    /// </summary>
    public const string kPREFAB_UI_SEASON_PASS_REWARD_POPUP_SLOT = "Prefabs/UI/Season/UISeasonPassRewardPopupSlot";
    public const string kPREFAB_UI_SEASON_PASS_REWARD_SLOT = "Prefabs/UI/Season/UISeasonPassRewardSlot";
    /// <summary>
    /// REWARD is missing from the file name, UISeasonPassStorySlot.
    /// </summary>
    public const string kPREFAB_UI_SEASON_PASS_REWARD_STORY_SLOT = "Prefabs/UI/Season/UISeasonPassStorySlot";
    public const string kPREFAB_UI_SEASON_PASS_ACHIEVEMENT_SLOT = "Prefabs/UI/Season/UISeasonPassAchievementSlot";
    /// <summary>
    /// LEVEL_UP is two words in the key but Levelup, with a small u, in this path, unlike UILevelUp
    /// in the Profile folder.
    /// </summary>
    public const string kPREFAB_UI_SEASON_PASS_LEVEL_UP_POPUP = "Prefabs/UI/Season/UISeasonPassLevelupPopup";
    public const string kPREFAB_UI_SEASON_PASS_REWARD_POPUP = "Prefabs/UI/Season/UISeasonPassRewardPopup";

    /// <summary>
    /// SETTING marks the folder, and several files omit it: SETTING_COUPON gives UICoupon, while
    /// SETTING_ALARM gives UISettingAlarm.
    /// </summary>
    public const string kPREFAB_UI_SETTING_CAT_CHIP_INFO = "Prefabs/UI/Setting/UICatChipInfo";
    public const string kPREFAB_UI_SETTING_COUPON = "Prefabs/UI/Setting/UICoupon";
    public const string kPREFAB_UI_SETTING_LANGUAGE = "Prefabs/UI/Setting/UILanguage";
    public const string kPREFAB_UI_SETTING_LANGUAGE_SLOT = "Prefabs/UI/Setting/UILanguageSlot";
    public const string kPREFAB_UI_SETTING = "Prefabs/UI/Setting/UISetting";
    public const string kPREFAB_UI_SETTING_ALARM = "Prefabs/UI/Setting/UISettingAlarm";
    public const string kPREFAB_UI_SETTING_VOLUMN = "Prefabs/UI/Setting/UISettingVolumn";
    public const string kPREFAB_UI_SETTING_LINK_ACCOUNT = "Prefabs/UI/Setting/UILinkAccount";

    /// <summary>
    /// ENDING_CREDIT and FAVORABILITY keys do not mention STAGE, yet their templates lie in the
    /// Stage folder.
    /// </summary>
    public const string kPREFAB_UI_ENDING_CREDIT = "Prefabs/UI/Stage/UIEndingCredit";
    public const string kPREFAB_UI_FAVORABILITY = "Prefabs/UI/Stage/UIFavorability";
    public const string kPREFAB_UI_FAVORABILITY_REWARD_POPUP = "Prefabs/UI/Stage/UIFavorabilityRewardPopup";
    public const string kPREFAB_UI_FAVORABILITY_SLOT = "Prefabs/UI/Stage/UIFavorabilitySlot";
    /// <summary>
    /// Here the key does have STAGE and the file does not, being UIFreeToPlayPopup.
    /// </summary>
    public const string kPREFAB_UI_STAGE_FREE_TO_PLAY_POPUP = "Prefabs/UI/Stage/UIFreeToPlayPopup";
    public const string kPREFAB_UI_STAGE = "Prefabs/UI/Stage/UIStage";
    public const string kPREFAB_UI_STAGE_GATEWAY = "Prefabs/UI/Stage/UIStageGateway";
    public const string kPREFAB_UI_STAGE_SLOT = "Prefabs/UI/Stage/UIStageSlot";
    public const string kPREFAB_UI_STAGE_MAP = "Prefabs/UI/Stage/UIStageMap";
    /// <summary>
    /// A store by its last word, but filed with the stages; a search of the Store folder will not
    /// find it.
    /// </summary>
    public const string kPREFAB_UI_STAGE_ITEM_STORE = "Prefabs/UI/Stage/UIStageItemStore";
    public const string kPREFAB_UI_STAGE_STORY_GATEWAY = "Prefabs/UI/Stage/UIStageStoryGateway";

    public const string kPREFAB_UI_STORE = "Prefabs/UI/Store/UIStore";
    public const string kPREFAB_UI_STORE_ASSET_SLOT = "Prefabs/UI/Store/UIStoreAssetSlot";
    public const string kPREFAB_UI_STORE_DOLL_POPUP = "Prefabs/UI/Store/UIStoreDollPopup";
    public const string kPREFAB_UI_STORE_PAYMENT_POPUP = "Prefabs/UI/Store/UIStorePaymentPopup";
    public const string kPREFAB_UI_STORE_POLY_PAYMENT_POPUP = "Prefabs/UI/Store/UIStorePolyPaymentPopup";
    public const string kPREFAB_UI_STORE_SLOT = "Prefabs/UI/Store/UIStoreSlot";
    /// <summary>
    /// The season pass is split over two folders: what pays for it lies in Store, and its other
    /// templates lie in Season. Moving these two files would mean changing both paths here.
    /// </summary>
    public const string kPREFAB_UI_SEASON_PASS_PAYMENT_POPUP = "Prefabs/UI/Store/UISeasonPassPaymentPopup";
    public const string kPREFAB_UI_SEASON_PASS_PAYMENT_SLOT = "Prefabs/UI/Store/UISeasonPassPaymentSlot";

    /// <summary>
    /// TITLE as the first word means the folder, and the file is plainly UISignInPopup. As a last
    /// word, in ALBUM_OTHER_TITLE for instance, TITLE belongs to another family.
    /// </summary>
    public const string kPREFAB_UI_TITLE_SIGN_IN_POPUP = "Prefabs/UI/Title/UISignInPopup";
    public const string kPREFAB_UI_TITLE = "Prefabs/UI/Title/UITitle";

    /// <summary>
    /// Two word orders occur in one folder. TOAST_OBTAIN puts the family first and BLUE_TOAST puts
    /// it last, but the files agree in ending with Toast.
    /// </summary>
    public const string kPREFAB_UI_TOAST_ACHIEVEMENT = "Prefabs/UI/Toast/UIAchievementToast";
    public const string kPREFAB_UI_BLUE_TOAST = "Prefabs/UI/Toast/UIBlueToast";
    public const string kPREFAB_UI_CAT_TOAST = "Prefabs/UI/Toast/UICatToast";
    public const string kPREFAB_UI_MINI_GAME_TOAST = "Prefabs/UI/Toast/UIMiniGameToast";
    public const string kPREFAB_UI_TOAST_OBTAIN = "Prefabs/UI/Toast/UIObtainToast";
    public const string kPREFAB_UI_TOAST_VADIVORU = "Prefabs/UI/Toast/UIVadivoruToast";

    public const string kPREFAB_UI_TUTORIAL = "Prefabs/UI/Tutorial/UITutorial";
    /// <summary>
    /// Filed under Tutorial in spite of INGAME in the key, so it is not in the InGame folder.
    /// </summary>
    public const string kPREFAB_UI_INGAME_TUTORIAL = "Prefabs/UI/Tutorial/UIInGameTutorial";
    public const string kPREFAB_UI_INGAME_TUTORIAL_SELECT_SLOT = "Prefabs/UI/Tutorial/UIInGameTutorialSelectSlot";

    public const string kPREFAB_UI_VALID_CLIENT = "Prefabs/UI/ValidClient/UIValidClient";
    /// <summary>
    /// The template is in the Ad folder, next to UIAd, although its key stands here and does not
    /// contain AD as a word of its own.
    /// </summary>
    public const string kPREFAB_UI_REWARDED_VIDEO = "Prefabs/UI/Ad/UIRewardedVideo";

    /// <summary>
    /// The folder is written VIP and the file names Vip. Where the file system distinguishes case,
    /// UI/Vip/UIVip would not be found.
    /// </summary>
    public const string kPREFAB_UI_VIP = "Prefabs/UI/VIP/UIVip";
    public const string kPREFAB_UI_VIP_SLOT = "Prefabs/UI/VIP/UIVipSlot";
    public const string kPREFAB_UI_VIP_INFO_POPUP = "Prefabs/UI/VIP/UIVipInfoPopup";
    public const string kPREFAB_UI_VIP_INFO_SLOT = "Prefabs/UI/VIP/UIVipInfoSlot";
    public const string kPREFAB_UI_VIP_SHOP = "Prefabs/UI/VIP/UIVipShop";
    public const string kPREFAB_UI_VIP_GUIDE_POPUP = "Prefabs/UI/VIP/UIVipGuidePopup";

    /// <summary>
    /// The one key without UI whose path is nevertheless below Prefabs/UI. Selecting keys by the
    /// beginning kPREFAB_UI_ would leave this screen out.
    /// </summary>
    public const string kPREFAB_MAIN_STORY_TITLE = "Prefabs/UI/VisualNovel/UIMainStoryTitle";
    public const string kPREFAB_UI_VN_BACKGROUND = "Prefabs/UI/VisualNovel/UIBackground";
    public const string kPREFAB_UI_VN_CHARACTER = "Prefabs/UI/VisualNovel/UICharacter";
    public const string kPREFAB_UI_VN_CHATTING = "Prefabs/UI/VisualNovel/UIChatting";
    public const string kPREFAB_UI_VN_CHATTING_SLOT = "Prefabs/UI/VisualNovel/UIChattingSlot";
    /// <summary>
    /// VN stands for the folder and is not repeated in the file name, which leaves names as general
    /// as UIScreen, UIScript and UISelect. Search for them together with the folder.
    /// </summary>
    public const string kPREFAB_UI_VN_SCREEN = "Prefabs/UI/VisualNovel/UIScreen";
    public const string kPREFAB_UI_VN_ILLUST = "Prefabs/UI/VisualNovel/UIIllust";
    public const string kPREFAB_UI_VN_SCRIPT = "Prefabs/UI/VisualNovel/UIScript";
    public const string kPREFAB_UI_VN_SELECT = "Prefabs/UI/VisualNovel/UISelect";
    public const string kPREFAB_UI_VN_STORY_LOG = "Prefabs/UI/VisualNovel/UIStoryLog";
    public const string kPREFAB_UI_VN_STORY_OPTION = "Prefabs/UI/VisualNovel/UIStoryOption";

    /// <summary>
    /// From here on the paths leave Prefabs/UI, and both the keys and the file names go without UI.
    /// BRAMBLETRAIL is one word in the key but BrambleTrail in the path.
    /// </summary>
    public const string kPREFAB_MINI_GAME_BRAMBLETRAIL_PACK = "Prefabs/MiniGame/BrambleTrailPack";
    public const string kPREFAB_MINI_GAME_BRAMBLETRAIL_IN_GAME = "Prefabs/MiniGame/BrambleTrailInGame";

    /// <summary>
    /// Two templates, not one with an option: SPINE_OBJECT gives SpineObject and STORY_SPINE_OBJECT
    /// gives StorySpineObject.
    /// </summary>
    public const string kPREFAB_SPINE_OBJECT = "Prefabs/Spine/SpineObject";
    public const string kPREFAB_STORY_SPINE_OBJECT = "Prefabs/Spine/StorySpineObject";

    public const string kPREFAB_TILE_EDITOR_TILE = "Prefabs/TileEditor/TileEditorTile";
    public const string kPREFAB_TILE_EDITOR_TILE_INFO = "Prefabs/TileEditor/TileEditorTileInfo";
    /// <summary>
    /// TILE after TILE_EDITOR is repeated in the key but not in the file: TILE_EDITOR_TILE_TOPBAR
    /// gives TileEditorTopbar. The first two keys do have it in the file, as TileEditorTile and
    /// TileEditorTileInfo.
    /// </summary>
    public const string kPREFAB_TILE_EDITOR_TILE_TOPBAR = "Prefabs/TileEditor/TileEditorTopbar";
    public const string kPREFAB_TILE_EDITOR_TILE_ITEM_POPUP = "Prefabs/TileEditor/TileEditorItemPopup";
    public const string kPREFAB_TILE_EDITOR_TILE_ITEM_SLOT = "Prefabs/TileEditor/TileEditorItemSlot";
    public const string kPREFAB_TILE_EDITOR_TILE_BUILDING = "Prefabs/TileEditor/TileEditorBuilding";
    public const string kPREFAB_TILE_EDITOR_TILE_LOCAL_POS_POPUP = "Prefabs/TileEditor/TileEditorLocalPosPopup";

    public const string kPREFAB_VFX_FEATHER_GET_EFFECT = "Prefabs/VFX/FeatherGetEffect";
    public const string kPREFAB_VFX_FEATHER_SHOW_EFFECT = "Prefabs/VFX/FeatherShowEffect";
    public const string kPREFAB_VFX_FEATHER_TRAIL_EFFECT = "Prefabs/VFX/FeatherTrailEffect";
    /// <summary>
    /// The key ends in EFFECT like its neighbours, but the file ends in Slice:
    /// OrchardBladeTouchSlice.
    /// </summary>
    public const string kPREFAB_VFX_ORCHARD_BLADE_TOUCH_EFFECT = "Prefabs/VFX/OrchardBladeTouchSlice";
    public const string kPREFAB_VFX_MAGICAL_ERASER_TOUCH_EFFECT = "Prefabs/VFX/MagicalEraserTouchEffect";
    /// <summary>
    /// MERGE_EFFECT, MERGE_FALL_EFFECT and STONE_MERGE_EFFECT are separate files, so a change made
    /// to one template does not reach the others.
    /// </summary>
    public const string kPREFAB_VFX_MERGE_EFFECT = "Prefabs/VFX/MergeEffect";
    public const string kPREFAB_VFX_MERGE_FALL_EFFECT = "Prefabs/VFX/MergeFallEffect";
    public const string kPREFAB_VFX_MISSION_GET_EFFECT = "Prefabs/VFX/MissionGetEffect";
    public const string kPREFAB_VFX_MISSION_STAY_EFFECT = "Prefabs/VFX/MissionStayEffect";
    public const string kPREFAB_VFX_MISSION_TRAIL_EFFECT = "Prefabs/VFX/MissionTrailEffect";
    public const string kPREFAB_VFX_STAGE_UNLOCK_EFFECT = "Prefabs/VFX/StageUnlockEffect";
    public const string kPREFAB_VFX_STONE_EFFECT = "Prefabs/VFX/StoneEffect";
    public const string kPREFAB_VFX_STONE_MERGE_EFFECT = "Prefabs/VFX/StoneMergeEffect";
    public const string kPREFAB_VFX_STORY_UNLOCK_EFFECT = "Prefabs/VFX/StoryUnlockEffect";
    /// <summary>
    /// The two THUNDERBOLT effects have no EFFECT at the end, in the key or in the file, so a
    /// search for that word misses them.
    /// </summary>
    public const string kPREFAB_VFX_THUNDERBOLT_PIN_POINT = "Prefabs/VFX/ThunderboltPinPoint";
    public const string kPREFAB_VFX_THUNDERBOLT_PIERCE = "Prefabs/VFX/ThunderboltPierce";
    /// <summary>
    /// The plain TOUCH_EFFECT; the ones for the orchard blade and the magical eraser have keys of
    /// their own above.
    /// </summary>
    public const string kPREFAB_VFX_TOUCH_EFFECT = "Prefabs/VFX/TouchEffect";
}
