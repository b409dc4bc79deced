/*
 * Rolls what comes out of breeding, and also makes the mantises given as rewards.
 * GetBreedEggMantisInfo builds the egg and has GetBreedMantisInfo roll the child at once: the type
 * by a chain of rules, then talents from both parents, then aptitude around the parents' mean. The
 * type must come first, because its quality sets the limits for the other two. Rolling also
 * changes the record: the flag for the first unstable breed is used up when the chain reaches it.
 * Parents are looked up by uid and must be owned, or the lookup throws.
 */
namespace Mantis.Game;

// What two parents give. A stable (WenDing) breed joins equal names; an unstable (BuWenDing) one may mutate.
partial class GameFunction
{
    /// <summary>Asks <see cref="GetRewardMantisInfo"/> for no extra aptitude.</summary>
    public const int NoZiZhiScore = -1;

    /// <summary>The aptitude grade of a mantis that is given as a reward.</summary>
    public const int RewardZiZhiScore = 3;

    public const int FirstEggIndex = 1;

    /// <summary>A new egg of two owned mantises, with its child already rolled.</summary>
    public static MantisEggInfo GetBreedEggMantisInfo(
        long mantisUID1,
        long mantisUID2,
        int slotIndex,
        int eggIndex
    )
    {
        var (parent1, parent2) = Parents(mantisUID1, mantisUID2);
        // A whole-number mean, rounded down: qualities 3 and 4 give 3. It sets the egg's wait and
        // comes from the parents, so it can differ from the quality of the child inside.
        var quality = (RequireType(parent1.ID).Quality + RequireType(parent2.ID).Quality) / 2;
        return new()
        {
            mantisInfo1 = CopyParent(parent1),
            mantisInfo2 = CopyParent(parent2),
            slotIndex = slotIndex,
            childMantisInfo = GetBreedMantisInfo(mantisUID1, mantisUID2, eggIndex),
            quality = quality,
            downTime = StaticDataInterface.ManTisEgg.GetMantisEgg(quality)?.EggTime ?? 0,
            openPrice = (BreedOf(parent1).FlairPrice + BreedOf(parent2).FlairPrice) / 2,
        };
    }

    /// <summary>Rolls the child: its type, then its talents, then its aptitude. It hatches hungry.</summary>
    public static MantisBaseInfo GetBreedMantisInfo(long mantisUID1, long mantisUID2, int eggIndex)
    {
        var (parent1, parent2) = Parents(mantisUID1, mantisUID2);
        // Read before the type is rolled, because TakeFirstUnstableType may change the flag on the
        // way. A difference afterwards tells that this very roll used it up.
        var wasFirstUnstableDue = User.mIsFirstBuWenDingBreed;
        var type = RequireType(GetBreedMantisTypeID(mantisUID1, mantisUID2, eggIndex));
        var isFirstUnstable = wasFirstUnstableDue != User.mIsFirstBuWenDingBreed;

        // An even chance decides which parent goes first. The order matters, as the first parent's
        // talents may go over the child's limit and the second's may not.
        var talents =
            RandomHelper.RandomRange(0f, 100f) <= 50
                ? InheritTalents(type, parent1, parent2)
                : InheritTalents(type, parent2, parent1);
        // The first egg's fixed aptitude goes before the one for the first unstable breed.
        // Otherwise the roll starts from the mean: parents with 10 and 20 start at 15.
        var ziZhi =
            eggIndex == FirstEggIndex ? Config.GetFloatDataById("FirstMantisAddedAptitude")
            : isFirstUnstable ? Config.GetFloatDataById("BuWenDingBreedMantis1AddedAptitude")
            : RollZiZhi(type.Quality, (parent1.extraZiZhi + parent2.extraZiZhi) * 0.5f);
        // The aptitude is held between 0 and the cap of the child's own quality, whichever way it
        // was found, so a configured value above the cap is cut too.
        return new()
        {
            ID = type.Id,
            talentInfos = talents,
            extraZiZhi = Math.Max(0, Math.Min(ziZhi, ZiZhiCap(RequireQuality(type)))),
        };
    }

    /// <summary>Rolls the child's type: the first rule that has an answer wins.</summary>
    public static string GetBreedMantisTypeID(long mantisUID1, long mantisUID2, int eggIndex)
    {
        var (parent1, parent2) = Parents(mantisUID1, mantisUID2);
        // The order is part of the rules, since a later rule runs only when those before it gave
        // null. So the first-unstable flag is not touched while a configured, formula or stable
        // type is found. When nothing answers, the child takes the type of either parent at even
        // odds.
        return ConfiguredType($"BreedMantis{eggIndex}")
            ?? RollFormulaType(parent1, parent2)
            ?? RollStableType(parent1, parent2)
            ?? TakeFirstUnstableType()
            ?? RollMutation(parent1, parent2)
            ?? (Roll() >= 0.5f ? parent1.ID : parent2.ID);
    }

