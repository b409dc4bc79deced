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

    const int ReadChunk = 64 << 10;

    // What the runtime reports as an IOException's code: the system's error number on Linux and macOS.
    const int ReadOnlyFileSystem = 30;
    const int IsAFolder = 21;

    // No space (Linux and macOS), over the quota (Linux, macOS), and Windows' two kinds of a full disk.
    static readonly int[] sDiskFullCodes =
    [
        28,
        122,
        69,
        unchecked((int)0x80070070),
        unchecked((int)0x80070027),
    ];

    static readonly System.Buffers.SearchValues<char> sDraftTagDigits = System.Buffers.SearchValues.Create(
        "0123456789abcdef"
    );

    readonly Dictionary<string, object> mValues = [];
    bool mIsDirty;
    bool mIsSetAsideDue;

    public KeyValueStore(string folder)
    {
        Folder = folder;
        FilePath = Path.Combine(folder, FileName);
        try
        {
            RemoveDrafts(WriteTarget());
            // Anything at the path counts, also a folder or a link, so that no flush replaces what it cannot read.
            if (PathKinds.Of(FilePath) is PathKind.Missing)
                return;
            mValues = StoreFormat.Decode(ReadWhole(FilePath));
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
    public bool KeepCopyAside() =>
        !File.Exists(FilePath) || Attempt("copy", () => File.Copy(FilePath, FreeAsidePath()));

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
        var draft = CreateDraft(target);
        try
        {
            using (draft)
            {
                draft.Write(StoreFormat.Encode(mValues));
                // Without this, a power cut could leave the new name on a file that has no content yet.
                draft.Flush(flushToDisk: true);
            }
            File.Move(draft.Name, target, overwrite: true);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            // A half-written draft only takes room, which may be just what the disk lacks.
            Attempt("remove the draft of", () => File.Delete(draft.Name));
            throw;
        }
    }

    /// <summary>
    /// The file that a flush replaces: the store's own, or the file that it links to, so that a save kept
    /// elsewhere through a link stays there and the link stays a link.
    /// </summary>
    string WriteTarget() =>
        PathKinds.Of(FilePath) is PathKind.Link && PathKinds.Behind(FilePath) is PathKind.File
            ? new FileInfo(FilePath).ResolveLinkTarget(returnFinalTarget: true)!.FullName
            : FilePath;

    /// <summary>A new file of a name of its own beside the target, made only where nothing was, never through a link.</summary>
    static FileStream CreateDraft(string target)
    {
        for (var attempt = 1; ; attempt++)
        {
            var draft =
                $"{target}.{RandomNumberGenerator.GetHexString(DraftTagLength, lowercase: true)}{DraftEnding}";
            try
            {
                return new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (attempt < DraftAttempts && Path.Exists(draft))
            {
                // Taken: the next name is as unforeseeable.
            }
        }
    }

    /// <summary>The longest path that a flush creates in a folder, to see at start that the system allows it.</summary>
    public static string LongestDraftPath(string folder) =>
        Path.Combine(folder, $"{FileName}.{new string('0', DraftTagLength)}{DraftEnding}");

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
            IOException { HResult: ReadOnlyFileSystem } => WriteFailure.NotAllowed,
            IOException { HResult: IsAFolder } => WriteFailure.PathTaken,
            _ => WriteFailure.Other,
        };

    /// <exception cref="InvalidDataException">It is not a file, or a link to one, or it is larger than any save.</exception>
    static byte[] ReadWhole(string path)
    {
        switch (PathKinds.Of(path))
        {
            case PathKind.Folder:
                throw new InvalidDataException("it is a folder.");
            case PathKind.Special:
                throw new InvalidDataException("it is a pipe, a socket or a device, not a file.");
            case PathKind.Link when PathKinds.Behind(path) is not PathKind.File:
                throw new InvalidDataException("it is a link, but not to a file.");
        }
        using var file = File.OpenRead(path);
        var tooLarge = new InvalidDataException(
            $"it holds more than the {LargestFile >> 20} MB of any save."
        );
        var length = file.CanSeek ? file.Length : 0;
        if (length > LargestFile)
            throw tooLarge;
        // A device may tell no length, and a file may grow while it is read: so the bytes are counted too.
        var whole = new MemoryStream((int)length);
        var chunk = new byte[ReadChunk];
        for (int count; (count = file.Read(chunk)) > 0; whole.Write(chunk, 0, count))
        {
            if (whole.Length + count > LargestFile)
                throw tooLarge;
        }
        return whole.ToArray();
    }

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
