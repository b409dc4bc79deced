using System.Globalization;
using Mantis.Game;

namespace Mantis.Tests;

/// <summary>What a scripted player did and met: its sittings, its battles and when it passed each level.</summary>
sealed class PlayLog(PlayerPolicy policy, int seed)
{
    public PlayerPolicy Policy { get; } = policy;

    public int Seed { get; } = seed;

    public List<Sitting> Sittings { get; } = [];

    public List<BattleRun> Battles { get; } = [];

    /// <summary>For each level passed: the day, and the playing time until then.</summary>
    public SortedDictionary<int, (int Day, TimeSpan Played)> PassedAt { get; } = [];

    /// <summary>For each feature gate: the level whose pass opened it.</summary>
    public Dictionary<string, int> FeatureLevels { get; } = [];

    /// <summary>The first launch, at UTC+8.</summary>
    public DateTimeOffset Start { get; set; }

    public TimeSpan TutorialTime { get; set; }

    /// <summary>How long the campaign took to compute.</summary>
    public TimeSpan WallTime { get; set; }

    public TimeSpan PlayTime => TimeSpan.FromTicks(Sittings.Sum(sitting => sitting.Length.Ticks));

    public int LastPassed => PassedAt.Count == 0 ? 0 : PassedAt.Keys.Max();

    public Sitting Begin(int day, int level, UserModel record, DateTimeOffset now)
    {
        var sitting = new Sitting(day, level, record, now);
        Sittings.Add(sitting);
        return sitting;
    }

    public void Passed(int level, int day, TimeSpan played) => PassedAt.TryAdd(level, (day, played));

    /// <summary>The day on which the level was passed, or null.</summary>
    public int? DayOf(int level) => PassedAt.TryGetValue(level, out var at) ? at.Day : null;

    /// <summary>The longest playing time between two levels passed, or from the last one to the end.</summary>
    public TimeSpan LongestStall()
    {
        var times = PassedAt.Values.Select(at => at.Played).Prepend(TimeSpan.Zero).ToList();
        if (LastPassed < Policy.Goal)
            times.Add(PlayTime);
        return times.Zip(times.Skip(1), (from, to) => to - from).DefaultIfEmpty(TimeSpan.Zero).Max();
    }

    /// <summary>
    /// The level on which the most whole sittings were spent without passing it, and how many. A level reached late in
    /// one sitting and passed early in another counts only the sittings in between.
    /// </summary>
    public (int Level, int Sittings) LongestStay() =>
        Sittings
            .Where(sitting => sitting.FromLevel == sitting.ToLevel)
            .GroupBy(sitting => sitting.FromLevel)
            .Select(group => (Level: group.Key, Sittings: group.Count()))
            .OrderByDescending(stay => stay.Sittings)
            .ThenBy(stay => stay.Level)
            .DefaultIfEmpty((0, 0))
            .First();

    /// <summary>How much of a day's play had passed at a playing time, from 0 to 1.</summary>
    public double DayShare(int day, TimeSpan played)
    {
        var before = TimeSpan.FromTicks(
            Sittings.Where(sitting => sitting.Day < day).Sum(sitting => sitting.Length.Ticks)
        );
        var that = TimeSpan.FromTicks(
            Sittings.Where(sitting => sitting.Day == day).Sum(sitting => sitting.Length.Ticks)
        );
        return that <= TimeSpan.Zero ? 1 : Math.Clamp((played - before) / that, 0, 1);
    }

    /// <summary>The most levels passed in a row without a new feature, up to the last feature.</summary>
    public int LongestWithoutFeature()
    {
        var levels = FeatureLevels.Values.Where(level => level > 0).Distinct().Order().ToList();
        var longest = 0;
        var previous = 0;
        foreach (var level in levels)
        {
            longest = Math.Max(longest, level - previous);
            previous = level;
        }
        return longest;
    }

    public string Summary()
    {
        var battles = Battles.Select(battle => battle.Seconds).DefaultIfEmpty(0).ToList();
        var inv = CultureInfo.InvariantCulture;
        return string.Format(
            inv,
            "{0,-13} seed {12}  passed {1,2}  day of 60: {2,-4} played {3,5:F1} h  tutorial {4,4:F1} min  battles {5,3} ({6:F0}-{7:F0} s, over 60 s: {8})  sittings without gain {9}/{10}  computed in {11:F0} s",
            Policy.Name,
            LastPassed,
            DayOf(60)?.ToString(inv) ?? "-",
            PlayTime.TotalHours,
            TutorialTime.TotalMinutes,
            Battles.Count,
            battles.Min(),
            battles.Max(),
            Battles.Count(battle => battle.Seconds > 60),
            Sittings.Count(sitting => !sitting.HasGained),
            Sittings.Count,
            WallTime.TotalSeconds,
            Seed
        );
    }
}

/// <summary>One visit to the game, from its launch to its close.</summary>
sealed class Sitting(int day, int level, UserModel record, DateTimeOffset start)
{
    readonly int mUpgrades = Enum.GetValues<StrengthType>().Sum(record.GetStrengthLevel);

    public int Day { get; } = day;

    public int FromLevel { get; } = level;

    public int ToLevel { get; private set; } = level;

    public DateTimeOffset Start { get; } = start;

    public TimeSpan Length { get; private set; }

    public int Hatched { get; set; }

    /// <summary>What the player took home: income, rewards, upgrades.</summary>
    public HashSet<string> Gained { get; } = [];

    /// <summary>A level passed, a mantis hatched or an upgrade bought.</summary>
    public bool HasGained { get; private set; }

    /// <summary>What the player owned at the end: the mantises by quality and kind, the team's power, the eggs.</summary>
    public string Owned { get; private set; } = "";

    public void End(int level, UserModel record, TimeSpan length)
    {
        (ToLevel, Length) = (level, length);
        var types = record
            .mMyMantisInfos.Values.Select(mantis => StaticDataInterface.MantisType.GetMantisType(mantis.ID))
            .OfType<Static_MantisType_t>()
            .ToList();
        var team = record.mBattleMantisPostions.Select(place => place.uid).ToHashSet();
        var power = record
            .mMyMantisInfos.Values.Where(mantis => team.Contains(mantis.uid))
            .Sum(mantis =>
                GameFunction.GetMantisFightPower(
                    GameFunction.GetMantisAttribute(mantis, AttributeType.Attack),
                    GameFunction.GetMantisAttribute(mantis, AttributeType.MaxHp),
                    mantis.talentInfos.Values
                )
            );
        Owned = string.Create(
            CultureInfo.InvariantCulture,
            $"owns {types.Count} of {types.Select(type => type.Name).Distinct().Count()} names ({string.Join(" ", types.GroupBy(type => type.Quality).OrderBy(group => group.Key).Select(group => $"{group.Key}x{group.Count()}"))}), team power {power:F0}, eggs {record.mMantisEggInfos.Count}, gold {record.GetPropsCount(Constant.Gold_ID)}"
        );
        var upgrades = Enum.GetValues<StrengthType>().Sum(record.GetStrengthLevel);
        HasGained = ToLevel > FromLevel || Hatched > 0 || upgrades > mUpgrades;
    }
}

/// <summary>One fight: its level, its day, how long it ran on the game's clock, and its outcome.</summary>
sealed record BattleRun(int Level, int Day, float Seconds, bool Won);
