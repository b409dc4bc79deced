using System.Security.Cryptography;

namespace Mantis.Engine;

/// <summary>Texts, integers and floats under text keys, kept in one file that only a flush replaces.</summary>
public sealed class KeyValueStore
{
    const string FileName = "store.dat";
    const string DraftEnding = ".new";

    /// <summary>Hexadecimal digits in a draft's name, which no one can foresee and so plant anything at.</summary>
    const int DraftTagLength = 8;

    /// <summary>Fresh names to try when one is taken, which only a planted file can have done.</summary>
    const int DraftAttempts = 4;

    /// <summary>
    /// No save comes near this: a finished game weighs some 8 KB, and a record of 5,000 mantises, more than a
    /// player can keep, 0.8 MB. A larger file is damaged, and is never read whole.
    /// </summary>
    public const long LargestFile = 16 << 20;

    /// <summary>Over the quota on macOS, whose other error numbers that a write meets are those of Linux.</summary>
    const int QuotaExceededOnMac = 69;

    /// <summary>What the runtime reports as an IOException's code for a full disk on Windows, in its two kinds.</summary>
    const int DiskFullOnWindows = unchecked((int)0x80070070);
    const int HandleDiskFullOnWindows = unchecked((int)0x80070027);

    static readonly int[] sDiskFullCodes =
    [
        (int)SystemError.NoSpace,
        (int)SystemError.QuotaExceeded,
        QuotaExceededOnMac,
        DiskFullOnWindows,
        HandleDiskFullOnWindows,
    ];

    static readonly System.Buffers.SearchValues<char> sDraftTagDigits = System.Buffers.SearchValues.Create(
        "0123456789abcdef"
    );

    readonly Dictionary<string, object> mValues = [];
    readonly Func<string> mDraftTags;
    bool mIsDirty;
    bool mIsSetAsideDue;

    public KeyValueStore(string folder)
        : this(folder, NewDraftTag) { }

    /// <param name="draftTags">Gives each draft's tag: <see cref="DraftTagLength"/> hexadecimal digits.</param>
    internal KeyValueStore(string folder, Func<string> draftTags)
    {
        Folder = folder;
        FilePath = Path.Combine(folder, FileName);
        mDraftTags = draftTags;
        try
        {
            var target = WriteTargetIn(folder);
            RemoveDrafts(target);
            mValues = StoreFormat.Decode(ReadWhole(target));
        }
        catch (IOException exception)
            when (exception is FileNotFoundException or DirectoryNotFoundException
                && PathKinds.Of(FilePath) is PathKind.Missing
            )
        {
            // A new game.
        }
        catch (Exception exception) when (exception is InvalidDataException || IsFileFailure(exception))
        {
            IsDamaged = true;
            EngineLog.Write(LogLevel.Warning, $"Cannot read {FilePath}: {exception.Message}");
        }
    }

    public string Folder { get; }
    public string FilePath { get; }

    /// <summary>The file is changed, cut or unreadable. The store starts empty and leaves the file alone.</summary>
    public bool IsDamaged { get; private set; }

    /// <summary>
    /// The damaged file is to be set aside, but could not be yet: the store is empty by the player's choice, and
    /// each flush tries to move the file first.
    /// </summary>
    public bool IsSetAsideDue => IsDamaged && mIsSetAsideDue;

    /// <summary>Why the last flush could not write; <see cref="WriteFailure.None"/> once one has.</summary>
    public WriteFailure LastFailure { get; private set; }

    /// <summary>The flushes in a row that could not write; 0 once one has.</summary>
    public int FailedFlushes { get; private set; }

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public bool HasKey(string key) => mValues.ContainsKey(key);

    public void DeleteKey(string key) => mIsDirty |= mValues.Remove(key);

    public void DeleteAll()
    {
        mIsDirty |= mValues.Count > 0;
        mValues.Clear();
    }

    /// <summary>Replaces the file in one step. False when the store is damaged or the write failed.</summary>
    /// <remarks>Once the damaged file is to be set aside, each flush tries that first, and fails as a write.</remarks>
    public bool Flush()
    {
        if (IsDamaged && !(mIsSetAsideDue && SetDamagedAside()))
            return false;
        if (!mIsDirty)
            return true;
        try
        {
            ReplaceFile();
            (mIsDirty, LastFailure, FailedFlushes) = (false, WriteFailure.None, 0);
            return true;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            EngineLog.Error($"Cannot write {FilePath}: {exception.Message}");
            Fail(exception);
            return false;
        }
    }

    /// <summary>
    /// Renames a damaged file, so that flushes write again. False when it could not be moved: that counts as a
    /// failed flush, and every later flush tries again.
    /// </summary>
    public bool SetDamagedAside()
    {
        if (!IsDamaged)
            return true;
        mIsSetAsideDue = true;
        try
        {
            MoveAside(FreeAsidePath());
            (IsDamaged, mIsSetAsideDue, LastFailure, FailedFlushes) = (false, false, WriteFailure.None, 0);
            return true;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            EngineLog.Error($"Cannot set aside {FilePath}: {exception.Message}");
            Fail(exception);
            return false;
        }
    }

    /// <summary>Keeps a copy of the file, for when it is whole but holds a value that cannot be decoded.</summary>
    /// <returns>False when it could not be copied, also when something other than a file has taken its place.</returns>
    public bool KeepCopyAside() =>
        PathKinds.Behind(FilePath) is PathKind.Missing || Attempt("copy", () => CopyTo(FreeAsidePath()));

    void CopyTo(string aside)
    {
        using var source = SafeFile.OpenRead(WriteTarget());
        if (!SafeFile.TryCreateNew(aside, out var copy))
            throw new IOException($"Something was put at {aside} meanwhile.");
        using (copy)
            source.CopyTo(copy);
    }

