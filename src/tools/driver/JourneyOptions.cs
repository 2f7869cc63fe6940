namespace BloomDrop.Driver;

/// <summary>The machine and the moment that a journey plays on.</summary>
public sealed record JourneyOptions
{
    /// <summary>"en", "ko", "ja" or "es". JOURNEY_LANGUAGE changes it for all journeys that do not say.</summary>
    public string Language { get; init; } = Environment.GetEnvironmentVariable("JOURNEY_LANGUAGE") ?? "en";

    /// <summary>From 1280 to 1560. JOURNEY_HEIGHT changes it for all journeys that do not say.</summary>
    public int Height { get; init; } = int.Parse(Environment.GetEnvironmentVariable("JOURNEY_HEIGHT") ?? "1280");

    /// <summary>Noon in Korea on a Wednesday, unless set.</summary>
    public DateTimeOffset StartTime { get; init; } = new(2027, 3, 10, 3, 0, 0, TimeSpan.Zero);

    public int Seed { get; init; } = 1;

    /// <summary>A journey that starts at that moment of the game's calendar, which keeps Korea's time.</summary>
    public static JourneyOptions AtGameTime(int year, int month, int day, int hour, int minute, int second) => new()
    {
        StartTime = new DateTimeOffset(year, month, day, hour, minute, second, TimeSpan.FromHours(9)).ToUniversalTime(),
    };

    /// <summary>Whether the guest has attendance gifts to claim. Without, holdings are only what was seeded.</summary>
    public bool HasCalendars { get; init; }

    /// <summary>The first scene.</summary>
    public string Scene { get; init; } = "Main";

    /// <summary>Plays as with "--backend", so that bundles are downloaded.</summary>
    public bool IsBackendRemote { get; init; }

    public string ContentFolder { get; init; } = Repository.Content;

    /// <summary>Whether layers are saved to artifacts/screens/.</summary>
    public bool SavesScreens { get; init; } = true;
}
