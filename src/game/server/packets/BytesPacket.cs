namespace BloomDrop.Game;

/// <summary>Fetches a small file from the content host. The result is null when it could not be had.</summary>
public sealed class BytesPacket(string path, Action<byte[]?> result) : BasedPacket(path)
{
    public override IEnumerator Execute()
    {
        var download = Boot.Services.Content.FromServer(Path);
        yield return Follow(download);
        result(download.Bytes);
    }
}
