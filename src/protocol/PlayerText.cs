using System.Buffers.Text;
using System.Text;

namespace BloomDrop.Protocol;

/// <summary>Nicknames and profile messages travel, and are stored, as Base64 of their UTF-8 bytes.</summary>
public static class PlayerText
{
    public static string Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    /// <summary>Anything that is not Base64 reads as the empty text.</summary>
    public static string Decode(string? encoded) =>
        encoded is not null && Base64.IsValid(encoded)
            ? Encoding.UTF8.GetString(Convert.FromBase64String(encoded))
            : "";
}
