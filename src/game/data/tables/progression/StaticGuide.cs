namespace Mantis.Game;

/// <summary>The steps of the tutorial, in groups.</summary>
public sealed class StaticGuide()
    : KeyedTable<string, Static_Guide_t>("Guide", nameof(Static_Guide_t.GuideID))
{
    const int MaxStartGroupID = 999;

    /// <summary>The group that must be finished before anything is saved.</summary>
    public int GetStartGuideGroupID() => Rows.Select(row => row.ID).Append(MaxStartGroupID).Min();

    public Static_Guide_t? GetGuideData(int guideID, int guideIndex) =>
        Rows.FirstOrDefault(row => row.ID == guideID && row.Index == guideIndex);

    public Static_Guide_t? GetGuideData(string? guideID) => Find(guideID);

    /// <summary>Whether a step is the last of its group.</summary>
    public bool IsFinishGuide(int guideID, int guideIndex) =>
        !Rows.Any(row => row.ID == guideID && row.Index > guideIndex);

    public List<Static_Guide_t> GetGuideGroup(int guideID) => FindAll(row => row.ID == guideID);

    /// <summary>Always -1: groups are started by their conditions, not by one another.</summary>
    public int GetNextGuideID(int guideID) => -1;

    // The rest is for a tutorial editor, and holds nothing in the running game.
    public static IReadOnlyDictionary<string, Static_Guide_t>? _datasEditor => null;

    public static IReadOnlyDictionary<string, Static_Guide_t>? GetAllGuideData() => _datasEditor;

    public static Static_Guide_t? GetGuideDataEditor(string guideID) =>
        _datasEditor?.GetValueOrDefault(guideID);

    public static List<int> GetGroupList() => [];

    public static List<int> GetIndexList(int groupId) => [];

    public static void ReloadData() { }
}
