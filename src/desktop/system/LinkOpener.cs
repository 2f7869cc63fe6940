using BloomDrop.Platform;
using static SDL.SDL3;

namespace BloomDrop.Desktop;

/// <summary>Opens web and mail links only: the system's opener would also start programs.</summary>
public sealed class LinkOpener : ILinkOpener
{
    public void Open(Uri link)
    {
        if (link is { IsAbsoluteUri: true, Scheme: "http" or "https" or "mailto" })
            HandToSystem(link);
        else
            Log.Warning($"Refused to open {link}");
    }

    internal static void HandToSystem(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"Could not open {link}: {SDL_GetError()}");
    }
}
