using Microsoft.Win32.SafeHandles;

namespace Mantis.Desktop;

/// <summary>The folder that holds the store, claimed for this process until disposed.</summary>
sealed class DataFolder : IDisposable
{
    const string LockName = "lock";

    // The system drops the locks with the process, so a crash leaves nothing to clean up.
    readonly FileStream? mLock;
    readonly List<SafeFileHandle> mFolderLocks = [];

    public DataFolder(string path)
    {
        var running = $"The game is already running on the data folder {path}.";
        try
        {
            FullPath = Directory.CreateDirectory(path).FullName;
            var lockPath = Path.Combine(FullPath, LockName);
            // A save reached through a link from another data folder is that folder's too.
            mFolderLocks = FolderLock.Take(
                [FullPath, Path.GetDirectoryName(KeyValueStore.WriteTargetIn(FullPath))!],
                running
            );
            try
            {
                if (!SafeFile.TryOpenLocked(lockPath, out mLock))
                    throw new LaunchException(running);
            }
            catch (NotAPlainFileException)
            {
                throw new LaunchException(
                    $"Cannot use the data folder {path}: {lockPath} is not a plain file. Remove it."
                );
            }
            // An old lock file opens even in a folder that takes no new files, which every flush needs; and
            // the names that a flush makes must fit in the system's paths.
            KeyValueStore.ProveWritable(FullPath);
        }
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Dispose();
            throw new LaunchException($"Cannot write to the data folder {path}: {exception.Message}");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public static string Default =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "MantisGarden"
        );

    /// <summary>The user's folder for files that the game may lose at any time: below the user's cache on Linux.</summary>
    public static string Cache =>
        Path.Combine(
            Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } cache ? cache
                : OperatingSystem.IsLinux()
                    ? Path.Combine(
                        Environment.GetFolderPath(
                            Environment.SpecialFolder.UserProfile,
                            Environment.SpecialFolderOption.DoNotVerify
                        ),
                        ".cache"
                    )
                : Path.GetTempPath(),
            "MantisGarden"
        );

    public string FullPath { get; }

    public void Dispose()
    {
        mLock?.Dispose();
        mFolderLocks.ForEach(handle => handle.Dispose());
    }
}
