using static BloomDrop.Journeys.CollectionSteps;

namespace BloomDrop.Journeys;

/// <summary>Ready buttons the monkey once saw do nothing: each now does what it shows, or is shown as not ready.</summary>
public sealed class MonkeyButtonJourneys
{
    private const int SnowySprout = 16006;

    [Fact]
    public void Choosing_a_ball_skin_moves_the_focus_in_the_face_and_the_chosen_one_may_be_tapped_again()
    {
        using var game = Journey.InLobby(player => player.Grant(SnowySprout, 1));
        var skins = game.Tap("Costume").Tap("Skins").Wait(2).Layer<UIBallSkin>();
        var skin = skins.Node.Find("2_2")!.Get<TouchArea>()!;
        var monkey = new Monkey(game, seed: 1);
        var before = Face.Of(skins);

        monkey.TapAndWatch(skin);
        var chosen = Face.Of(skins);
        monkey.TapAndWatch(skin);

        // The ring left the skin worn and went round the one chosen.
        Assert.NotEmpty(chosen.Differences(before));
        Assert.Empty(Face.Of(skins).Differences(chosen));
    }

    [Fact]
    public void Place_in_the_doll_list_is_ready_only_while_a_doll_is_in_its_middle()
    {
        using var game = WithDolls(Frog);
        game.OpenDolls();
        var install = game.All<Button>().Single(button => button.Node.Name == "Install");
        Assert.True(Face.IsReady(install));

        game.Tap("Filter").Tap("Installed");

        Assert.False(Face.IsReady(install));
        new Monkey(game, seed: 1).TapAndWatch(install);
        game.Tap("Filter").Tap("Keep");
        Assert.True(Face.IsReady(install));
    }
}