    /// <summary>The low and high end of the aptitude that is shown for an unhatched child.</summary>
    public static List<float> GetBreedZiZhiRange(MantisBaseInfo childMantisInfo)
    {
        if (FindType(childMantisInfo.ID) is not { } type)
            return [];
        var ziZhi = childMantisInfo.extraZiZhi;
        // The row is chosen by the child's quality and present aptitude. With an aptitude of 12, a
        // minimum of 1 and a maximum of 4, the range shown is 13 to 16.
        var breed = BreedOf(type.Quality, ziZhi);
        return [ziZhi + breed.PromoteQualificationsMin, ziZhi + breed.PromoteQualificationsMax];
    }

    /// <summary>A new, well-fed mantis of a type, at the top of an aptitude grade; null for an unknown type.</summary>
    public static MantisBaseInfo? GetRewardMantisInfo(string mantisTypeID, int zizhiScore)
    {
        if (FindType(mantisTypeID) is not { } type)
            return null;
        var quality = RequireQuality(type);
        // The grade picks a share of the cap from QualityAppraise: a share of 0.8 and a cap of 50
        // give 40. NoZiZhiScore has to be caught before the lookup, since -1 is no index, and a
        // grade past the end of the list throws.
        return new()
        {
            uid = IdGenerater.GenerateId(),
            ID = mantisTypeID,
            hunger = Config.GetFloatDataById("MaxHunger"),
            talentInfos = Talents.Copy(Talents.UniqueTo(type).Where(Talents.IsKnown)),
            extraZiZhi =
                zizhiScore == NoZiZhiScore
                    ? 0
                    : Cell.Floats(quality.QualityAppraise)[zizhiScore] * ZiZhiCap(quality),
        };
    }

    static float Roll() => RandomHelper.RandomRange(0f, 1f);

    /// <summary>
    /// The setting is a share from 0 to 1 and not a percentage.
    /// </summary>
    static bool Happens(string probabilityKey) => Roll() <= Config.GetFloatDataById(probabilityKey);

    static (MyMantisInfo, MyMantisInfo) Parents(long uid1, long uid2) =>
        (User.mMyMantisInfos[uid1], User.mMyMantisInfos[uid2]);

    /// <summary>
    /// The egg keeps its own picture of the parent, with separate talents. The uid is not carried
    /// over, so the copy cannot be used to find the owned mantis again.
    /// </summary>
    static MyMantisInfo CopyParent(MyMantisInfo parent) =>
        new()
        {
            ID = parent.ID,
            index = parent.index,
            place = parent.place,
            hunger = parent.hunger,
            extraZiZhi = parent.extraZiZhi,
            talentInfos = Talents.Copy(parent.talentInfos.Values),
        };

    static Static_MantisBreed_t BreedOf(MantisBaseInfo mantis) =>
        BreedOfGrade(RequireType(mantis.ID).Quality, GetMantisZiZhiScore(mantis));

    static Static_MantisBreed_t BreedOf(int quality, float extraZiZhi) =>
        BreedOfGrade(quality, GetMantisZiZhiScore(quality, extraZiZhi));

    /// <summary>
    /// Turns a missing row into an exception, so that callers can read prices and weights without a
    /// null test.
    /// </summary>
    static Static_MantisBreed_t BreedOfGrade(int quality, int grade) =>
        StaticDataInterface.MantisBreed.GetBreed(quality, grade)
        ?? throw new InvalidDataException("MantisBreed has no rows.");

    static List<int> UnlockedQualities() => StaticDataInterface.Chapter.GetUnlockQuality(User.mChapterID);

    /// <summary>
    /// An empty setting counts as no answer, which lets the chain of rules go on.
    /// </summary>
    static string? ConfiguredType(string configKey) =>
        Config.GetDataById(configKey) is { Length: > 0 } typeID ? typeID : null;

    static string? RollFormulaType(MyMantisInfo parent1, MyMantisInfo parent2)
    {
        // A formula whose result has a quality not yet unlocked is passed over, and the pair is
        // then treated like any other.
        var type = FindType(StaticDataInterface.MantisType.IsFormulaMantis(parent1.ID, parent2.ID));
        return type is not null && UnlockedQualities().Contains(type.Quality) ? type.Id : null;
    }

