namespace BloomDrop.Journeys;

/// <summary>Plays the platformer by its keys.</summary>
internal static class TrailSteps
{
    // In tiles, and tiles a second. At full speed there is no time to see what comes.
    private const float Pace = 8;
    private const float Lead = 0.6f;

    public static LevelManager Level(this Journey game) => game.Layer<LevelManager>();

    public static Vector2 Hero(this Journey game) => game.Level().bramble.Place;

    /// <summary>Opens a small level of these rows, drawn above one row of soil: the hero stands at height 1.</summary>
    public static Journey OnTrail(params string[] rows) => Journey.InScene("Trails").Play(rows);

    /// <param name="children">The map's own nodes, which its digits place, as a YAML list.</param>
    public static Journey Play(this Journey game, string[] rows, string? children = null)
    {
        var map = string.Join("\\n", rows.Append(new string('#', 60)));
        var own = children is null ? "" : $", children: {children}";
        var yaml = $$"""{ use: MiniGame/Trail/Map, TrailMap: { m_Stretches: ["{{map}}"] }{{own}} }""";
        var host = game.WaitFor<TrailHost>().Layer<TrailHost>();
        Action<Template> open = host is TrailArcade arcade ? arcade.Play : host.OpenLevel;
        return game.Do(() => open(new Template("Meadow", yaml))).Wait(0.3f);
    }

    public static Journey Keep(this Journey game, Key key, bool isDown = true)
    {
        if (Input.IsDown(key) != isDown)
            Input.Send(isDown ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
        return game;
    }

    public static Journey Hold(this Journey game, Key key, float seconds) =>
        game.Keep(key).Wait(seconds).Keep(key, false).Step();

    public static Journey Jump(this Journey game) => game.Hold(Key.Space, 0.8f);

    public static Journey PutHero(this Journey game, float x, float y)
    {
        game.Level().bramble.Place = new Vector2(x, y);
        return game.Step(2);
    }

    public static Journey Grow(this Journey game, int times = 1)
    {
        for (var i = 0; i < times; i++)
            game.Do(game.Level().BramblePowerUp).Wait(1.1f);
        return game;
    }

    /// <summary>Runs right, and jumps at every wall, gap and enemy that it sees coming.</summary>
    public static Journey RunUntil(this Journey game, Func<bool> isThere, float seconds = 100)
    {
        var level = game.Level();
        var hero = level.bramble;
        var body = hero.Node.Get<Body>()!;
        var hasLeftGround = false;
        game.Keep(Key.Right).Until(
            () =>
            {
                if (level.isRespawning)
                    throw game.Failure($"Bramble died at {hero.Place}.");

                game.Keep(Key.Right, body.Velocity.X < Pace || !hero.isGrounded);

                // The key must come up between two jumps.
                var hasLanded = hero.isGrounded && hasLeftGround;
                game.Keep(Key.Space, hero.isGrounded ? !hasLanded && MustJump() : body.Velocity.Y > 0);
                hasLeftGround = !hero.isGrounded;
                return isThere();
            },
            "the end of the run",
            seconds);
        return game.Keep(Key.Right, false).Keep(Key.Space, false).Step();

        bool MustJump()
        {
            var reach = 0.6f + body.Velocity.X / 6;
            var isCliff = IsSolid(reach, 5.5f) && IsSolid(reach, 0.5f);
            var isWall = (IsSolid(reach, 0.5f) || IsSolid(0.6f, 0.5f)) && !isCliff;
            var isGap = Enumerable.Range(0, 12).All(depth => !IsSolid(0.6f, -0.2f - depth));
            return isWall || isGap || game.All<Enemy>().Exists(enemy =>
                enemy.Place - hero.Place is { X: > 0, Y: > -0.5f and < 1.2f } offset && offset.X < reach + Lead);
        }

        bool IsSolid(float x, float y) => level.World.OverlapPoint(
            hero.Node.Position + new Vector2(x, y) * TrailObject.kTILE, 1 << TrailLayers.Ground) is not null;
    }
}
