using System.Text.Json.Nodes;

namespace BloomDrop.Backend;

/// <summary>The rules say no: the request is undone and answered with an <see cref="ErrorCode"/>.</summary>
/// <param name="restart">Sends the game back to the title once the player has read the reason.</param>
public sealed class Refusal(int code, bool restart = false) : Exception($"Refused with code {code}.")
{
    private const int RestartFromTitle = 2;

    public int Code => code;

    internal JsonObject ToAnswer() => new() { ["ERROR_CODE"] = code, ["RESTART"] = restart ? RestartFromTitle : 0 };
}
