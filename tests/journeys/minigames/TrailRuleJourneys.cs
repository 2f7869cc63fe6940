/*
 * Checks the platformer's movement, crates, damage, enemies, rides and clock on small trails that
 * OnTrail builds from rows of characters, highest row first. Column n has its middle at x = n +
 * 0.5 and the hero stands on the ground at y = 1, which explains the places given to PutHero. Some
 * tests play with keys, others call the level's methods through Do to bring about one event at a
 * chosen moment. The outcome is read from the level's state, mostly scores, brambleSize and
 * isRespawning, so an extra hit or reward shows in the exact sums.
 */
using static BloomDrop.Journeys.TrailSteps;

namespace BloomDrop.Journeys;

/// <summary>The platformer's rules, each on a level of a few cells.</summary>
public sealed class TrailRuleJourneys
{
    [Theory]
    [InlineData(0, 4.3f)]
    [InlineData(2, 5.4f)]
    public void A_held_key_jumps_once_and_higher_from_a_run(float runUp, float height)
    {
        // Without a run-up the right key is not held and the wait is zero, so the hero jumps from
        // standing.
        using var game = OnTrail("..S").Keep(Key.Right, runUp > 0).Wait(runUp).Keep(Key.Space);

        var heights = Enumerable.Range(0, 100).Select(_ => game.Step().Hero().Y - 1).ToList();

        Assert.Equal(height, heights.Max(), 0.3f);
        // Space is still held in these last 50 steps, so a hero who stays on the ground has not
        // jumped again.
        Assert.All(heights[50..], y => Assert.Equal(0, y, 0.05f));
    }

    [Fact]
    public void Crates_and_clay_answer_to_the_heros_size()
    {
        using var game = OnTrail(".........o", "...P..P..B..M..H", "", "", "...S");
        var level = game.Level();

        // The coin lies on the clay block of column 9. A small hero's bump collects the coin but
        // leaves the block whole.
        game.PutHero(9.5f, 1).Jump();
        Assert.Equal((1, 1, 0), (level.coins, game.All<ClayBlock>().Count, game.All<Coin>().Count));

        // The order matters: the first crate gives a small hero a Berry, and the same kind of
        // crate gives the grown one an EmberPod.
        foreach (var (crate, item) in new[] { (3.5f, "Berry"), (6.5f, "EmberPod") })
        {
            var pickup = game.PutHero(crate, 1).Jump().Layer<PowerupObject>();
            Assert.Equal(item, pickup.Node.Name);
            game.PutHero(pickup.Place.X, pickup.Place.Y).Wait(1.6f);
        }
        Assert.Equal(Bramble.kSIZE_EMBER, level.brambleSize);
        // The bump that left the clay whole before now breaks it, since the hero has grown.
        Assert.Empty(game.PutHero(9.5f, 1).Jump().All<ClayBlock>());

        for (var hit = 0; hit < 6; hit++)
            game.PutHero(12.5f, 1).Jump();
        // One coin came from the clay block and five from the crate, so the sixth hit paid
        // nothing. The score is 6 coins at 200, two pickups at 1000 and 50 for the broken clay.
        Assert.Equal((6, 6 * 200 + 2000 + 50), (level.coins, level.scores));

        var acorn = game.PutHero(15.5f, 1).Jump().Layer<LifeAcorn>();
        game.PutHero(acorn.Place.X, acorn.Place.Y).Wait(0.2f);
        Assert.Equal(4, level.lives);
    }

    [Fact]
    public void A_bump_defeats_what_walks_on_the_block()
    {
        // The two blocks beside the Mudlet keep it on the block in column 3, right above the
        // hero's start.
        using var game = OnTrail("..=m=", "...B", "", "", "...S").Jump();
        Assert.Equal((false, 100), (game.IsOpen<Mudlet>(), game.Level().scores));
    }

    [Fact]
    public void The_hero_grows_no_further_than_ember_size_and_a_hit_takes_all_of_it()
    {
        using var game = OnTrail("..S.......m").Grow();
        var level = game.Level();
        // Both power-ups run in one step on a hero who has already grown once, so the second has
        // no larger size to give.
        game.Do((Action)level.BramblePowerUp + level.BramblePowerUp).Wait(1.1f);
        Assert.Equal(Bramble.kSIZE_EMBER, level.brambleSize);

        // The Mudlet walks into the hero, and his invincibility tells that the hit has happened.
        // The 3000 points are three power-ups at 1000 each, the one without effect included.
        game.Until(level.isInvincible).Wait(1.5f);
        Assert.Equal((Bramble.kSIZE_SMALL, false, 3000), (level.brambleSize, level.isRespawning, level.scores));
    }

