namespace BloomDrop.Game;

/// <summary>Fetches a small file. The result is an error text, empty on success, and the bytes or null.</summary>
public sealed class BytesPacket(Action<string, byte[]?>? result, string path) : FormPacket(path)
{
    protected override void Report(string error, byte[]? bytes) => result?.Invoke(error, bytes);
}
