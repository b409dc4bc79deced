/*
 * Turns a mantis's type, quality and extra aptitude into its total aptitude, grade, attributes and
 * fight power. GetMantisAllZiZhi scales the total, GetMantisAttribute splits it into attack and
 * health and adds upgrade and handbook bonuses, and GetMantisFightPower folds the two back into
 * one figure with the talents. DeriveProperty runs this chain for one mantis. AttackWeight
 * converts attack to health throughout, so changing it shifts the aptitude, the split and the
 * power together. Idle time is worked out here too, from the general five-part attribute formula.
 */
namespace Mantis.Game;

// Aptitude (ZiZhi), attributes and fight power.
partial class GameFunction
{
    /// <summary>How much health one point of attack is worth.</summary>
    static float AttackWeight => Config.GetFloatDataById("ATKAptitudeRatio");

    /// <summary>
    /// With a weight of 5, a type of 20 attack and 100 health has 5 × 20 + 100 = 200. An unknown
    /// type has 0.
    /// </summary>
    public static float GetMantisBaseZiZhi(string mantisTypeID) =>
        FindType(mantisTypeID) is { } type ? AttackWeight * type.ATK + type.HP : 0;

    /// <summary>The extra aptitude, with the share that the quality gives.</summary>
    public static float GetMantisExtraZiZhi(MantisBaseInfo? mantis) =>
        mantis is not null && FindType(mantis.ID) is { } type
            ? mantis.extraZiZhi + RequireQuality(type).QualityAptitude
            : 0;

    public static float GetMantisAllZiZhi(MantisBaseInfo mantis)
    {
        if (FindType(mantis.ID) is not { } type)
            return 0;
        // At Q107 the exponent is 0 and the factor 1. Each quality step below multiplies by
        // QualityAddition once more: at 0.9, two steps below give 0.81.
        var factor = Math.Pow(
            Config.GetFloatDataById("QualityAddition"),
            (int)QualityType.Q107 - type.Quality
        );
        return (float)(factor * (GetMantisBaseZiZhi(mantis.ID) + GetMantisExtraZiZhi(mantis)));
    }

    /// <summary>The aptitude grade; above the last threshold it is the last grade.</summary>
    public static int GetMantisZiZhiScore(MantisBaseInfo? mantis)
    {
        if (mantis is null || FindQuality(mantis) is not { } quality)
            return 0;
        // FindGrade gives null above the last threshold; with four thresholds the grade is then 3.
        return FindGrade(quality, mantis.extraZiZhi) ?? Cell.Floats(quality.QualityAppraise).Count - 1;
    }

    /// <summary>The aptitude grade; above the last threshold it is 0.</summary>
    public static int GetMantisZiZhiScore(int quality, float mantisExtraZiZhi) =>
        StaticDataInterface.Quality.GetQuality(quality) is { } row
            ? FindGrade(row, mantisExtraZiZhi) ?? 0
            : 0;

    /// <summary>By how much the extra aptitude exceeds its cap: negative while there is room.</summary>
    public static float MantisExtraZiZhiIsMax(MantisBaseInfo? mantis) =>
        mantis is not null && FindQuality(mantis) is { } quality ? mantis.extraZiZhi - ZiZhiCap(quality) : 0;

    public static float GetTrainEventMantisAddZiZhiValue(MantisBaseInfo? mantis)
    {
        // An unknown quality adds nothing, and neither does a quality and grade pair without a
        // breeding row.
        if (mantis is null || FindQuality(mantis) is not { } quality)
            return 0;
        if (
            StaticDataInterface.MantisBreed.GetBreed(quality.Quality, GetMantisZiZhiScore(mantis))
            is not { } breed
        )
            return 0;
        // Half the row's maximum, but no more than the room left: with a maximum of 20, a cap of
        // 100 and 95 already gained, the result is 5 instead of 10.
        return Math.Min(breed.PromoteQualificationsMax * 0.5f, ZiZhiCap(quality) - mantis.extraZiZhi);
    }

    public static float GetMantisAttribute(MantisBaseInfo? mantis, AttributeType attributeType)
    {
        if (mantis is null || FindType(mantis.ID) is not { } type)
            return 0;

        // The career may be unknown; speeds and range then read 0, while attack and health do not
        // need it.
        var career = FindCareer(type.CareerTendency);
        return attributeType switch
        {
            AttributeType.Attack => ShareOfZiZhi(AttackWeight * type.ATK)
                / AttackWeight
                * Bonus(StrengthType.Attack),
            AttributeType.MaxHp => ShareOfZiZhi(type.HP) * Bonus(StrengthType.Hp),
            AttributeType.AttackSpeed => career?.BAT ?? 0,
            AttributeType.AttackRange => career?.FOF ?? 0,
            AttributeType.MoveSpeed => career?.MSPD ?? 0,
            _ => 0,
        };

        // Splits the total aptitude in the proportion of the type's base values. With a weight of
        // 5, 20 attack and 100 health, each side holds half of the base 200, so a total of 300
        // gives 150 to each. Attack is then divided by the weight, because its share is counted in
        // health: 150 / 5 = 30.
        float ShareOfZiZhi(float weight) =>
            GetMantisAllZiZhi(mantis) * (weight / GetMantisBaseZiZhi(mantis.ID));
        // Upgrade and handbook fractions add up instead of compounding: 0.2 and 0.1 make 1.3. The
        // handbook part follows the attributeType of the outer call, so upgrade has to belong to
        // the same attribute.
        float Bonus(StrengthType upgrade) =>
            1 + GetStrengthValue(upgrade) + GetMantisAttributeBySample(attributeType);
    }

