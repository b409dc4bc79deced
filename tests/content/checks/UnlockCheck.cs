/*
 * Checks the Unlock table, which says when features open, and the Guide table with the tutorial's
 * steps. Run holds the table against sKeys both ways: each key needs a row, and each row needs a
 * known key. A new feature therefore has to be entered in both places. CheckGuide then checks the
 * groups of steps and the references between them.
 */
namespace Mantis.Tests;

/// <summary>Every feature opens at some level, and the tutorial's steps can all be reached.</summary>
sealed class UnlockCheck : IContentCheck
{
    static readonly string[] sKeys =
    [
        "BreedAssistantUnlock",
        "OfflineRewardsUnlock",
        "ToadUnlock",
        "SignInUnlock",
        "DailyTaskUnlock",
        "TreeHolesUnlock",
        "FeedUnlock",
        "SnailUnlock",
        "IntruderUnlock",
        "UnicornFairyUnlock",
        "TrainEventUnlock",
        "CombatSpeed",
        "AutoBreed",
        "BreedSoftBoot",
        "StrengthenLevelTab_1",
        "StrengthenLevelTab_2",
        "StrengthenLevelTab_3",
        "StrengthenLevelTab_4",
        "LevelUpUnlock",
        "MantisListUnlock",
        "HandbookUnlock",
        "MilestoneUnlock",
        "SoftBoot",
    ];

    /// <summary>These would pick up the tutorial's coin or cover its steps.</summary>
    static readonly string[] sLockedAtStart = ["SnailUnlock", "IntruderUnlock", "TrainEventUnlock"];

    /// <summary>The tutorial groups that the code asks about by number.</summary>
    static readonly int[] sKnownGroups = [13, 102, 103];

    public void Run(Content content)
    {
        var gates = content["Unlock"];
        foreach (var key in sKeys)
            gates.Needs(key);
        foreach (var gate in gates.Rows)
        {
            gate["Key"].Require(sKeys.Contains(gate["Key"].Text), "is no feature");
            gate["Type"].OneOf("1");
            var level = gate["Parameter"];
            // A Parameter of 0 names no level and is accepted without a Chapter row.
            if (level.Int != 0)
                level.RefersTo("Chapter");
            // The limit is the level a new game starts at, so for these gates a Parameter of 0
            // passes only if that setting is no higher.
            if (sLockedAtStart.Contains(gate["Key"].Text))
                level.Require(
                    level.Int >= content.Config("StartGameLevelID").Int,
                    "must stay locked during the tutorial"
                );
        }
        CheckGuide(content["Guide"]);
    }

    static void CheckGuide(TableFile guide)
    {
        foreach (var group in sKnownGroups)
            guide.Require(guide.Where("ID", group).Count > 0, "ID", $"needs the group {group}");
        foreach (var step in guide.Rows)
        {
            // Index is the step's place among the rows with the same ID, counted from 1: the third
            // row of group 13 must say 3. Rows of other groups in between do not count.
            step["Index"].OneOf($"{guide.Where("ID", step["ID"].Int).IndexOf(step) + 1}");
            step["OpenMod"].EachRefersTo("Unlock");
            // Both columns may hold 0, which stands for no group.
            foreach (var group in new[] { step["RequireGuideGroupID"], step["SkipGuideGroupID"] })
                group.Require(group.Int == 0 || guide.Where("ID", group.Int).Count > 0, "is no group");
        }
    }
}
