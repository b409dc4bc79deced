/*
 * Renders a contact sheet for looking at by eye: each listed skill is cast in a battle of its own,
 * captured, cropped and drawn into a captioned grid cell. The test method lays out the sheet and
 * calls Shoot once per entry; Shoot stages the fight and returns the frame along with the skill's
 * display name. The crop in the one and the capture size and fighter positions in the other depend
 * on each other, so change them together. No assertion looks at the pixels, so the test passes
 * when every skill loads, casts and renders without throwing.
 */
using Mantis.Game;
using SkiaSharp;

namespace Mantis.Tests;

/// <summary>Every talent skill in flight, on one sheet: artifacts/screens/skills.png.</summary>
public sealed class SkillPictureTests
{
    const int Columns = 5;
    const int Cell = 300;
    const int Caption = 34;

    /// <summary>A talent skill and how long after its cast its bullets are best seen.</summary>
    static readonly (string Skill, float Seconds)[] sShots =
    [
        ("Lunge", 0.25f),
        ("Spore", 0.4f),
        ("PetalRain", 0.3f),
        ("Dewdrop", 0.3f),
        ("LastGift", 0.15f),
        ("Counter", 0.15f),
        ("BianPao", 0.3f),
        ("Dihuo", 0.8f),
        ("JianQi", 0.3f),
        ("LeiZhan", 0.25f),
        ("LeiTingWanJun", 1.5f),
        ("MiJianJueYing", 0.25f),
        ("SanHun", 0.4f),
        ("XuanFengLuanWu", 1.6f),
        ("ZaDi", 0.2f),
        ("MiaoMiaoBaoDan", 0.35f),
        ("XuanFeng", 0.6f),
        ("YouTong", 0.3f),
        ("BladeSystemBurst", 0.25f),
        ("BladeSystemSuRenZhan", 0.2f),
        ("FireSystemBianPao", 0.45f),
        ("FireSystemDragon", 0.4f),
        ("FireSystemYouTong", 0.5f),
        ("ThunderSystemJingHun", 0.3f),
        ("ThunderSystemLeiTing", 0.45f),
        ("WindSystemBlade", 0.3f),
        ("WindSystemCyclone", 0.9f),
        ("ContagionSystem", 0.35f),
        ("SurroundSystem", 0.6f),
    ];

    [Fact]
    public void EverySkillIsSeenInFlight()
    {
        // Rounds up so that a part-filled last row still gets its space: 29 shots give (29 + 4) /
        // 5 = 6 rows, and a sheet of 1500 by 6 * 334 = 2004 pixels.
        var rows = (sShots.Length + Columns - 1) / Columns;
        using var sheet = new SKBitmap(Columns * Cell, rows * (Cell + Caption));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(0xfff7e7bd));
        using var font = new SKFont(SKTypeface.FromFamilyName("Noto Sans CJK SC"), 26);
        using var ink = new SKPaint { Color = new SKColor(0xff5a3b1e), IsAntialias = true };
        for (var i = 0; i < sShots.Length; i++)
        {
            var (skill, seconds) = sShots[i];
            using var shot = Shoot(skill, seconds, out var name);
            // Fills left to right, then down: shot 7 gives row 1, column 2, so its cell starts at
            // x 600, y 334.
            var (row, column) = Math.DivRem(i, Columns);
            var cell = SKRect.Create(column * Cell, row * (Cell + Caption), Cell, Cell);
            // The middle of the field, from behind the caster to beyond its target.
            using var image = SKImage.FromBitmap(shot);
            canvas.DrawImage(
                image,
                SKRect.Create(100, 360, 340, 340),
                cell,
                new SKSamplingOptions(SKCubicResampler.Mitchell)
            );
            // The baseline sits 6 pixels above the foot of the caption strip, which leaves room
            // for descenders before the next row's picture.
            canvas.DrawText(name, cell.MidX, cell.Bottom + Caption - 6, SKTextAlign.Center, font, ink);
        }
        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Repository.PathOf("artifacts/screens/skills.png"), png.AsSpan());
    }

    /// <summary>A player's fighter casts the skill at an enemy, and the field is taken a while later.</summary>
    static SKBitmap Shoot(string skill, float seconds, out string name)
    {
        // A new game for each shot keeps one skill's bullets and damage out of the next picture.
        using var game = GameDriver.AtLevel(1);
        game.StartStillBattle([Fighter.At(column: 2, hp: 100000)], [Fighter.At(column: 2, hp: 100000)]);
        // The banner of the start has gone.
        game.Run(1.2f);
        var caster = game.Players[0];
        var target = game.Enemies[0];
        // Placed only after the wait and right before the cast, so that every shot has the same
        // geometry: the target 4 units above the caster and 0.4 to its right.
        caster.SetPosWithOutZ(new(0, -2.5f, 0));
        target.SetPosWithOutZ(new(0.4f, 1.5f, 0));
        name = ResourceManager
            .LoadResourceFromCache<Zq.Combat.SkillDataObject>(BattleSkillData.AssetPath(skill))!
            .Name;
        game.Cast(caster, SkillCastTests.Shipped(skill), at: target, name: name);
        game.Run(seconds);
        // The caller's crop spans x 100 to 440 and y 360 to 700 of this frame, so another capture
        // size would shift what it shows.
        return game.Stage.Renderer.Capture(540, 960);
    }
}
