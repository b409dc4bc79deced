namespace Mantis.Desktop;

/// <summary>The folder that holds the store, claimed for this process until disposed.</summary>
sealed class DataFolder : IDisposable
{
    // What the runtime reports for a file that another process holds, on Linux, macOS and Windows.
    static readonly int[] sSharingViolations = [11, 35, unchecked((int)0x80070020)];

    // The system drops the lock with the process, so a crash leaves nothing to clean up.
    readonly FileStream mLock;

    public DataFolder(string path)
    {
        try
        {
            FullPath = Directory.CreateDirectory(path).FullName;
            mLock = File.Open(
                Path.Combine(FullPath, "lock"),
                FileMode.OpenOrCreate,
                FileAccess.Write,
                FileShare.None
            );
            // An old lock file opens even in a folder that takes no new files, which every flush needs.
            File.Create(Path.Combine(FullPath, "probe"), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (IOException exception) when (sSharingViolations.Contains(exception.HResult))
        {
            throw new LaunchException($"The game is already running on the data folder {path}.");
        }
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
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

    public void Dispose() => mLock.Dispose();
}
