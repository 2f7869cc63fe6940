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
            throw CannotBeWritten(folder, failure);
        }

        // A lock left by an earlier run opens even in a folder that has since become read-only, and what fails
        // later would be taken for a damaged save.
        try
        {
            ProveWritable(folder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            _file.Dispose();
            throw CannotBeWritten(folder, failure);
        }
    }

    public void Dispose() => _file.Dispose();

    private static void ProveWritable(string folder)
    {
        var probe = Path.Combine(folder, "lock.probe");
        using (new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
        {
        }
    }

    private static BackendStartException CannotBeWritten(string folder, Exception failure) =>
        new($"The data folder {folder} cannot be written: {failure.Message}", failure);
}
