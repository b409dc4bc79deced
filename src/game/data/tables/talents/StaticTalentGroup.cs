namespace Mantis.Game;

/// <summary>The sets of talents that levels give their enemies.</summary>
public sealed class StaticTalentGroup()
    : KeyedTable<string, Static_TalentGroup_t>("TalentGroup", nameof(Static_TalentGroup_t.ID))
{
    public List<string> GetTalentIDs(string groupID) =>
        Utils.ParseStrings(Find(groupID)?.TalentGroup ?? "", ';');
}