    public static float GetMantisFightPower(float attack, float hp, IEnumerable<TalentInfo>? talentList)
    {
        var bonusByLevel = Config.GetFloatArrayDataById("TalentPowerBonus");
        // Levels start at 1 and the array at 0. A level outside the array adds nothing, nor does a
        // null list. Bonuses of 0.05 and 0.1 sum to a factor of 1.15.
        var bonus = talentList?.Sum(talent => bonusByLevel.ElementAtOrDefault(talent.level - 1)) ?? 0;
        return (AttackWeight * attack + hp) * (1 + bonus);
    }

    /// <summary>
    /// A level without a table row is worth 0, which leaves a bonus built on it without effect.
    /// </summary>
    public static float GetStrengthValue(StrengthType strengthType, int strengthLevel) =>
        StaticDataInterface.StrengthenLevel.GetStrength((int)strengthType, strengthLevel)?.ATRValue ?? 0;

    /// <summary>The value of an upgrade at the level that the player owns.</summary>
    public static float GetStrengthValue(StrengthType strengthType) =>
        GetStrengthValue(strengthType, User.GetStrengthLevel(strengthType));

    /// <summary>The handbook bonus of all collected types for one attribute, as a fraction.</summary>
    public static float GetMantisAttributeBySample(AttributeType attributeType) =>
        User
            .mSampleMantisTypeIDs.Select(FindType)
            .OfType<Static_MantisType_t>()
            .SelectMany(type =>
                Cell.Ints(type.SampleAddAttributyeType).Zip(Cell.Floats(type.SampleAddAttributyeValue))
            )
            .Where(bonus => bonus.First == (int)attributeType)
            .Sum(bonus => bonus.Second);

    /// <summary>An attribute from its five parts: ((Base + Add) × (1 + Pct) + FinalAdd) × (1 + FinalPct).</summary>
    public static float GetAttributeMaxValue(
        AttributeType aType,
        IReadOnlyDictionary<AttributeType, float> attributes
    )
    {
        // Parts of 100, 20, 0.5, 10 and 0.1 give (120 × 1.5 + 10) × 1.1 = 209.
        return ((Term(1) + Term(2)) * (1 + Term(3)) + Term(4)) * (1 + Term(5));

        // The key of a part is the attribute's number times 100 plus 1 to 5, so attribute 3 reads
        // 301 to 305. A missing part counts as 0.
        float Term(int number) => attributes.GetValueOrDefault((AttributeType)((int)aType * 100 + number));
    }

    /// <summary>The most seconds of idle income that can pile up.</summary>
    public static float GetOnHookMaxOffLineTime()
    {
        // The table's keys are cast to AttributeType unchanged, so they must already follow the
        // numbering that GetAttributeMaxValue looks up.
        var parts = StaticDataInterface.PublicAttribute.GetAttributes((int)AttributeType.MaxOffLineTime);
        return GetAttributeMaxValue(
            AttributeType.MaxOffLineTime,
            parts.ToDictionary(part => (AttributeType)part.Key, part => part.Value)
        );
    }

    /// <summary>Computes what <see cref="MantisBaseInfo.GetRealData"/> caches.</summary>
    internal static MantisProperty DeriveProperty(MantisBaseInfo mantis)
    {
        // The result also depends on the player's upgrade levels and collected types, so it holds
        // only for their state at the time of the call.
        var type = RequireType(mantis.ID);
        var property = new MantisProperty
        {
            name = type.Name,
            quality = type.Quality,
            career = type.CareerTendency,
            specialUnits = type.SpecialUnits,
            finialZiZhi = GetMantisAllZiZhi(mantis),
            ziZhiScore = GetMantisZiZhiScore(mantis),
            parts =
            {
                [MantisPartType.Head] = type.AccessoryHead,
                [MantisPartType.Body] = type.AccessoryBody,
                [MantisPartType.Claw] = type.AccessoryClaw,
            },
        };
        // Attack and MaxHp must stay in this list, because FightPowerOf reads both by key and a
        // missing key throws.
        AttributeType[] shown =
        [
            AttributeType.MaxHp,
            AttributeType.AttackSpeed,
            AttributeType.Attack,
            AttributeType.MoveSpeed,
        ];
        foreach (var attributeType in shown)
            property.attributes.Add(attributeType, GetMantisAttribute(mantis, attributeType));
        // Has to follow the loop, which fills the attributes it reads.
        property.fightPower = FightPowerOf(property.attributes, mantis.talentInfos);
        return property;
    }

    static float FightPowerOf(
        OrderedDictionary<AttributeType, float> attributes,
        OrderedDictionary<string, TalentInfo> talents
    ) =>
        GetMantisFightPower(
            attributes[AttributeType.Attack],
            attributes[AttributeType.MaxHp],
            talents.Values
        );

    /// <summary>The most extra aptitude that a mantis of a quality can have.</summary>
    static int ZiZhiCap(Static_Quality_t quality) => quality.LastAptitudeMax - quality.QualityAptitude;

    /// <summary>
    /// Returns the index of the first threshold that the used share of the cap does not exceed, or
    /// null above them all, which lets each caller choose its own fallback. Thresholds must ascend,
    /// or an early large one hides the rest. With a cap of 200 and 90 gained, the ratio is 0.45;
    /// against 0.2, 0.5 and 0.8 that is grade 1. A ratio equal to a threshold still belongs to it.
    /// </summary>
    static int? FindGrade(Static_Quality_t quality, float extraZiZhi)
    {
        var ratio = extraZiZhi / ZiZhiCap(quality);
        var grade = Cell.Floats(quality.QualityAppraise).FindIndex(threshold => ratio <= threshold);
        return grade < 0 ? null : grade;
    }
}
