namespace BloomDrop.Content;

/// <summary>Writes generated files so that a reader never sees half of one.</summary>
public static class OutputFile
{
    /// <summary>Makes the folder if need be, and leaves a file alone that already holds these bytes.</summary>
    public static void Write(string path, byte[] bytes)
    {
        var file = new FileInfo(path);
        if (file.Exists && file.Length == bytes.Length && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            return;

        file.Directory!.Create();
        var draft = $"{path}.{Guid.NewGuid():N}";
        File.WriteAllBytes(draft, bytes);
        File.Move(draft, path, overwrite: true);
    }
}
