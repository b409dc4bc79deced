using System.Text.RegularExpressions;

namespace Mantis.Game;

/// <summary>Every talent, for both sides of a battle.</summary>
public sealed partial class StaticTalent()
    : KeyedTable<string, Static_Talent_t>("Talent", nameof(Static_Talent_t.ID))
{
    const string CurrentLevelColor = "20F27E";
    const string OtherLevelColor = "808080";

    public Static_Talent_t? GetTalentByID(string? talentID) => Find(talentID);

    public Static_Talent_t? GetRandomTalent(IReadOnlyCollection<string> notIncludeTalentIDs) =>
        FindRandom(row => !notIncludeTalentIDs.Contains(row.ID));

    public List<Static_Talent_t> GetAllTalent() => [.. Rows];

    /// <summary>The description with the values of all levels, those of the given level in green.</summary>
    public string GetTalentDescription(string talentID, int level) =>
        Describe(
            talentID,
            values =>
                string.Join(
                    '/',
                    values.Select(
                        (value, i) =>
                            $"<color=#{(i == level - 1 ? CurrentLevelColor : OtherLevelColor)}>{value}</color>"
                    )
                )
        );

    /// <summary>The description with the values of the given level only.</summary>
    public string GetTalentDescriptionEx(string talentID, int level) =>
        Describe(talentID, values => values[Math.Clamp(level, 1, values.Length) - 1]);

    string Describe(string talentID, Func<string[], string> show) =>
        LevelBlock().Replace(Find(talentID)?.Describe ?? "", block => show(block.Groups[1].Value.Split('/')));

    [GeneratedRegex(@"\{([^}]*)\}")]
    private static partial Regex LevelBlock();
}
