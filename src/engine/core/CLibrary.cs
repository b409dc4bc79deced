using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Mantis.Engine;

/// <summary>Error numbers of the C library on Linux, by name.</summary>
public enum SystemError
{
    None = 0,
    NotPermitted = 1,
    NoEntry = 2,
    Interrupted = 4,

    /// <summary>Also what opening a socket's name gives.</summary>
    NoDeviceOrAddress = 6,

    /// <summary>Also a lock that another holds, asked for without waiting.</summary>
    WouldBlock = 11,
    AccessDenied = 13,
    Exists = 17,
    NotAFolder = 20,
    IsAFolder = 21,
    NoSpace = 28,
    ReadOnlyFileSystem = 30,
    NameTooLong = 36,

    /// <summary>Also what opening a link gives when links are not followed.</summary>
    LinkLoop = 40,
    QuotaExceeded = 122,
}

/// <summary>
/// The calls into the C library that the runtime does not make for us, in one place. They exist only on Linux
/// with a C library from 2018 or later (<see cref="IsPresent"/>); elsewhere each caller has the runtime's way.
/// </summary>
public static unsafe partial class CLibrary
{
    const string Library = "libc";

    const int CurrentFolder = -100;
    const int DoNotFollow = 0x100;
    const int EmptyPath = 0x1000;

    /// <summary>What a status is asked to hold: the type, the inode number and the size.</summary>
    const uint StatusFields = 0x1 | 0x100 | 0x200;

    const int TypeMask = 0xF000;
    const int RegularType = 0x8000;
    const int FolderType = 0x4000;
    const int LinkType = 0xA000;

    const int GetFlags = 3;
    const int SetFlags = 4;

    const int LockExclusive = 2;
    const int LockWithoutWaiting = 4;

    const int MapThresholdParameter = -3;

    /// <summary>Whether the calls can be made here; checked once.</summary>
    public static bool IsPresent { get; } = OperatingSystem.IsLinux() && CanLook();

    /// <summary>Flags of <see cref="Open"/>, the same on every Linux but for two that ARM places elsewhere.</summary>
    [Flags]
    public enum OpenFlags
    {
        ReadOnly = 0,
        WriteOnly = 1,
        ReadWrite = 2,
        Create = 0x40,
        Exclusive = 0x80,
        NonBlocking = 0x800,
        CloseOnExec = 0x80000,

        /// <summary>Translated for ARM by <see cref="Open"/>.</summary>
        Folder = 0x10000,

        /// <summary>Translated for ARM by <see cref="Open"/>.</summary>
        NoFollow = 0x20000,
    }

    /// <summary>The error of the last call that failed, on this thread.</summary>
    public static SystemError LastError => (SystemError)Marshal.GetLastPInvokeError();

    /// <summary>An exception for the last failed call on a path, of the type that the runtime would throw.</summary>
    public static Exception Failure(string path) => Failure(LastError, path);

    /// <inheritdoc cref="Failure(string)"/>
    public static Exception Failure(SystemError error, string path)
    {
        var message = $"{Marshal.GetPInvokeErrorMessage((int)error)} : '{path}'";
        return error switch
        {
            SystemError.NoEntry => new FileNotFoundException($"Could not find file '{path}'.", path)
            {
                HResult = (int)error,
            },
            SystemError.NotAFolder => new DirectoryNotFoundException(message) { HResult = (int)error },
            SystemError.AccessDenied or SystemError.NotPermitted => new UnauthorizedAccessException(message)
            {
                HResult = (int)error,
            },
            _ => new IOException(message, (int)error),
        };
    }

    /// <returns>The handle; an invalid one with <see cref="LastError"/> set when the call failed.</returns>
    public static SafeFileHandle Open(string path, OpenFlags flags)
    {
        var native = (int)(flags & ~(OpenFlags.Folder | OpenFlags.NoFollow));
        var isArm = RuntimeInformation.OSArchitecture is Architecture.Arm or Architecture.Arm64;
        if (flags.HasFlag(OpenFlags.Folder))
            native |= isArm ? 0x4000 : (int)OpenFlags.Folder;
        if (flags.HasFlag(OpenFlags.NoFollow))
            native |= isArm ? 0x8000 : (int)OpenFlags.NoFollow;
        int descriptor;
        do descriptor = open(path, native, NewFileMode);
        while (descriptor < 0 && LastError == SystemError.Interrupted);
        return new SafeFileHandle(descriptor, ownsHandle: true);
    }

    /// <summary>Read and write for everyone, less what the user's mask takes away, as the runtime creates files.</summary>
    const uint NewFileMode = 0x1B6;

