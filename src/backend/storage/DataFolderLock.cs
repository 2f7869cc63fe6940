namespace BloomDrop.Backend;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go when the process ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    private readonly FileStream _file;

    /// <exception cref="BackendStartException">The folder is in use or cannot be written.</exception>
    public DataFolderLock(string folder)
    {
        var path = Path.Combine(folder, "lock");
        try
        {
            Directory.CreateDirectory(folder);
            _file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException failure) when (File.Exists(path))
        {
            throw new BackendStartException(
                $"BloomDrop is already running with the data folder {folder}. Close the other copy first.", failure);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new BackendStartException($"The data folder {folder} cannot be written: {failure.Message}", failure);
        }
    }

    public void Dispose() => _file.Dispose();
}
