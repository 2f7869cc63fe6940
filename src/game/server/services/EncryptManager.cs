using System.Security.Cryptography;
using System.Text;

namespace BloomDrop.Game;

/// <summary>The two encodings of the protocol. Despite the name, neither hides anything.</summary>
public sealed class EncryptManager : SingletonObject<EncryptManager>
{
    public string EncryptBase64(string text) => PlayerText.Encode(text);

    /// <summary>Anything that is not Base64 reads as the empty text.</summary>
    public string DecryptBase64(string? text) => PlayerText.Decode(text);

    public string EncryptMD5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public bool IsVerifyMD5(string text, string hash) =>
        EncryptMD5(text).Equals(hash, StringComparison.OrdinalIgnoreCase);
}
