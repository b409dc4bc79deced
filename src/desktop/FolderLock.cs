using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Mantis.Desktop;

/// <summary>
/// A lock on the data folder itself, which a player who deletes the lock file inside it leaves in place. The
/// system drops it with the process.
/// </summary>
static partial class FolderLock
{
    const int ReadOnly = 0;
    const int CloseOnExec = 0x80000;
    const int Exclusive = 2;
    const int DoNotWait = 4;
    const int WouldWait = 11;

    /// <returns>The held lock; null where the system has no such lock, or not for this folder.</returns>
    /// <exception cref="LaunchException">Another process holds the folder.</exception>
    public static SafeFileHandle? Take(string folder, string refusal)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            var handle = new SafeFileHandle(open(folder, ReadOnly | CloseOnExec), ownsHandle: true);
            if (handle.IsInvalid)
                return null;
            if (flock(handle, Exclusive | DoNotWait) == 0)
                return handle;
            var error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            // Any other failure is a file system without locks, where the lock file still holds.
            return error == WouldWait ? throw new LaunchException(refusal) : null;
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            return null;
        }
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial nint open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int flock(SafeFileHandle file, int operation);
}
