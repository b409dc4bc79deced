namespace Mantis.Game;

/// <summary>The levels at which features open.</summary>
public sealed class StaticUnlock()
    : KeyedTable<string, Static_Unlock_t>("Unlock", nameof(Static_Unlock_t.Key))
{
    public const int ByLevel = 1;

    public Static_Unlock_t? GetUnlockValue(string? unlockKey) => Find(unlockKey);

    public bool IsUnlcokKey(string unlockKey) => IsUnlcokKey(unlockKey, UserModel.Instance.mChapterID);

    /// <summary>Whether a feature is open to a player whose next level is <paramref name="chapterID"/>.</summary>
    public bool IsUnlcokKey(string unlockKey, int chapterID) =>
        Find(unlockKey) is { Type: ByLevel } row && Utils.IntParseByString(row.Parameter) < chapterID;
}
