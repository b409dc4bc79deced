using System.Runtime.InteropServices;

namespace Mantis.Engine;

/// <summary>What stands at a path, told without opening it: opening a named pipe waits for its writer.</summary>
public enum PathKind
{
    Missing,
    File,
    Folder,
    Link,

    /// <summary>A named pipe, a socket or a device.</summary>
    Special,
}

/// <summary>Reads a path's kind from its inode.</summary>
public static partial class PathKinds
{
    const int CurrentFolder = -100;
    const int DoNotFollow = 0x100;
    const uint TypeField = 0x1;
    const int StatusSize = 256;
    const int ModeOffset = 28;
    const int TypeMask = 0xF000;
    const int RegularType = 0x8000;
    const int FolderType = 0x4000;
    const int LinkType = 0xA000;
    const int NoEntry = 2;
    const int NotAFolder = 20;

    static bool sHasNoStatus;

    /// <summary>The kind of the path itself; a link is a <see cref="PathKind.Link"/>.</summary>
    /// <exception cref="IOException">The path cannot be looked at, other than by not being there.</exception>
    public static PathKind Of(string path) => Look(path, follow: false);

    /// <summary>The kind of what the path leads to, through any links; a dangling link is missing.</summary>
    /// <exception cref="IOException">The path cannot be looked at, other than by not being there.</exception>
    public static PathKind Behind(string path) => Look(path, follow: true);

    static PathKind Look(string path, bool follow)
    {
        if (!OperatingSystem.IsLinux() || sHasNoStatus)
            return Guess(path, follow);
        var status = new byte[StatusSize];
        try
        {
            if (statx(CurrentFolder, path, follow ? 0 : DoNotFollow, TypeField, status) != 0)
            {
                var error = Marshal.GetLastPInvokeError();
                return error is NoEntry or NotAFolder
                    ? PathKind.Missing
                    : throw new IOException($"{Marshal.GetPInvokeErrorMessage(error)} : '{path}'", error);
            }
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library older than the call: the runtime's view, which cannot tell a pipe from a file.
            sHasNoStatus = true;
            return Guess(path, follow);
        }
        return (BitConverter.ToUInt16(status, ModeOffset) & TypeMask) switch
        {
            RegularType => PathKind.File,
            FolderType => PathKind.Folder,
            LinkType => PathKind.Link,
            _ => PathKind.Special,
        };
    }

    static PathKind Guess(string path, bool follow)
    {
        FileSystemInfo entry = new FileInfo(path);
        if (entry.LinkTarget is not null)
        {
            if (!follow)
                return PathKind.Link;
            if (entry.ResolveLinkTarget(returnFinalTarget: true) is not { Exists: true } target)
                return PathKind.Missing;
            entry = target;
        }
        return Directory.Exists(entry.FullName) ? PathKind.Folder
            : File.Exists(entry.FullName) ? PathKind.File
            : PathKind.Missing;
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int statx(int folder, string path, int flags, uint mask, [Out] byte[] status);
}
