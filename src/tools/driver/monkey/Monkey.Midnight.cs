using BloomDrop.Protocol;

namespace BloomDrop.Driver;

public sealed partial class Monkey
{
    private const int RetryQuestion = 99999;
    private const int SecondsOverMidnight = 180;

    /// <summary>
    /// The player comes back a minute or two before midnight: the player's own, or the game's days'. Time passes for
    /// the game and the backend alike, as it does for players. Setting the date would move the backend's clock but not
    /// the time that the game counts, which no player can do, and the game would hear of the day's turn from an answer.
    /// </summary>
    private void GoToJustBeforeMidnight()
    {
        var now = _game.Clock.GetUtcNow();
        var zone = OneOf(Time.Zone.GetUtcOffset(now), TimeSpan.FromHours(GameCalendar.OffsetHours));
        var local = now.ToOffset(zone);
        var midnight = new DateTimeOffset(local.Date, zone).AddDays(1);
        var before = TimeSpan.FromSeconds(_dice.Next(60, 120));
        Note($"back {before} before midnight at UTC{(zone < TimeSpan.Zero ? "-" : "+")}{zone:hh\\:mm}");
        var away = midnight - before - now;
        if (away > TimeSpan.Zero)
            LookAway(away);
    }

    /// <summary>Just before midnight, the player pauses the puzzle if one is played, and lets midnight pass.</summary>
    private void PauseOverMidnight()
    {
        GoToJustBeforeMidnight();
        if (Layers.IsActive<UIInGame>() && !Layers.IsOpen<UIPause>())
            Back();

        WaitOver();
    }

    /// <summary>A few minutes pass second by second, with the game in view.</summary>
    private void WaitOver()
    {
        Note($"wait {SecondsOverMidnight} seconds");
        for (var second = 0; second < SecondsOverMidnight; second++)
        {
            _game.Clock.Advance(TimeSpan.FromSeconds(1));
            _game.Step();
        }
    }

    /// <summary>Says no to a retry when one is asked, as a player who gives up on a bad connection does.</summary>
    private void DeclineRetry()
    {
        if (RetryRefusal() is not { } no)
        {
            Tap(Aim());
            return;
        }

        Note("decline the retry");
        Tap(Journey.SpotOf(no, Pivot.Center));
    }

    /// <summary>
    /// Says no to a retry, and then taps again where the player tapped last, most often the button that asked: one
    /// intent, which must be paid for once however often it is asked.
    /// </summary>
    private void DeclineAndTapAgain()
    {
        var again = _lastTap;
        DeclineRetry();
        _game.Step(_dice.Next(1, 60));
        Note("the same tap again");
        Tap(again);
    }

    /// <summary>The No of the dialog that offers to send a request again, if one is shown.</summary>
    private static TouchArea? RetryRefusal()
    {
        var question = (Game.Texts.Get(RetryQuestion), Game.Texts.Local(RetryQuestion));
        var dialog = Scene.FindAll<UICatPopup>().Find(popup => popup.Node
            .GetAllInChildren<Label>(includeInactive: false)
            .Exists(label => label.Text == question.Item1 || label.Text == question.Item2));
        var no = dialog?.Node.GetAllInChildren<TouchArea>(includeInactive: false).Find(area => area.Node.Name == "No");
        return no is not null && Camera.Showing(no.Node) is not null ? no : null;
    }
}
