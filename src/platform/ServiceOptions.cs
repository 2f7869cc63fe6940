namespace BloomDrop.Platform;

/// <summary>What a host supplies to build the <see cref="Services"/>.</summary>
public sealed record ServiceOptions
{
    /// <summary>The backend's address. A task, so that an embedded backend can start while the window opens.</summary>
    public required Task<Uri> Backend { get; init; }

    /// <summary>
    /// Names the backend whose sign-in is kept: null for the embedded one, else its address. A token or identity is
    /// only ever sent to the backend it was made for.
    /// </summary>
    public Uri? RemoteBackend { get; init; }

    /// <summary>The player's own folder.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The built content that ships with the program.</summary>
    public required string ContentFolder { get; init; }

    public required ILinkOpener Links { get; init; }

    public required IShareSheet Share { get; init; }

    public required INotifier Notifications { get; init; }

    public required IEventLog Events { get; init; }

    /// <summary>Stands in for the network, to lose or delay messages. The services dispose it.</summary>
    public HttpMessageHandler? Handler { get; init; }

    /// <summary>The clock of time-outs and reconnection delays.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;
}