    /// <summary>Lets reads and writes on the handle wait again, as a file's do.</summary>
    /// <returns>False with <see cref="LastError"/> set when the call failed.</returns>
    public static bool SetBlocking(SafeFileHandle file)
    {
        var flags = fcntl(file, GetFlags, 0);
        return flags >= 0 && fcntl(file, SetFlags, flags & ~(int)OpenFlags.NonBlocking) == 0;
    }

    /// <summary>What a path is, or what an open file is when the path is null.</summary>
    /// <returns>False with <see cref="LastError"/> set when the call failed.</returns>
    public static bool TryLook(SafeFileHandle? file, string? path, bool follow, out FileStatus status)
    {
        var raw = default(Statx);
        var handle = file?.DangerousGetHandle() ?? CurrentFolder;
        var flags = (path is null ? EmptyPath : 0) | (follow ? 0 : DoNotFollow);
        int result;
        do result = statx((int)handle, path ?? "", flags, StatusFields, &raw);
        while (result != 0 && LastError == SystemError.Interrupted);
        GC.KeepAlive(file);
        status = new(
            (raw.Mode & TypeMask) switch
            {
                RegularType => PathKind.File,
                FolderType => PathKind.Folder,
                LinkType => PathKind.Link,
                _ => PathKind.Special,
            },
            ((ulong)raw.DeviceMajor << 32) | raw.DeviceMinor,
            raw.Inode,
            (long)raw.Size
        );
        return result == 0;
    }

    /// <summary>Takes the exclusive lock on an open file or folder, without waiting.</summary>
    /// <returns>False with <see cref="LastError"/> set (<see cref="SystemError.WouldBlock"/>: another holds it).</returns>
    public static bool TryLock(SafeFileHandle file) => flock(file, LockExclusive | LockWithoutWaiting) == 0;

    /// <summary>Ends the process at once, with nothing run on the way out.</summary>
    public static void Exit(int code)
    {
        if (IsPresent)
            _exit(code);
        Environment.Exit(code);
    }

    /// <summary>Fixes the size from which the C heap serves a block from a mapping of its own.</summary>
    public static void SetMapThreshold(int bytes)
    {
        if (IsPresent)
            mallopt(MapThresholdParameter, bytes);
    }

    /// <summary>Sets a variable in the C library's environment, which the runtime's copy never writes back.</summary>
    /// <returns>False when it could not be set.</returns>
    public static bool SetEnvironment(string name, string value) =>
        IsPresent && setenv(name, value, overwrite: 1) == 0;

    /// <summary>Becomes the program; returns only when it could not, with <see cref="LastError"/> set.</summary>
    /// <param name="arguments">Each ending in a zero byte, the program's name first.</param>
    public static void Execute(string program, byte[][] arguments)
    {
        var strings = arguments.Select(argument => Marshal.AllocHGlobal(argument.Length)).ToArray();
        try
        {
            var pointers = stackalloc byte*[arguments.Length + 1];
            for (var i = 0; i < arguments.Length; i++)
            {
                Marshal.Copy(arguments[i], 0, strings[i], arguments[i].Length);
                pointers[i] = (byte*)strings[i];
            }
            pointers[arguments.Length] = null;
            execv(program, pointers);
        }
        finally
        {
            Array.ForEach(strings, Marshal.FreeHGlobal);
        }
    }

    static bool CanLook()
    {
        try
        {
            return TryLook(null, "/", follow: true, out _);
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            return false;
        }
    }

    /// <summary>The kernel's status record, the same on every architecture.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct Statx
    {
        public uint Mask;
        public uint BlockSize;
        public ulong Attributes;
        public uint Links;
        public uint User;
        public uint Group;
        public ushort Mode;
        public ushort Spare0;
        public ulong Inode;
        public ulong Size;
        public ulong Blocks;
        public ulong AttributesMask;
        public Timestamp Accessed,
            Born,
            Changed,
            Modified;
        public uint RawDeviceMajor;
        public uint RawDeviceMinor;
        public uint DeviceMajor;
        public uint DeviceMinor;
        public fixed ulong Spare[14];
    }

    [StructLayout(LayoutKind.Sequential)]
    struct Timestamp
    {
        public long Seconds;
        public uint Nanoseconds;
        public int Reserved;
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int open(string path, int flags, uint mode);

    [LibraryImport(Library, SetLastError = true)]
    private static partial int fcntl(SafeFileHandle file, int command, int argument);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int statx(int folder, string path, int flags, uint mask, Statx* status);

    [LibraryImport(Library, SetLastError = true)]
    private static partial int flock(SafeFileHandle file, int operation);

    [LibraryImport(Library)]
    private static partial void _exit(int code);

    [LibraryImport(Library)]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int setenv(string name, string value, int overwrite);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int execv(string path, byte** arguments);
}

/// <summary>What stands at a path or behind a handle: its kind, which file it is, and its length in bytes.</summary>
public readonly record struct FileStatus(PathKind Kind, ulong Device, ulong Inode, long Length);
