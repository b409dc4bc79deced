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
public static class PathKinds
{
    /// <summary>The kind of the path itself; a link is a <see cref="PathKind.Link"/>.</summary>
    /// <exception cref="IOException">The path cannot be looked at, other than by not being there.</exception>
    public static PathKind Of(string path) => Look(path, follow: false);

    /// <summary>The kind of what the path leads to, through any links; a dangling link is missing.</summary>
    /// <exception cref="IOException">The path cannot be looked at, other than by not being there.</exception>
    public static PathKind Behind(string path) => Look(path, follow: true);

    static PathKind Look(string path, bool follow)
    {
        if (!CLibrary.IsPresent)
            return Guess(path, follow);
        if (CLibrary.TryLook(null, path, follow, out var status))
            return status.Kind;
        return CLibrary.LastError is SystemError.NoEntry or SystemError.NotAFolder
            ? PathKind.Missing
            : throw CLibrary.Failure(path);
    }

    /// <summary>The runtime's view, which cannot tell a pipe from a file.</summary>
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
}
