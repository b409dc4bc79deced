namespace Mantis.Game;

/// <summary>Builds and merges the talent maps of mantises and fighters.</summary>
static class Talents
{
    public static bool IsKnown(TalentInfo talent) =>
        StaticDataInterface.Talent.GetTalentByID(talent.Id) is not null;

    /// <summary>A new map that shares no entry with its source.</summary>
    public static OrderedDictionary<string, TalentInfo> Copy(IEnumerable<TalentInfo> talents)
    {
        var copy = new OrderedDictionary<string, TalentInfo>();
        foreach (var talent in talents)
            copy.Learn(talent);
        return copy;
    }

    /// <summary>Adds a missing talent, or keeps the higher level of one that is held.</summary>
    public static void Learn(this OrderedDictionary<string, TalentInfo> talents, TalentInfo talent)
    {
        if (talents.TryGetValue(talent.Id, out var held))
            held.level = Math.Max(held.level, talent.level);
        else
            talents.Add(talent.Id, talent.Copy());
    }

    /// <summary>The talents that a type is born with.</summary>
    public static IEnumerable<TalentInfo> UniqueTo(Static_MantisType_t type) =>
        WithLevels(Cell.Texts(type.UniqueTalent), type.UniqueTalentLevel);

    public static IEnumerable<TalentInfo> WithLevels(IEnumerable<string> talentIDs, string levels) =>
        talentIDs.Zip(Cell.Ints(levels), (id, level) => new TalentInfo { Id = id, level = level });
}
