/*
 * Extends a journey with what the puzzle's tests ask and do again and again: reading the balls let
 * go, waiting for a state and using items. The waiting steps return the journey, so they can be
 * chained.
 */
namespace BloomDrop.Journeys;

/// <summary>What the puzzle's journeys share.</summary>
internal static class PuzzleSteps
{
    /// <summary>The numbers of the balls that have been let go, smallest first.</summary>
    public static int[] Balls(this Journey game) => [.. game.Puzzle.LooseBalls.Select(ball => ball.BallIndex).Order()];

    /// <summary>
    /// Throws when no such ball is loose; among several it takes the first in the list.
    /// </summary>
    public static UIBaseInGameBall Ball(this Journey game, int number) =>
        game.Puzzle.LooseBalls.First(ball => ball.BallIndex == number);

    public static Vector2 Place(this Journey game, int number) => Journey.PlaceOf(game.Ball(number).Node);

    public static Journey UntilState(this Journey game, InGameManager.kSTATE state, float seconds = 20) =>
        game.Until(() => game.Puzzle.State == state, $"the state {state}", seconds);

    public static Journey UntilClosed(this Journey game) =>
        game.Until(() => !game.IsOpen<UIInGame>(), "the field to close").Settle();

    public static Journey Choose(this Journey game, kITEM item) => game.Tap($"{item}").Tap("Use");

    public static Journey Use(this Journey game, kITEM item) => game.Choose(item).AfterCutScene();

    /// <summary>
    /// Effect has to be awaited first: the state is still Playing just after the tap, so waiting
    /// for Playing alone would return at once.
    /// </summary>
    public static Journey AfterCutScene(this Journey game) =>
        game.UntilState(InGameManager.kSTATE.Effect).UntilState(InGameManager.kSTATE.Playing);

    public static int TimesCleared(this Journey game) =>
        game.Stored(player => player.TimesCleared(1, player.Tables.Stages[0].Stage));
}
