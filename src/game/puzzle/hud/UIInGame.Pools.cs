/*
 * Registers the prefabs behind the effects, gimmicks, field objects and buttons that a game takes
 * from Pools. UIInGame.Initialization calls CreatePools before InitGame and StartGame, which
 * already pop buttons. A class that is to be popped during a game needs its pool registered by
 * then.
 */
namespace BloomDrop.Game;

// The pools that a game draws on. They outlive the screen, so a second game finds them warm.
public sealed partial class UIInGame
{
    /// <summary>
    /// Passed for the two merge effects only; the other effects below use the default of
    /// Pools.Create.
    /// </summary>
    private const int kBURST_COPIES = 5;

    private static void CreatePools()
    {
        // That class registers its own pools. UIInGameCircleBall, which the genealogy and the
        // mission icon pop, has no entry in the list below.
        UIBaseInGameBall.CreatePools();

        Pools.Create<FeatherGetEffect>(Constants.kPREFAB_VFX_FEATHER_GET_EFFECT);
        Pools.Create<FeatherShowEffect>(Constants.kPREFAB_VFX_FEATHER_SHOW_EFFECT);
        Pools.Create<FeatherTrailEffect>(Constants.kPREFAB_VFX_FEATHER_TRAIL_EFFECT);
        Pools.Create<MergeFallEffect>(Constants.kPREFAB_VFX_MERGE_FALL_EFFECT, kBURST_COPIES);
        Pools.Create<MergeEffect>(Constants.kPREFAB_VFX_MERGE_EFFECT, kBURST_COPIES);
        Pools.Create<MissionGetEffect>(Constants.kPREFAB_VFX_MISSION_GET_EFFECT);
        Pools.Create<MissionStayEffect>(Constants.kPREFAB_VFX_MISSION_STAY_EFFECT);
        Pools.Create<MissionTrailEffect>(Constants.kPREFAB_VFX_MISSION_TRAIL_EFFECT);
        Pools.Create<StoneEffect>(Constants.kPREFAB_VFX_STONE_EFFECT);
        Pools.Create<StoneMergeEffect>(Constants.kPREFAB_VFX_STONE_MERGE_EFFECT);
        Pools.Create<ThunderboltPinPoint>(Constants.kPREFAB_VFX_THUNDERBOLT_PIN_POINT);
        Pools.Create<ThunderboltPierce>(Constants.kPREFAB_VFX_THUNDERBOLT_PIERCE);
        Pools.Create<OrchardBladeTouchSlice>(Constants.kPREFAB_VFX_ORCHARD_BLADE_TOUCH_EFFECT);
        Pools.Create<MagicalEraserTouchEffect>(Constants.kPREFAB_VFX_MAGICAL_ERASER_TOUCH_EFFECT);
        Pools.Create<MagicalEraserLine>(Constants.kPREFAB_UI_INGAME_MAGICAL_ERASER_LINE);
        Pools.Create<BombBall>(Constants.kPREFAB_UI_GIMMICK_BOMB_BALL);
        Pools.Create<BombShells>(Constants.kPREFAB_UI_GIMMICK_BOMB_SHELLS);

        Pools.Create<UIInGamePencil>(Constants.kPREFAB_UI_INGAME_PENCIL);
        Pools.Create<UIInGameQuadrangle>(Constants.kPREFAB_UI_INGAME_QUADRANGLE);
        Pools.Create<UIInGameTriangle>(Constants.kPREFAB_UI_INGAME_TRIANGLE);
        Pools.Create<UIInGameWindShear>(Constants.kPREFAB_UI_INGAME_WIND_SHEAR);
        Pools.Create<UIInGameStorm>(Constants.kPREFAB_UI_INGAME_STORM);
        Pools.Create<UIInGameCloud>(Constants.kPREFAB_UI_INGAME_CLOUD);
        Pools.Create<UIInGameThunderbolt>(Constants.kPREFAB_UI_INGAME_THUNDERBOLT);
        Pools.Create<UIInGameWilliamRod>(Constants.kPREFAB_UI_INGAME_WILLIAM_ROD);

        Pools.Create<UIInGameMission>(Constants.kPREFAB_UI_INGAME_MISSION);
        // CreateItemButtons pops one button for each entry of InGameManager.Items, so the count
        // follows that list.
        Pools.Create<UIInGameItemButton>(Constants.kPREFAB_UI_INGAME_ITEM_BUTTON, InGameManager.Items.Count);
        // A game pops either this button or the pass button, depending on its mode. Both are
        // registered because the mode only becomes known in InitGame, after the pools are made.
        Pools.Create<UIAutoItemButton>(Constants.kPREFAB_UI_INGAME_AUTO_ITEM_BUTTON);
        Pools.Create<UIPassItemButton>(Constants.kPREFAB_UI_INGAME_PASS_TICKET);
    }
}
