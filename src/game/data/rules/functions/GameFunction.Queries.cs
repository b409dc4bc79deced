/*
 * Answers questions about the player's mantises, slots, food and statue shards by reading User and
 * the static tables, without changing either. Place queries go through MantisesAt, and slot limits
 * come from the values of the matching upgrades. The talent and aptitude candidates start from the
 * breeding area, are ranked by GetMantisByFinialZiZhi where a count is given, and are then
 * filtered by rules such as HasTalentRoom and turned into uids.
 */
namespace Mantis.Game;

// Questions about what the player owns.
partial class GameFunction
{
    const int MoltMaxCount = 10;

    public static List<MyMantisInfo> GetInBreedMantis() => MantisesAt(MantisPlace.Breed);

    public static List<MyMantisInfo> GetInTreeMantis() => MantisesAt(MantisPlace.TreeHole);

    /// <summary>
    /// The cast drops any fraction. An upgrade level without a table row has the value 0, which
    /// means no slots.
    /// </summary>
    public static int GetBreedSlotNumber() => (int)GetStrengthValue(StrengthType.BreedSlot);

    public static int GetTreeHoleSlotNumber() => (int)GetStrengthValue(StrengthType.TreeHoleSlot);

    public static int GetEggSlotCount() => (int)GetStrengthValue(StrengthType.MoltCount);

    public static bool BreedAreaIsHasEmptySlot() => GetInBreedMantis().Count < GetBreedSlotNumber();

    public static bool TreeHoleAreaIsHasEmptySlot() => GetInTreeMantis().Count < GetTreeHoleSlotNumber();

    /// <summary>
    /// Reaching the limit exactly already counts as full.
    /// </summary>
    public static bool FoodCountIsMax() => GetStrengthValue(StrengthType.FoodLimit) <= User.mFoodCount;

    /// <summary>
    /// A uid that the player does not own gives null, which equals no place, so the answer is
    /// false.
    /// </summary>
    public static bool JudgeMantisPosition(long mantisUid, MantisPlace place) =>
        User.GetMyMantis(mantisUid)?.place == place;

    /// <summary>Whether a mantis of that type is owned right now.</summary>
    public static bool IsHasSampleMantis(string mantisTypeID) =>
        FindType(mantisTypeID) is not null
        && User.mMyMantisInfos.Values.Any(mantis => mantis.ID == mantisTypeID);

    /// <summary>The best of the breeding area by final aptitude, best first.</summary>
    public static List<MyMantisInfo> GetMantisByFinialZiZhi(int count) =>
        [
            .. GetInBreedMantis()
                .Where(mantis => FindType(mantis.ID) is not null)
                .OrderByDescending(mantis => mantis.GetRealData().finialZiZhi)
                .Take(count),
        ];

    /// <summary>
    /// The ranking is cut to count before the filter runs, so the result can be shorter than count;
    /// a lower-ranked mantis does not fill the gap.
    /// </summary>
    public static List<long> GetCanAddTalentMyMantisInfo(int count) =>
        UidsOf(GetMantisByFinialZiZhi(count), HasTalentRoom);

    /// <summary>
    /// Looks at the whole breeding area, with no ranking or limit, since any talent can be removed.
    /// </summary>
    public static List<long> GetCanRemoveTalentMyMantisInfo() =>
        UidsOf(GetInBreedMantis(), mantis => mantis.talentInfos.Count > 0);

    public static List<long> GetCanAddZiZhiMyMantisInfo(int count) =>
        UidsOf(GetMantisByFinialZiZhi(count), HasZiZhiRoom);

    /// <summary>The ids of the talents that can still rise, by the uid of their mantis.</summary>
    public static OrderedDictionary<long, List<string>> GetCanUpLevelTalentMyMantisInfo(int count)
    {
        // Keeps insertion order, so the mantises stay ranked best first.
        var raisable = new OrderedDictionary<long, List<string>>();
        foreach (var mantis in GetMantisByFinialZiZhi(count))
        {
            var talentIDs = mantis
                .talentInfos.Values.Where(CanTalentRise)
                .Select(talent => talent.Id)
                .ToList();
            // A mantis with nothing to raise gets no entry, so a list found here is never empty.
            if (talentIDs.Count > 0)
                raisable.Add(mantis.uid, talentIDs);
        }
        return raisable;
    }

    /// <summary>
    /// With an unknown quality the comparison is against null and gives false: no room.
    /// </summary>
    public static bool HasTalentRoom(MantisBaseInfo mantis) =>
        mantis.talentInfos.Count < FindQuality(mantis)?.MaxTalentNum;

    /// <summary>
    /// The excess is 0 for an unknown quality and for a mantis exactly at its cap, so both count as
    /// having no room.
    /// </summary>
    public static bool HasZiZhiRoom(MantisBaseInfo mantis) => MantisExtraZiZhiIsMax(mantis) < 0;

    public static bool CanTalentRise(TalentInfo talent) =>
        talent.level < Config.GetIntDataById("TalentMaxLevel");

    /// <summary>A talent that the mantis lacks, at level 1; null when it has them all.</summary>
    public static TalentInfo? GetMyMantisRandomTalent(MantisBaseInfo? mantis) =>
        mantis is not null
        && StaticDataInterface.Talent.GetRandomTalent([.. mantis.talentInfos.Keys]) is { } talent
            ? new() { Id = talent.ID, level = 1 }
            : null;

    /// <summary>For each statue slot, the owned shard of the lowest set. Ids read Shard_&lt;set&gt;_&lt;slot&gt;.</summary>
    public static Dictionary<int, string> GetStatueShardID()
    {
        // Part 2 of the id is the slot and part 1 the set. Shard_3_1, Shard_2_1 and Shard_4_2 give
        // slot 1 Shard_2_1 and slot 2 Shard_4_2. Sets compare as numbers, so set 9 comes before
        // set 10.
        return User
            .mProps.Keys.Where(id => id.Contains(Constant.Statue_Shard_ID))
            .GroupBy(id => NumberIn(id, 2))
            .ToDictionary(slot => slot.Key, slot => slot.MinBy(id => NumberIn(id, 1))!);

        static int NumberIn(string id, int position) =>
            Utils.IntParseByString(id.Split('_').ElementAtOrDefault(position));
    }

    /// <summary>
    /// The value 0 is left out because it names no real part.
    /// </summary>
    public static List<MantisPartType> GetMantisPartTypes() =>
        [.. Enum.GetValues<MantisPartType>().Where(part => part != 0)];

    public static List<MantisCareerType> GetMantisCareerTypes() =>
        [.. Enum.GetValues<MantisCareerType>().Where(career => career != 0)];

    // Mantises neither molt nor grow wings, so these three answer alike for all.
    public static int GetMantisMoltMaxCount(long mantisUid) => MoltMaxCount;

    public static int GetMantisMoltCount(long mantisUid) => 0;

    public static bool GetMantisIsShowWing(long mantisUid) => false;

    /// <summary>
    /// Builds a new list on each call, so changing the result leaves the player's data alone.
    /// </summary>
    static List<MyMantisInfo> MantisesAt(MantisPlace place) =>
        [.. User.mMyMantisInfos.Values.Where(mantis => mantis.place == place)];

    static List<long> UidsOf(List<MyMantisInfo> mantises, Predicate<MyMantisInfo> match) =>
        mantises.FindAll(match).ConvertAll(mantis => mantis.uid);
}