    [Fact]
    public void A_berry_taken_in_the_step_of_a_death_does_not_set_the_level_going_again()
    {
        using var game = OnTrail("..S");
        var level = game.Level();
        level.BramblePowerUp();
        // The hero is still small when this hit lands, so it kills him while the growth has yet to
        // finish.
        level.BramblePowerDown();

        game.Until(() => level.brambleSize == Bramble.kSIZE_BIG);

        // The end of the growth must not set Time.Scale back to 1, as the death has stopped the
        // time.
        Assert.Equal((true, 0f), (level.IsLive, Time.Scale));
    }

    [Theory]
    [InlineData(2.5f)]
    [InlineData(6)]
    [InlineData(14)]
    public void A_fall_from_any_height_squashes_a_Mudlet(float height)
    {
        // Blocks on both sides hold the Mudlet at x = 7.5. From 14 up the hero arrives fastest,
        // and that too must count as a stomp and not as a hit.
        using var game = OnTrail("..S...=m=").PutHero(7.5f, height).Wait(1.5f);
        Assert.Equal((false, false, 100), (game.IsOpen<Mudlet>(), game.Level().isRespawning, game.Level().scores));
    }

    [Fact]
    public void A_stomped_husk_rolls_over_seams_and_through_enemies()
    {
        using var game = OnTrail("..S....s......m.......=");
        var level = game.Level();
        game.Do(() => level.BrambleStompEnemy(game.Layer<Shellok>())).WaitFor<ShellokHusk>();
        var husk = game.Layer<ShellokHusk>();

        // Dropped a little left of the husk, the hero sends it rolling to the right, where the
        // Mudlet walks. The stomp gives 100 points, the kick 500 and the Mudlet 500.
        game.PutHero(husk.Place.X - 0.5f, 3).Until(() => !game.IsOpen<Mudlet>());
        Assert.Equal((100 + 500 + 500, false), (level.scores, level.isRespawning));

        // The husk turns at the block in column 22, so it must pass 21 first and then come back
        // below 18.
        game.Until(() => husk.Place.X > 21).Until(() => husk.Place.X < 18, "the husk to come back");
    }

    [Fact]
    public void Landing_hard_on_a_husk_does_not_hurt()
    {
        using var game = OnTrail("..S..=.....s");
        game.Do(() => game.Level().BrambleStompEnemy(game.Layer<Shellok>())).WaitFor<ShellokHusk>();
        // The stomp gave 100 points, so a higher score means that the fall has reached the husk.
        game.PutHero(game.Layer<ShellokHusk>().Place.X - 0.5f, 12).Until(() => game.Level().scores > 100).Step(5);
        Assert.False(game.Level().isRespawning);
    }

    [Fact]
    public void A_husk_that_a_stomp_stops_spares_the_hero_to_the_end_of_that_step()
    {
        using var game = OnTrail("..S.........s");
        var level = game.Level();
        game.Do(() => level.BrambleStompEnemy(game.Layer<Shellok>())).WaitFor<ShellokHusk>();
        var husk = game.Layer<ShellokHusk>();
        game.Do(() => level.BrambleStompEnemy(husk));
        Assert.True(husk.isRolling);

        // The stomp that stops the husk and the contact with it fall into one step, an order that
        // real physics would not bring about reliably.
        game.Do(() =>
        {
            level.BrambleStompEnemy(husk);
            LandOnHusk();
        });
        Assert.Equal((false, false, false), (husk.isRolling, level.isPoweringDown, level.isRespawning));

        // The same contact in a later step does kill, so the husk's mercy ends with the step of
        // the stomp.
        game.Do(LandOnHusk);
        Assert.True(level.isRespawning);

        void LandOnHusk()
        {
            // The contact is handed straight to the hero's handler, with the normal pointing up as
            // in a landing from above.
            var (hero, shell) = (level.bramble.Node.Get<CircleCollider>()!, husk.Node.Get<Collider>()!);
            level.bramble.OnCollisionEnter(new Contact(hero, shell, Vector2.UnitY, hero.Node.Position, Vector2.Zero));
        }
    }

    [Fact]
    public void A_glider_loses_its_leaf_then_hides_then_comes_out_again()
    {
        using var game = OnTrail("..S...=...g..=");
        var level = game.Level();
        game.Do(() => level.BrambleStompEnemy(game.Layer<ShellokGlider>())).WaitFor<Shellok>();
        // The first stomp turned the glider into a walking Shellok and this one turns it into a
        // husk. It is still hidden after 6 seconds and out 0.7 later.
        game.Do(() => level.BrambleStompEnemy(game.Layer<Shellok>())).Wait(6);
        Assert.True(game.IsOpen<ShellokHusk>());

        Assert.IsType<Shellok>(Assert.Single(game.Wait(0.7f).All<Enemy>()));
    }

