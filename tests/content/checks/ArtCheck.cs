/*
 * Builds asset paths from cells of the Enemy, Chapter and Quality tables and one Config value, and
 * has NeedsAsset report each path without a file at the cell it came from.
 */
namespace Mantis.Tests;

/// <summary>Every picture that a table cell leads the game to load is shipped.</summary>
sealed class ArtCheck : IContentCheck
{
    public void Run(Content content)
    {
        foreach (var boss in content["Enemy"].Rows.Select(enemy => enemy["Id"]))
            boss.NeedsAsset($"Scene/BattleScene/Image/xuetiao_head_{boss.Text}.svg");
        foreach (
            var icon in content["Chapter"]
                .Where("ChapterTypeIcon", 3)
                .Select(level => level["ChapterRewardIcon"])
        )
            icon.NeedsAsset($"Dialog/ChapterMsgDialog/Res/{icon.Text}.svg");
        // Grade pictures count from 0 and only the highest is looked for: four thresholds ask for
        // img_liebiao_zizhidi3.
        foreach (var grades in content["Quality"].Rows.Select(quality => quality["QualityAppraise"]))
            grades.NeedsAsset(
                $"Common/ImageRes/ZhiZiQuality/img_liebiao_zizhidi{grades.Items.Count - 1}.svg"
            );
        var talentLevel = content.Config("TalentMaxLevel");
        talentLevel.NeedsAsset($"Common/ImageRes/SkillQuality/img_liebiao_tianfudi{talentLevel.Text}.svg");
    }
}
