/*
 * Checks the lookups over the progression tables, such as settings, tasks, upgrades, guide steps
 * and sign-in days. Most tests write a few rows, a header line plus comma-separated cells with
 * only the columns they need, and load them through TestTables. The queries then run against
 * static tables, so loaded rows outlive a call and are shared. The constructor therefore resets
 * the globals, and xUnit runs it anew for each test and each theory row.
 */
using Mantis.Game;
using static Mantis.Game.StaticDataInterface;

namespace Mantis.Tests;

public sealed class ProgressionTableTests
{
    public ProgressionTableTests() => Globals.Reset();

    static StaticTask Tasks => StaticDataInterface.Task;

    [Fact]
    public void ConfigValuesAreEmptyWhenMissingAndStrictWhenPresent()
    {
        // "Big" lies above int.MaxValue (2,147,483,647), so only a read as a long can return it
        // unharmed.
        TestTables.SetConfig(("Empty", ""), ("Big", 5_000_000_001), ("Floats", "0.1;-2"), ("Gap", "1;;3"));

        Assert.Equal(
            (0, 0f, ""),
            (
                Configs.GetIntDataById("Empty"),
                Configs.GetFloatDataById("Missing"),
                Configs.GetDataById("Missing")
            )
        );
        Assert.Empty(Configs.GetIntArrayDataById("Empty"));
        Assert.Equal(5_000_000_001, Configs.GetLongDataById("Big"));
        Assert.Equal([0.1f, -2f], Configs.GetFloatArrayDataById("Floats"));
        // A text list keeps the empty middle part of "1;;3", whereas a number list refuses it and
        // must name the key in the message.
        Assert.Equal(["1", "", "3"], Configs.GetStringArrayDataById("Gap"));
        Assert.Contains(
            "Gap",
            Assert.Throws<InvalidDataException>(() => Configs.GetLongArrayDataById("Gap")).Message
        );
    }

    /// <summary>
    /// The row's text is "&lt;condition&gt;:&lt;number&gt;", with 3 as the number. A level
    /// condition shows its own number. Upgrade 2 finds its name at Level 1, while upgrade 1, whose
    /// only row is at Level 0, gives an empty text. Quality 100 has no row, so its placeholder
    /// stays.
    /// </summary>
    [Theory]
    [InlineData(TaskType.GameLevelID, 5, "5:3")]
    [InlineData(TaskType.StrengthUpLevelID, 2, "攻击:3")]
    [InlineData(TaskType.StrengthUpLevelID, 1, "")]
    [InlineData(TaskType.HasQualityMantisCount, 107, "七品:3")]
    [InlineData(TaskType.HasQualityMantisCount, 100, "<condition>:3")]
    public void ATaskDescriptionNamesItsSubject(TaskType type, int condition, string description)
    {
        TestTables.Load("StrengthenLevel", "Id,Level,Name", "1,0,生命", "2,1,攻击");
        TestTables.Load("Quality", "Quality,Name", "107,七品");
        TestTables.Load(
            "Task",
            "ID,TaskType,FinishCondition,CompleteNumber,Des",
            $"T,{(int)type},{condition},3,<condition>:<number>"
        );

        Assert.Equal(description, Tasks.GetDiscription("T"));
    }

    /// <summary>
    /// The group asked for is 5 in each case, which holds A1 and A2. A1 leads to A2, and A2 has no
    /// successor and returns itself. B1 belongs to group 6 and also returns itself, and an unknown
    /// ID gives null.
    /// </summary>
    [Theory]
    [InlineData("A1", "A2")]
    [InlineData("A2", "A2")]
    [InlineData("B1", "B1")]
    [InlineData("Unknown", null)]
    public void AnAchievementChainEndsOnItsLastTask(string id, string? next)
    {
        TestTables.Load("Task", "ID,TaskGroup", "A1,5", "B1,6", "A2,5");

        Assert.Equal(next, Tasks.GetNextTaskByGroup(id, 5)?.ID);
    }

