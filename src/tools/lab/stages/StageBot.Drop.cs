/*
 * Makes the bot's moves in stages where balls fall from the top. DropBall waits for a ball,
 * ponders, and then either spends the move on an item that a mission wants or aims, presses and
 * releases. TryUseItem chooses the item and Use works its buttons, with _usedItems remembering
 * across moves what has been tried.
 */
using Mission = BloomDrop.Game.StageConditionData.kINDEX;
using State = BloomDrop.Game.InGameManager.kSTATE;

namespace BloomDrop.Lab;

// The stages in which balls are dropped.
public sealed partial class StageBot
{
    private const float SecondsToAim = 0.5f;
    private const float AimWobble = 14;
    private const int BallsBeforeItem = 6;

    /// <summary>How near its aim a gliding ball must be, and how long the bot waits for that.</summary>
    private const float GlideTolerance = 25;
    private const float GlidePatience = 5;

    private static readonly Dictionary<Mission, kITEM> ItemOfMission = new()
    {
        [Mission.UseItem1] = kITEM.InGameShuffle,
        [Mission.UseItem2] = kITEM.InGameBigBall,
        [Mission.UseItem3] = kITEM.InGameBomb,
        [Mission.UseItem4] = kITEM.InGameEraser,
    };

    private readonly List<kITEM> _usedItems = [];

    private bool HoldsBall => Puzzle is { NextBalls.Count: > 0, State: State.Ready or State.Playing };

    private void DropBall()
    {
        _game.Until(() => HoldsBall || HasEnded, "the next ball");
        Ponder(SecondsToAim);
        // Time has passed while pondering, so the ball may be gone or the game over; the caller's
        // loop then simply comes round again.
        if (!HoldsBall || TryUseItem())
            return;

        var held = Puzzle.NextBalls[0];
        var aim = new Aim(_stage, held, [.. Puzzle.LooseBalls]).Best() + Wobble(AimWobble);

        // Of a pair the first is aimed, and hangs to the left of the pointer.
        var x = aim + (Puzzle.NextBalls.Count > 1 ? held.GetWidth() / 2f : 0);
        // The pointer counts from the middle of the screen. For an aim of 40 and a pair whose
        // first ball is 80 wide, x is 80, or -80 on a rotated screen.
        _game.Press(Screen.Size / 2 + new Vector2(Puzzle.IsRotateScreen ? -x : x, 0));
        if (_stage.GIMMICK_ENVIRONMENT.Exists(gimmick => gimmick.TYPE == GimmickEnvironmentData.kTYPE.Mover))
        {
            // Past the deadline the ball is let go wherever it hangs, so one that never comes near
            // its aim cannot stall the bot.
            var deadline = Seconds + GlidePatience;
            _game.Until(() => MathF.Abs(held.Node.X - aim) < GlideTolerance || Seconds > deadline);
        }

        _game.Release();
    }

    private bool TryUseItem()
    {
        if (Puzzle.State != State.Playing || Puzzle.GetAliveBallCount() < BallsBeforeItem)
            return false;

        foreach (var mission in _stage.CONDITION)
        {
            if (ItemOfMission.TryGetValue(mission.INDEX, out var item)
                && _usedItems.Count(used => used == item) < mission.COUNT
                && Puzzle.GetUseableItemQty(item) > 0)
            {
                Use(item);
                return true;
            }
        }

        return false;
    }

    private void Use(kITEM item)
    {
        // Noted before the tap, so an attempt counts towards the mission's number even if no
        // window opens, and the bot does not try for ever.
        _usedItems.Add(item);
        if (!_game.Tap($"{item}").IsOpen<UIInGameItem>())
            return;

        _game.Tap("UIInGameItem/Use");
        // The eraser needs a target. False sorts before true, so a ball that cannot level up goes
        // first, and among equals the lowest.
        if (item == kITEM.InGameEraser && !HasEnded)
            _game.TapAt(Journey.PlaceOf(Puzzle.LooseBalls.MinBy(ball => (ball.CanLevelUp, ball.Node.Y))!.Node));
    }
}
