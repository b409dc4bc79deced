using Microsoft.Win32.SafeHandles;

namespace Mantis.Desktop;

/// <summary>
/// Locks on folders themselves, which a player who deletes the lock file inside one leaves in place. The system
/// drops them with the process.
/// </summary>
static class FolderLock
{
    /// <summary>Locks each folder once, however many of the paths reach it.</summary>
    /// <returns>The held locks; none where the system has no such locks, or not for these folders.</returns>
    /// <exception cref="LaunchException">Another process holds one of them.</exception>
    public static List<SafeFileHandle> Take(IEnumerable<string> folders, string refusal)
    {
        var held = new List<SafeFileHandle>();
        if (!CLibrary.IsPresent)
            return held;
        var seen = new HashSet<(ulong, ulong)>();
        try
        {
            foreach (var folder in folders)
            {
                var handle = CLibrary.Open(
                    folder,
                    CLibrary.OpenFlags.ReadOnly | CLibrary.OpenFlags.Folder | CLibrary.OpenFlags.CloseOnExec
                );
                if (
                    handle.IsInvalid
                    || !CLibrary.TryLook(handle, null, follow: false, out var status)
                    || !seen.Add((status.Device, status.Inode))
                )
                {
                    handle.Dispose();
                    continue;
                }
                if (CLibrary.TryLock(handle))
                    held.Add(handle);
                else if (CLibrary.LastError is SystemError.WouldBlock)
                {
                    handle.Dispose();
                    throw new LaunchException(refusal);
                }
                else
                {
                    // A file system without locks, where the lock file still holds.
                    handle.Dispose();
                }
            }
            return held;
        }
        catch
        {
            held.ForEach(handle => handle.Dispose());
            throw;
        }
    }
}
