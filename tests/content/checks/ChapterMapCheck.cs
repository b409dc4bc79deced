/*
 * Checks each chapter's map cells against the road shapes, regions and pictures that they select,
 * then the reward icons of levels. A level's position is measured against the road of the chapter
 * it belongs to.
 */
using Mantis.Game;

namespace Mantis.Tests;

/// <summary>Every chapter finds its seat, road, landmark and picture on the map, and every level its slot and mark.</summary>
sealed class ChapterMapCheck : IContentCheck
{
    const string MapArt = "Dialog/ChapterMapDialog/Res/";
    const string PanelArt = "Dialog/ChapterMsgDialog/Res/";

    /// <summary>The landmark that has no locked look.</summary>
    const int AlwaysOpenIcon = 4;

    public void Run(Content content)
    {
        foreach (var chapter in content["ChapterParagraph"].Rows)
        {
            chapter["Line"].Between(0, RoadShapes.All.Count - 1);
            chapter["SeatPoint"].Between(0, ChapterMapDialog.Regions - 1);
            var icon = chapter["MapIcon"];
            icon.NeedsAsset($"{MapArt}map_zhangjie_{icon.Text}_2.svg");
            if (icon.Int != AlwaysOpenIcon)
                icon.NeedsAsset($"{MapArt}map_zhangjie_{icon.Text}_1.svg");
            var picture = chapter["LevelMapIcon"];
            picture.NeedsAsset($"{PanelArt}img_guanqia_peitu{picture.Text}.svg");
            var road = RoadShapes.All[Math.Clamp(chapter["Line"].Int, 0, RoadShapes.All.Count - 1)];
            foreach (var level in content["Chapter"].Where("Chapter", chapter["Chapter"].Int))
                level["LevelPosition"].Between(1, road.Count);
        }
        foreach (var level in content["Chapter"].Rows)
        {
            // Icon type 3 draws on another folder, which ArtCheck looks into.
            if (level["ChapterTypeIcon"].Int is 1 or 2)
                level["ChapterRewardIcon"]
                    .NeedsAsset($"Common/ImageRes/Props/{level["ChapterRewardIcon"].Text}.svg");
        }
    }
}
