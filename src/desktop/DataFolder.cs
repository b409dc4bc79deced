using System.Runtime.InteropServices;

namespace Mantis.Desktop;

/// <summary>The folder that holds the store, claimed for this process until disposed.</summary>
sealed class DataFolder : IDisposable
{
    // What the runtime reports for a file that another process holds, on Linux, macOS and Windows.
    static readonly int[] sSharingViolations = [11, 35, unchecked((int)0x80070020)];

    const string LockName = "lock";

    // The system drops the locks with the process, so a crash leaves nothing to clean up.
    readonly FileStream mLock;
    readonly SafeHandle? mFolderLock;

    public DataFolder(string path)
    {
        var running = $"The game is already running on the data folder {path}.";
        try
        {
            FullPath = Directory.CreateDirectory(path).FullName;
            var lockPath = Path.Combine(FullPath, LockName);
            // Opening a named pipe would wait for ever, and a link may lead anywhere.
            if (PathKinds.Of(lockPath) is not (PathKind.Missing or PathKind.File))
                throw new LaunchException(
                    $"Cannot use the data folder {path}: {lockPath} is not a plain file. Remove it."
                );
            mFolderLock = FolderLock.Take(FullPath, running);
            mLock = File.Open(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            // An old lock file opens even in a folder that takes no new files, which every flush needs; and
            // the longest name that a flush makes must fit in the system's paths.
            File.Create(KeyValueStore.LongestDraftPath(FullPath), bufferSize: 1, FileOptions.DeleteOnClose)
                .Dispose();
        }
        catch (IOException exception) when (sSharingViolations.Contains(exception.HResult))
        {
            mFolderLock?.Dispose();
            mLock?.Dispose();
            throw new LaunchException(running);
        }
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            mFolderLock?.Dispose();
            mLock?.Dispose();
            throw new LaunchException($"Cannot write to the data folder {path}: {exception.Message}");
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
        mLock.Dispose();
        mFolderLock?.Dispose();
    }
}
