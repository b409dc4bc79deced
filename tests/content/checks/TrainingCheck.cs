/*
 * Checks the texts of the talents, the training events and the advertisement rewards, whose Count
 * must rise from row to row. The number of values a talent's text must give comes from the
 * TalentMaxLevel setting, so raising that setting calls for longer texts.
 */
using System.Text.RegularExpressions;
using Mantis.Game;

namespace Mantis.Tests;

/// <summary>Talents describe each of their levels, and training events can be drawn and read.</summary>
sealed class TrainingCheck : IContentCheck
{
    public void Run(Content content)
    {
        var levels = content.Config("TalentMaxLevel").Int;
        foreach (var talent in content["Talent"].Rows)
        {
            talent["Name"].NotEmpty();
            var text = talent["Describe"];
            // Blocks with the right number of values are cut out and others stay, so a brace that
            // is left marks a mistake. With three levels {5/10/15} vanishes, while {5/10} or an
            // unpaired brace remains. A text of nothing but blocks ends up empty and fails as
            // well.
            var prose = Regex.Replace(
                text.Text,
                @"\{[^{}]*\}",
                block => block.Value.Split('/').Length == levels ? "" : block.Value
            );
            text.Require(
                prose != "" && !prose.ContainsAny('{', '}'),
                $"needs a text with {levels} values in every {{block}}"
            );
        }
        content["MantisEvent"].Rows.ForEach(CheckEvent);
        Cell.RequireRising(content["AdsCountReward"].Rows.Select(row => row["Count"]));
    }

    static void CheckEvent(TableRow row)
    {
        row["RewardType"].Between((int)RewardType.GetGold, (int)RewardType.GetExp);
        row["TriggerWeight"].Positive();
        row["RewardValue1"].Positive();
        row["Unlock"].RefersTo("Chapter");
        foreach (var column in new[] { "Describe", "RewardDes", "OptionDescribe1", "OptionDescribe2" })
            row[column].NotEmpty();
    }
}
