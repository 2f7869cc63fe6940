/*
 * Plays the platformer from its own scene, where a menu opens trails by name and shows the best
 * score. The tests skip ahead by placing the hero or by calling LevelManager, then check the
 * screens, the volumes and the next level.
 */
namespace BloomDrop.Journeys;

public sealed class TrailArcadeJourneys
{
    private const int Thanks = 110006;
    private const int Best = 110020;
    private const int GameOver = 110030;
    private const int OutOfTime = 110031;

    [Fact]
    public void Volumes_are_stored_only_when_saved()
    {
        using var game = Journey.InScene("Trails").Settle().Picture(nameof(MainMenu));
        Assert.Equal("1", Preferences.GetString("soundVolume"));

        // The sound slider is moved but closed without Save, the music slider is moved and saved.
        // A tap sets a slider to about half, hence 1 and 0.5 below.
        game.Tap("Volume").Tap("SoundSlider").Picture("MainMenu-volume").Tap("Close").Tap("Volume").Tap("MusicSlider");
        game.Tap("Save").Tap("Meadow").WaitFor<LevelManager>();

        Assert.Equal(1, game.Level().soundSource.Volume);
        Assert.Equal(0.5f, game.Level().musicSource.Volume, 0.02f);
    }

    [Fact]
    public void Lives_restart_from_the_checkpoint_and_the_last_one_sets_the_best_score()
    {
        using var game = Journey.InScene("Trails").Tap("Meadow").Picture(nameof(LevelStartScreen));
        game.WaitFor<LevelManager>().Do(game.Level().AddCoin).PutHero(58, 3).Wait(0.2f);

        // Two deaths use up lives 3 and 2; the clock takes the last one.
        for (var life = 3; life > 1; life--)
        {
            game.PutHero(53, 2).WaitFor<LevelStartScreen>().WaitFor<LevelManager>();
            Assert.Equal(57.5f, game.Hero().X, 0.01f);
        }
        game.Level().timeLeft = 0;

        Assert.True(game.WaitFor<GameOverScreen>().Shows(OutOfTime) && game.Shows("x01"));
        Assert.True(game.Wait(1).Picture(nameof(GameOverScreen)).Shows(GameOver));
        Assert.True(game.PressKey(Key.Enter).Step().Shows(Texts.Format(Best, "000200")));
    }

    [Fact]
    public void Burrows_lead_past_the_wall_and_on_to_the_next_trail()
    {
        using var game = Journey.InScene("Trails").Tap("Burrow").WaitFor<LevelManager>();
        // The level is kept so that its destruction tells when the burrow has led to another one.
        var first = game.PutHero(34, 3).Keep(Key.Right).Wait(0.5f).Picture("Trail-Burrow").Level();
        game.Until(() => first.IsDestroyed).Keep(Key.Right, false).Step(5);
        // The hero comes out of the burrow by himself, and his place is measured once the clock
        // runs again.
        Assert.True(game.Level().bramble.inputFreezed);

        game.Until(() => !game.Level().timerPaused).Wait(0.2f);
        Assert.Equal(0, Vector2.Distance(new Vector2(46, 5), game.Hero()), 0.1f);

        game.PutHero(88, 5.1f).Keep(Key.Down).Until(() => game.Level().SceneName == "Trail Treetops", "the next trail");
        game.Keep(Key.Down, false).Wait(0.5f).Picture("Trail-Treetops");
    }

    [Fact]
    public void The_lair_ends_with_Sproutkins_thanks_and_the_menu_with_its_score_as_the_best()
    {
        using var game = Journey.InScene("Trails").Tap("Lair").WaitFor<LevelManager>();
        // The coin makes sure of a score above zero, and the glowseed protects the hero on the
        // way.
        game.Do(game.Level().AddCoin).Do(game.Level().BrambleInvincibleGlowseed);
        // The score is read while the thanks are shown, before the menu takes the level's place.
        var score = game.RunUntil(() => game.Shows(Thanks)).Picture("Trail-Lair").Level().scores;

        Assert.True(score > 0);
        Assert.True(game.WaitFor<MainMenu>().Shows(Texts.Format(Best, TrailFormat.Score(score))));
    }
}
