namespace Mantis.Engine;

/// <summary>Texts, integers and floats under text keys, kept in one file that only a flush replaces.</summary>
public sealed class KeyValueStore
{
    const string FileName = "store.dat";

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

    readonly Dictionary<string, object> mValues = [];
    bool mIsDirty;

    public KeyValueStore(string folder)
    {
        Folder = folder;
        FilePath = Path.Combine(folder, FileName);
        // Anything at the path counts, also a folder or a link, so that no flush replaces what it cannot read.
        if (!Path.Exists(FilePath) && new FileInfo(FilePath).LinkTarget is null)
            return;
        try
        {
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
    public bool Flush()
    {
        if (IsDamaged)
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
            (LastFailure, FailedFlushes) = (CauseOf(exception), FailedFlushes + 1);
            return false;
        }
    }

    /// <summary>Renames a damaged file, so that flushes write again. False when it could not be moved.</summary>
    public bool SetDamagedAside()
    {
        if (IsDamaged)
            IsDamaged = !Attempt("set aside", () => MoveAside(FreeAsidePath()));
        return !IsDamaged;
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

    void ReplaceFile()
    {
        Directory.CreateDirectory(Folder);
        var draft = FilePath + ".new";
        try
        {
            using (var file = File.Create(draft))
            {
                file.Write(StoreFormat.Encode(mValues));
                // Without this, a power cut could leave the new name on a file that has no content yet.
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, FilePath, overwrite: true);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            // A half-written draft only takes room, which may be just what the disk lacks.
            if (File.Exists(draft) || new FileInfo(draft).LinkTarget is not null)
                Attempt("remove the draft of", () => File.Delete(draft));
            throw;
        }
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

    /// <exception cref="InvalidDataException">It is a folder, or larger than any save.</exception>
    static byte[] ReadWhole(string path)
    {
        if (Directory.Exists(path))
            throw new InvalidDataException("it is a folder.");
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
        if (Directory.Exists(FilePath) && new FileInfo(FilePath).LinkTarget is null)
            Directory.Move(FilePath, aside);
        else
            File.Move(FilePath, aside);
    }

    string FreeAsidePath() =>
        Enumerable
            .Range(1, int.MaxValue)
            .Select(number => $"{FilePath}.damaged-{number}")
            .First(path => !Path.Exists(path));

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