    /// <summary>
    /// Day 1 takes c_1_101 and c_1_102 but not c_1_201, which only AllDays adds. Only rounds 1 and
    /// 2 exist, so round 5 gets round 2. The short ID "c_1" and the task of kind 4 must be left
    /// out.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "c_1_101 c_1_102", "R1")]
    [InlineData(1, StaticTask.AllDays, "c_1_101 c_1_102 c_1_201", "R1")]
    [InlineData(5, 1, "c_2_101", "R2")]
    public void TheLastChallengeRoundRepeats(int round, int day, string tasks, string reward)
    {
        TestTables.Load(
            "Task",
            "ID,TaskKind",
            "c_1_101,9",
            "c_1_102,9",
            "c_1,9",
            "c_1_201,9",
            "c_2_101,9",
            "main_1_103,4"
        );
        TestTables.Load("SevenDayTaskReward", "Id,Round", "R1,1", "R2,2");

        Assert.Equal(tasks.Split(' '), Tasks.GetChallengeTaskByRound(round, day).Select(row => row.ID));
        Assert.Equal(reward, Assert.Single(SevenDayTaskReward.GetTaskRewardByRound(round)).Id);
    }

    [Fact]
    public void SignInDaysWrap()
    {
        // Asked before the load, while the table is still empty.
        Assert.Null(SignIn.GetSignInData(1));
        TestTables.Load("SignIn", "DayIndex", "1", "2", "3");

        // With three days, 4 wraps to 1 and 6 to 3. Zero also gives 3, but -1 finds no row.
        Assert.Equal(
            [3, 1, 3, 3, null],
            new[] { 3, 4, 6, 0, -1 }.Select(day => SignIn.GetSignInData(day)?.DayIndex)
        );
    }

    [Fact]
    public void AFeatureOpensAfterItsLevelIsPassed()
    {
        // The level asked about is 5. Parameter 4 is already passed and opens, 5 is still being
        // played and does not, and Type 2 stays shut even with parameter 0.
        TestTables.Load("Unlock", "Key,Type,Parameter", "Passed,1,4", "Current,1,5", "Never,2,0");

        Assert.Equal(
            ["Passed"],
            new[] { "Passed", "Current", "Never", "Missing" }.Where(key => Unlock.IsUnlcokKey(key, 5))
        );
    }

    [Fact]
    public void TheStartGroupIsTheSmallestAndAGroupEndsOnItsHighestIndex()
    {
        // The smallest group here is 1001, yet the answer is 999, so the search has 999 as its
        // upper bound.
        TestTables.Load("Guide", "GuideID,ID,Index", "a,1001,1");
        Assert.Equal(999, Guide.GetStartGuideGroupID());

        TestTables.Load("Guide", "GuideID,ID,Index", "a,101,1", "b,101,2", "c,13,3");
        Assert.Equal(13, Guide.GetStartGuideGroupID());
        Assert.Equal((false, true), (Guide.IsFinishGuide(101, 1), Guide.IsFinishGuide(101, 2)));
    }

    [Fact]
    public void UpgradesHaveNoKeyAndTheFirstMatchWins()
    {
        // Two rows share Id 1 and Level 0, and the first supplies both ATRValue 5 and PageType 2.
        // Level 4 exists only under Id 2, so it must not count for Id 1. An unknown Id has page 0.
        TestTables.Load(
            "StrengthenLevel",
            "Id,Level,ATRValue,PageType",
            "1,0,5,2",
            "1,0,6,3",
            "1,1,7,3",
            "2,4,8,1"
        );

        Assert.Equal(5, StrengthenLevel.GetStrength(1, 0)!.ATRValue);
        Assert.Null(StrengthenLevel.GetStrength(1, 4));
        Assert.Equal(
            (1, 2, 0),
            (StrengthenLevel.GetMAxLevel(1), StrengthenLevel.GetPageType(1), StrengthenLevel.GetPageType(9))
        );
    }

    [Fact]
    public void TheNextAdvertTotalLiesAboveTheCount()
    {
        TestTables.Load("AdsCountReward", "Count", "3", "5", "10");

        // The next total is strictly greater: a count of 5 gives 10, not 5. Past the last row the
        // answer is -1.
        Assert.Equal([3, 10, -1], new long[] { 0, 5, 10 }.Select(AdsCountReward.GetNextTimes));
    }
}