    T Get<T>(string key, T fallback) => mValues.GetValueOrDefault(key) is T value ? value : fallback;

    void Set(string key, object value)
    {
        mIsDirty |= !value.Equals(mValues.GetValueOrDefault(key));
        mValues[key] = value;
    }

    void Fail(Exception exception) => (LastFailure, FailedFlushes) = (CauseOf(exception), FailedFlushes + 1);

    void ReplaceFile()
    {
        Directory.CreateDirectory(Folder);
        var target = WriteTarget();
        var (draft, file) = CreateDraft(target, mDraftTags);
        try
        {
            using (file)
            {
                file.Write(StoreFormat.Encode(mValues));
                // Without this, a power cut could leave the new name on a file that has no content yet.
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, target, overwrite: true);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            // A half-written draft only takes room, which may be just what the disk lacks.
            Attempt("remove the draft of", () => File.Delete(draft));
            throw;
        }
    }

    /// <summary>
    /// The file that a flush replaces in a folder: the store's own, or the file that it links to, so that a save
    /// kept elsewhere through a link stays there and the link stays a link.
    /// </summary>
    public static string WriteTargetIn(string folder)
    {
        var path = Path.Combine(folder, FileName);
        return PathKinds.Of(path) is PathKind.Link && PathKinds.Behind(path) is PathKind.File
            ? new FileInfo(path).ResolveLinkTarget(returnFinalTarget: true)!.FullName
            : path;
    }

    string WriteTarget() => WriteTargetIn(Folder);

    /// <summary>A new file of a name of its own beside the target, made only where nothing was, never through a link.</summary>
    static (string Path, FileStream File) CreateDraft(string target, Func<string> tags)
    {
        for (var attempt = 1; ; attempt++)
        {
            var draft = $"{target}.{tags()}{DraftEnding}";
            if (SafeFile.TryCreateNew(draft, out var file))
                return (draft, file);
            // Taken, which only a planted file can have done: the next name is as unforeseeable.
            if (attempt == DraftAttempts)
                throw new IOException(
                    $"Cannot make a draft beside {target}: {DraftAttempts} names were taken."
                );
        }
    }

    static string NewDraftTag() => RandomNumberGenerator.GetHexString(DraftTagLength, lowercase: true);

    /// <summary>
    /// Makes and removes a draft beside the file that a flush replaces, as a flush would: so that a start sees
    /// whether the folder takes new files of the names that flushes make.
    /// </summary>
    /// <exception cref="IOException">Or <see cref="UnauthorizedAccessException"/>: it does not.</exception>
    public static void ProveWritable(string folder)
    {
        var (path, file) = CreateDraft(WriteTargetIn(folder), NewDraftTag);
        file.Dispose();
        File.Delete(path);
    }

    /// <summary>
    /// Removes the drafts that a crash left beside the target, and whatever else lies at their names, without
    /// following it anywhere. A folder there is a player's and stays.
    /// </summary>
    static void RemoveDrafts(string target)
    {
        if (Path.GetDirectoryName(target) is not { } folder || !Directory.Exists(folder))
            return;
        var name = Path.GetFileName(target);
        try
        {
            foreach (var path in Directory.EnumerateFileSystemEntries(folder, $"{name}*{DraftEnding}"))
            {
                if (IsDraftName(Path.GetFileName(path), name) && PathKinds.Of(path) is not PathKind.Folder)
                    File.Delete(path);
            }
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            EngineLog.Write(LogLevel.Warning, $"Cannot remove old drafts of {target}: {exception.Message}");
        }
    }

    /// <summary>A draft's name, or the one name that every draft had before drafts had names of their own.</summary>
    static bool IsDraftName(string name, string target)
    {
        if (name.Length < target.Length + DraftEnding.Length)
            return false;
        var tag = name.AsSpan(target.Length)[..^DraftEnding.Length];
        return tag.IsEmpty
            || tag.Length == DraftTagLength + 1
                && tag[0] == '.'
                && !tag[1..].ContainsAnyExcept(sDraftTagDigits);
    }

    static WriteFailure CauseOf(Exception exception) =>
        exception switch
        {
            UnauthorizedAccessException => WriteFailure.NotAllowed,
            IOException { HResult: var code } when sDiskFullCodes.Contains(code) => WriteFailure.DiskFull,
            IOException { HResult: (int)SystemError.ReadOnlyFileSystem } => WriteFailure.NotAllowed,
            IOException { HResult: (int)SystemError.IsAFolder } => WriteFailure.PathTaken,
            _ => WriteFailure.Other,
        };

    /// <exception cref="InvalidDataException">It is larger than any save.</exception>
    /// <exception cref="NotAPlainFileException">It is not a file: the target is never a link.</exception>
    static byte[] ReadWhole(string path) =>
        SafeFile.TryReadAll(path, LargestFile, out var content)
            ? content
            : throw new InvalidDataException($"it holds more than the {LargestFile >> 20} MB of any save.");

    void MoveAside(string aside)
    {
        if (PathKinds.Of(FilePath) is PathKind.Folder)
            Directory.Move(FilePath, aside);
        else
            File.Move(FilePath, aside);
    }

    string FreeAsidePath() =>
        Enumerable
            .Range(1, int.MaxValue)
            .Select(number => $"{FilePath}.damaged-{number}")
            .First(path => PathKinds.Of(path) is PathKind.Missing);

    bool Attempt(string verb, Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            EngineLog.Error($"Cannot {verb} {FilePath}: {exception.Message}");
            return false;
        }
    }

    static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