    static string? RollStableType(MyMantisInfo parent1, MyMantisInfo parent2)
    {
        // Names are compared and not IDs, so two types that share a name also count as a stable
        // pair.
        var name = RequireType(parent1.ID).Name;
        return name == RequireType(parent2.ID).Name
            ? StaticDataInterface.MantisType.GetMantisTypeByName(name)?.Id
            : null;
    }

    static string? TakeFirstUnstableType()
    {
        if (!User.mIsFirstBuWenDingBreed)
            return null;
        // The flag is used up before the setting is read. If the setting is empty, the same roll
        // goes on to a mutation.
        User.RefreshIsBuWenDingBreed();
        return ConfiguredType("BuWenDingBreedMantis1");
    }

    /// <summary>Null when there is no mutation, or nothing to mutate into.</summary>
    static string? RollMutation(MyMantisInfo parent1, MyMantisInfo parent2)
    {
        if (!Happens("BreedVariationProbability"))
            return null;

        var (breed1, breed2) = (BreedOf(parent1), BreedOf(parent2));
        var unlocked = UnlockedQualities();
        // Qualities and weights are paired by position before the locked ones are dropped;
        // filtering first would shift the weights. Qualities 3 and 4 with weights 10, 5 and 20, 5
        // give 3 a weight of 30 and 4 a weight of 10.
        var options = Cell.Ints(breed1.Quality)
            .Zip(AddWeights(breed1.QualityWeigh, breed2.QualityWeigh), (quality, weight) => (quality, weight))
            .Where(option => unlocked.Contains(option.quality))
            .ToList();
        // With every quality locked there is nothing to draw from, and the index below would have
        // no entry to point to.
        if (options.Count == 0)
            return null;

        // The weights come from the filtered list, so the drawn index fits that list and not the
        // columns of the table.
        var drawn = options[RandomHelper.RandomWeightsIndex(options.ConvertAll(option => option.weight))];
        var kind = RandomHelper.RandomWeightsIndex(AddWeights(breed1.VarietyQuality, breed2.VarietyQuality));
        var candidates = StaticDataInterface.MantisType.GetMantisTypeByQuality(
            drawn.quality,
            kind,
            (int)MantisReleaseType.Breed
        );
        // With no type to pick, the null sends the chain on to a parent's type.
        return RandomHelper.RandomItem(candidates)?.Id;
    }

    /// <summary>
    /// Adds by position and stops at the shorter list.
    /// </summary>
    static List<int> AddWeights(string cell1, string cell2) =>
        [.. Cell.Ints(cell1).Zip(Cell.Ints(cell2), (a, b) => a + b)];

    static OrderedDictionary<string, TalentInfo> InheritTalents(
        Static_MantisType_t type,
        MyMantisInfo first,
        MyMantisInfo second
    )
    {
        // The first parent's gift is not held to the child's limit.
        var inheritsAll = Happens("SuperInheritProbability");
        // The chance to inherit everything was drawn once for the whole set. Failing that, the
        // talents are drawn one by one at about even odds.
        var talents = Talents.Copy(first.talentInfos.Values.Where(_ => inheritsAll || Roll() > 0.5f));

        var limit = RequireQuality(type).MaxTalentNum;
        // Shuffled so that, when room runs out, the order in which the parent holds its talents
        // does not decide which are passed on. With a limit of 3 and 3 or more from the first
        // parent, the second passes on nothing.
        foreach (var talent in RandomHelper.RandomSortList(second.talentInfos.Values))
        {
            if (talents.Count < limit && Happens("TalentInheritProbability"))
                talents.Learn(talent);
        }
        // The type's own talents come last and need no luck, but they get just the room that is
        // left.
        foreach (var talent in Talents.UniqueTo(type))
        {
            if (talents.Count < limit)
                talents.Learn(talent);
        }
        return talents;
    }

    static float RollZiZhi(int quality, float parentsMean)
    {
        var breed = BreedOf(quality, parentsMean);
        // The drawn band is the gap between two neighbouring bounds, so FlairUp needs one number
        // more than there are weights. With bounds -5, 0, 5 and band 1, a mean of 15 ends between
        // 15 and 20; the caller applies the cap.
        var band = RandomHelper.RandomWeightsIndex(Cell.Ints(breed.FlairIntervalWeight));
        var bounds = Cell.Floats(breed.FlairUp);
        return parentsMean + RandomHelper.RandomRange(bounds[band], bounds[band + 1]);
    }
}
