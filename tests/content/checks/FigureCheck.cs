/*
 * Compares the content tables with the drawings under assets. Run takes the body parts, then the
 * enemies, then the card tables. For a body part, PiecesOf reports what the drawing lacks and
 * hands on the pieces it did find, which CheckPortrait then fits into the portrait layers. Enemies
 * go through PiecesOf for its reports alone, so their result is dropped.
 */
using Mantis.Game;

namespace Mantis.Tests;

/// <summary>Every body part and boss has its attachments and portrait layers, and every card its frames.</summary>
sealed class FigureCheck : IContentCheck
{
    public void Run(Content content)
    {
        foreach (var part in content["MantisBodyParts"].Rows)
        {
            var position = (MantisPartType)part["Position"].Int;
            // A claw's drawing must hold the front feet besides the slots of its own position.
            var slots = MantisSlots
                .Of(position)
                .Concat(position == MantisPartType.Claw ? MantisSlots.FrontFeet : []);
            CheckPortrait(part["Mod"], PiecesOf(part["Mod"], slots));
            if (position == MantisPartType.Head)
                CheckFaces(part["Mod"]);
        }
        foreach (var boss in content["Enemy"].Rows)
            PiecesOf(boss["Mod"], MantisSlots.Parts);
        CheckCards(content);
    }

    static List<Piece> PiecesOf(Cell mod, IEnumerable<string> slots)
    {
        var file = Repository.PathOf($"assets/{MantisFigure.Folder}{mod.Text}.svg");
        if (!mod.Require(File.Exists(file), $"needs assets/{MantisFigure.Folder}{mod.Text}.svg"))
            return [];
        var drawing = Drawing.FromFile(file);
        // Require returns its condition, so this filter both reports a missing attachment and
        // drops it. ToList makes it run once per slot; left lazy, it would run again for the
        // pieces below and repeat its reports.
        var drawn = slots
            .Where(slot =>
                mod.Require(drawing.Cut(slot)?.Sprite is not null, $"needs the attachment {slot}_{mod.Text}")
            )
            .ToList();
        return [.. drawing.Pieces.Where(piece => drawn.Contains(piece.Name))];
    }

    /// <summary>Without a face of its own, a clip such as the starving one would show the plain face.</summary>
    static void CheckFaces(Cell mod)
    {
        var file = Repository.PathOf($"assets/{MantisFigure.Folder}{mod.Text}.svg");
        // PiecesOf has already reported a missing file, so this returns without a second report.
        if (!File.Exists(file) || Drawing.FromFile(file).Cut(MantisSlots.Head[0]) is not { } head)
            return;
        foreach (var face in MantisMotions.Faces)
            mod.Require(head.Expressions.ContainsKey(face), $"needs the face {MantisSlots.Head[0]}-{face}");
    }

    static void CheckPortrait(Cell mod, List<Piece> pieces)
    {
        foreach (var piece in pieces)
        {
            // A piece that no layer lists gives null, which fails the pattern below just as a box
            // that sticks out does.
            var layer = PortraitLayer.All.FirstOrDefault(layer => layer.Pieces.Contains(piece.Name));
            mod.Require(
                layer is { Box: var box } && box.Contains(piece.Box.Min) && box.Contains(piece.Box.Max),
                $"has a piece {piece.Name} that no portrait layer holds whole"
            );
        }
    }

    static void CheckCards(Content content)
    {
        foreach (var row in content["Quality"].Rows)
        {
            var (quality, grades) = (row["Quality"], row["QualityAppraise"]);
            Needs(quality, MantisSprites.QualityBackground(quality.Int));
            Needs(quality, MantisSprites.QualityPlate(quality.Int));
            Needs(quality, MantisSprites.QualityLabel(quality.Int));
            // The grade is the place in the list, not the value there: three items need the
            // sprites for 0, 1 and 2.
            for (var grade = 0; grade < grades.Items.Count; grade++)
                Needs(grades, MantisSprites.AptitudeGrade(grade));
        }
        foreach (var type in content["MantisType"].Rows)
        {
            var (career, kind) = (type["CareerTendency"], type["SpecialUnits"]);
            Needs(career, MantisSprites.Career(career.Int));
            Needs(kind, MantisSprites.Pedestal(kind.Int));
            if (kind.Int != (int)MantisKind.PuTong)
                Needs(kind, MantisSprites.KindBadge(kind.Int));
            foreach (var level in type["UniqueTalentLevel"].Items)
                Needs(level, MantisSprites.TalentFrame(level.Int));
        }
    }

    static void Needs(Cell cell, string sprite) => cell.NeedsAsset(Path.ChangeExtension(sprite, ".svg"));
}
