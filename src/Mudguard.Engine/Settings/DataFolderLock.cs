namespace Mudguard.Engine.Settings;

/// <summary>
/// One running game per data folder: two copies writing the same settings would each wipe what
/// the other earned. The lock is an exclusive hold on <c>mudguard.lock</c> in the folder for the
/// whole run; the system lets go of it when the process ends, however it ends, so a crash never
/// leaves the folder locked.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "mudguard.lock";

    readonly FileStream stream;

    DataFolderLock(FileStream stream, string path) { this.stream = stream; FilePath = path; }

    public string FilePath { get; }

    /// <summary>Takes the folder's lock; null when another running copy holds it.</summary>
    /// <exception cref="IOException">The folder cannot be made or the lock file cannot be opened for another reason.</exception>
    public static DataFolderLock? TryTake(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(Path.GetFullPath(folder), FileName);
        try
        {
            // FileShare.None is an exclusive lock of the open file (flock on Unix), checked by every other opener.
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None), path);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }

    /// <summary>What a second copy says on the terminal and in its window.</summary>
    public static string HeldMessage(string folder)
        => $"Mudguard is already running with the data folder {Path.GetFullPath(folder)}. " +
           "Close the other copy first, or give this one another folder with --data.";

    public void Dispose() => stream.Dispose();
}
