using System.Diagnostics.CodeAnalysis;
using static Mantis.Engine.CLibrary.OpenFlags;

namespace Mantis.Engine;

/// <summary>
/// Opens plain files in folders that anyone may have put anything in. What is opened is what is looked at: a
/// link is not followed unless asked, a named pipe is not waited on, and anything but a plain file is refused
/// once opened, before a byte is read or written.
/// </summary>
public static class SafeFile
{
    const int ReadChunk = 64 << 10;

    /// <summary>Opens an existing plain file to read.</summary>
    /// <param name="followLinks">Whether a link at the path is followed to the file it leads to.</param>
    /// <exception cref="NotAPlainFileException">Something else stands there.</exception>
    /// <exception cref="FileNotFoundException">Nothing stands there.</exception>
    /// <exception cref="IOException">Or <see cref="UnauthorizedAccessException"/>: it cannot be opened.</exception>
    public static FileStream OpenRead(string path, bool followLinks = false) =>
        Open(path, ReadOnly | (followLinks ? 0 : NoFollow), FileAccess.Read, followLinks)!;

    /// <summary>Reads a whole plain file of at most <paramref name="largestBytes"/> bytes.</summary>
    /// <returns>False, with nothing read beyond the limit, when the file holds more.</returns>
    /// <inheritdoc cref="OpenRead" path="/exception"/>
    public static bool TryReadAll(
        string path,
        long largestBytes,
        [NotNullWhen(true)] out byte[]? content,
        bool followLinks = false
    )
    {
        using var file = OpenRead(path, followLinks);
        content = null;
        var length = file.Length;
        if (length > largestBytes)
            return false;
        // A file may grow while it is read: so the bytes are counted too.
        var whole = new MemoryStream((int)length);
        var chunk = new byte[ReadChunk];
        for (int count; (count = file.Read(chunk)) > 0; whole.Write(chunk, 0, count))
        {
            if (whole.Length + count > largestBytes)
                return false;
        }
        content = whole.ToArray();
        return true;
    }

    /// <summary>Creates a plain file to write, only where nothing stood, not even a link.</summary>
    /// <returns>False when something stands at the path.</returns>
    /// <exception cref="IOException">Or <see cref="UnauthorizedAccessException"/>: it cannot be created.</exception>
    public static bool TryCreateNew(string path, [NotNullWhen(true)] out FileStream? file)
    {
        file = Open(path, WriteOnly | Create | Exclusive | NoFollow, FileAccess.Write, followLinks: false);
        return file is not null;
    }

    /// <summary>
    /// Opens a plain file to write, or creates it, and takes its exclusive lock, which the system drops when the
    /// file is closed or the process ends. Never through a link, and the file is not cut short.
    /// </summary>
    /// <returns>False when another open file holds the lock. Where the system keeps no locks, true.</returns>
    /// <inheritdoc cref="OpenRead" path="/exception"/>
    public static bool TryOpenLocked(string path, [NotNullWhen(true)] out FileStream? file)
    {
        if (!CLibrary.IsPresent)
            return TryOpenLockedByRuntime(path, out file);
        file = Open(path, WriteOnly | Create | NoFollow, FileAccess.Write, followLinks: false)!;
        if (CLibrary.TryLock(file.SafeFileHandle) || CLibrary.LastError is not SystemError.WouldBlock)
            return true;
        file.Dispose();
        file = null;
        return false;
    }

    /// <returns>Null when the file was to be new and something stood there.</returns>
    static FileStream? Open(string path, CLibrary.OpenFlags flags, FileAccess access, bool followLinks)
    {
        if (!CLibrary.IsPresent)
            return OpenByRuntime(path, flags, access, followLinks);
        var handle = CLibrary.Open(path, flags | NonBlocking | CloseOnExec);
        if (handle.IsInvalid)
        {
            return CLibrary.LastError switch
            {
                SystemError.Exists when flags.HasFlag(Exclusive) => null,
                SystemError.LinkLoop when flags.HasFlag(NoFollow) => throw new NotAPlainFileException(
                    path,
                    PathKind.Link
                ),
                SystemError.NoDeviceOrAddress => throw new NotAPlainFileException(path, PathKind.Special),
                SystemError.IsAFolder => throw new NotAPlainFileException(path, PathKind.Folder),
                var error => throw CLibrary.Failure(error, path),
            };
        }
        try
        {
            if (!CLibrary.TryLook(handle, null, follow: false, out var status))
                throw CLibrary.Failure(path);
            if (status.Kind is not PathKind.File)
                throw new NotAPlainFileException(path, status.Kind);
            if (!CLibrary.SetBlocking(handle))
                throw CLibrary.Failure(path);
            return new FileStream(handle, access, bufferSize: 0);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>Where the C library cannot be called: the kind is looked at first, and then the path is opened.</summary>
    static FileStream? OpenByRuntime(
        string path,
        CLibrary.OpenFlags flags,
        FileAccess access,
        bool followLinks
    )
    {
        var kind = followLinks ? PathKinds.Behind(path) : PathKinds.Of(path);
        if (flags.HasFlag(Exclusive) && kind is not PathKind.Missing)
            return null;
        if (kind is not (PathKind.Missing or PathKind.File))
            throw new NotAPlainFileException(path, kind);
        var mode =
            flags.HasFlag(Exclusive) ? FileMode.CreateNew
            : flags.HasFlag(Create) ? FileMode.OpenOrCreate
            : FileMode.Open;
        return new FileStream(path, mode, access, FileShare.ReadWrite, bufferSize: 0);
    }

    // What the runtime reports for a file that another process holds on macOS and on Windows.
    const int HeldOnMac = 35;
    const int HeldOnWindows = unchecked((int)0x80070020);

    static bool TryOpenLockedByRuntime(string path, [NotNullWhen(true)] out FileStream? file)
    {
        if (PathKinds.Of(path) is not (PathKind.Missing or PathKind.File) and var kind)
            throw new NotAPlainFileException(path, kind);
        try
        {
            file = new FileStream(
                path,
                FileMode.OpenOrCreate,
                FileAccess.Write,
                FileShare.None,
                bufferSize: 0
            );
            return true;
        }
        catch (IOException exception) when (exception.HResult is HeldOnMac or HeldOnWindows)
        {
            file = null;
            return false;
        }
    }
}

/// <summary>A folder, a link, a named pipe, a socket or a device stands where a plain file was to be opened.</summary>
public sealed class NotAPlainFileException(string path, PathKind kind)
    : IOException(
        kind switch
        {
            PathKind.Folder => "it is a folder, not a file.",
            PathKind.Link => "it is a link, not a file.",
            _ => "it is a pipe, a socket or a device, not a file.",
        }
    )
{
    public string Path { get; } = path;
    public PathKind Kind { get; } = kind;
}
