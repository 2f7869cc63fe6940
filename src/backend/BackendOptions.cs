namespace BloomDrop.Backend;

/// <summary>Where a backend keeps its players, and the clock and luck that it runs on.</summary>
public sealed record BackendOptions
{
    public required string DataFolder { get; init; }

    /// <summary>The built content: the folder that holds "AOS" and "backend".</summary>
    public required string ContentFolder { get; init; }

    /// <summary>Where to listen. The default is a free port that only this machine can reach.</summary>
    public IReadOnlyList<string> Urls { get; init; } = ["http://127.0.0.1:0"];

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Makes draws repeatable. Ids and tokens never depend on it.</summary>
    public int? Seed { get; init; }

    /// <summary>Hears of every fault that was answered with an error instead of a crash.</summary>
    public Action<Exception> OnFault { get; init; } = Console.Error.WriteLine;
}