    [Theory]
    [InlineData(typeof(Snapvine), false)]
    [InlineData(typeof(Snapvine), true)]
    [InlineData(typeof(ThornWheel), false)]
    [InlineData(typeof(ThornWheel), true)]
    [InlineData(typeof(Grumhorn), false)]
    [InlineData(typeof(Grumhorn), true)]
    [InlineData(typeof(GrumhornFire), false)]
    [InlineData(typeof(GrumhornFire), true)]
    public void Hazards_spare_only_an_invincible_hero(Type kind, bool isInvincible)
    {
        using var game = OnTrail("..............W", "", "", "..S....V..............X").Wait(0.4f);
        if (isInvincible)
            game.Do(game.Level().BrambleInvincibleGlowseed);

        // GrumhornFire need not exist when the level starts, so the hazard is looked for until one
        // turns up.
        game.Until(() => Find() is not null);
        var hazard = Find()!;
        game.PutHero(hazard.Place.X - 0.3f, hazard.Place.Y - (hazard is Grumhorn ? 0 : 0.4f)).Step(4);

        Assert.Equal(!isInvincible, game.Level().isRespawning);

        Enemy? Find() => game.All<Enemy>().Find(kind.IsInstanceOfType);
    }

    [Fact]
    public void A_vine_stays_down_while_the_hero_stands_on_its_burrow()
    {
        using var game = OnTrail("..S....V");
        var patrol = game.Layer<PatrolVertical>();
        // The hero is placed once the vine is down; earlier he could fall onto it.
        game.Until(() => patrol.isAtDownStop).PutHero(8, 3).Wait(6);
        Assert.False(game.Level().isRespawning || patrol.canMove);
    }

    [Fact]
    public void Five_embers_topple_Grumhorn_and_the_lever_then_ends_the_lair_at_once()
    {
        using var game = OnTrail("..S", "######X.........######");
        var level = game.Level();
        // Two growths make the hero ember size, and the glowseed keeps a touch from costing him
        // that. These three at 1000 each are the 3000 below, and Grumhorn is worth 5000.
        game.Do(level.BrambleInvincibleGlowseed).Grow(2).PutHero(5, 2);
        game.Keep(Key.X).Until(() => !game.IsOpen<Grumhorn>());
        Assert.Equal(3000 + 5000, level.scores);

        game.Keep(Key.Right).Until(() => level.timerPaused).Step(5);
        Assert.Equal(level.lairCompleteMusic, level.musicSource.Clip);
    }

    [Fact]
    public void A_raft_carries_the_hero_and_a_lift_that_vanishes_leaves_him_whole()
    {
        using var game = OnTrail("....R", "", "..S......................L");
        var hero = game.Level().bramble;
        game.PutHero(game.Layer<PatrolHorizontal>().Place.X, 4.1f).Until(() => hero.Place.X > 14, "the ride");

        game.PutHero(25.5f, 1).Until(() => hero.Place.Y > 8.5f, "the lift").Until(() => hero.Place.Y < 8, "the fall");
        // A hero still attached to the lift would vanish along with it, so he must be back under
        // the level's own node.
        Assert.Same(game.Level().Node, hero.Node.Parent);
    }

    [Fact]
    public void The_clock_warns_under_100_and_kills_at_0()
    {
        using var game = OnTrail("..S");
        var level = game.Level();
        // The coin added next is the hundredth: the counter returns to x00 and the lives go from 3
        // to 4.
        level.coins = 99;
        game.Do(level.AddCoin).Level().timeLeft = 101;
        game.Wait(0.5f);
        Assert.Equal((false, 4, true), (level.lowTime, level.lives, game.Shows("x00")));

        game.Wait(2);
        Assert.Contains("Hurry", level.musicSource.Clip!.Name);
        Assert.True(level.musicSource.IsPlaying);

        // The second of waiting lets the pause take hold before the clock is set to 1. Two seconds
        // then pass without a death, and the time runs out only after the pause ends.
        game.Do(() => level.StartRoutine(level.PauseGameCo())).Wait(1);
        level.timeLeft = 1;
        Assert.False(game.Wait(2).Level().isRespawning);
        game.Do(() => level.StartRoutine(level.UnpauseGameCo())).WaitFor<TimeUpScreen>().Picture(nameof(TimeUpScreen));
        // One of the four lives is gone.
        Assert.Contains("3", game.WaitFor<LevelStartScreen>().Texts);
    }
}
