using Mantis.Game;

namespace Mantis.Tests;

/// <summary>Fighters that close on the same enemies stand side by side, each on a spot of its own.</summary>
public class BattleCrowdTests
{
    /// <summary>World units between two fighters' feet, below which their bodies read as one heap.</summary>
    const float Apart = 1;

    const float SecondsToClose = 8;

    const int SmallArenaLevel = 5;

    /// <summary>A level of the full grids, whose arena has room for six round one target.</summary>
    const int FullGridLevel = 41;

    public static TheoryData<string, int, int[], int[], bool> Crowds =>
        new()
        {
            { "FourOnOne", SmallArenaLevel, [1, 2, 3, 2], [0, 0, 0, 1], true },
            { "SixOnOne", FullGridLevel, [0, 1, 2, 3, 4, 5], [0, 0, 0, 0, 0, 0], true },
            { "ThreeOnThree", SmallArenaLevel, [1, 2, 3], [0, 0, 0], false },
        };

    [Theory]
    [MemberData(nameof(Crowds))]
    public void MeleeFightersKeepTheirOwnSpotsAroundTheirTargets(
        string crowd,
        int level,
        int[] columns,
        int[] rows,
        bool oneStandingTarget
    )
    {
        using var game = GameDriver.Start();
        game.Record.mChapterID = level;
        var players = columns.Select((column, i) => Fighter.At(column, rows[i], hp: 1e7f, attack: 1));
        var enemies = oneStandingTarget
            ? [Fighter.At(2, 1, hp: 1e7f, attack: 1)]
            : columns.Select(column => Fighter.At(column, 0, hp: 1e7f, attack: 1)).ToList();
        game.StartBattle(players, enemies);
        if (oneStandingTarget)
            game.Enemies[0].mIsGuide = true;

        game.Run(SecondsToClose, frameTime: 1 / 30f);
        game.Picture($"BattleCrowd{crowd}");

        var units = game.Battle.Units;
        var closest = (
            from a in units
            from b in units
            where a.mUniqueKey < b.mUniqueKey
            select (a.DistanceTo(b.mPos), a, b)
        ).MinBy(pair => pair.Item1);
        Assert.True(
            closest.Item1 >= Apart,
            $"{crowd}: two fighters {closest.Item1:F2} apart, at {closest.a.mPos} and {closest.b.mPos}"
        );
        Assert.Equal(columns.Length, game.Players.Count);
        Assert.All(
            game.Players,
            fighter =>
                Assert.True(
                    fighter.IsTargetInBaseAttackRange(),
                    $"{crowd}: a fighter at {fighter.mPos} is out of reach"
                )
        );
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(60, false)]
    [InlineData(60, true)]
    public void DamageNumbersOverAFighterAtTheTopStayBelowTheTitleBar(int level, bool crit)
    {
        using var game = GameDriver.Start();
        game.Record.mChapterID = level;
        var shooter = Fighter.At(2, 0, hp: 1e7f, attack: 1, baseAttack: "CommonShoot");
        shooter.attributes[AttributeType.CritProbability] = crit ? 1 : 0;
        game.StartBattle([shooter], [Fighter.At(2, 3, hp: 1e7f, attack: 1)]);
        var target = game.Enemies[0];
        target.mIsGuide = true;
        var bar = game.Battle.Scene.mTextChapterName.Node.Parent!.WorldRect;
        // As high as the fighter can stand: its head at the field's top edge.
        var top = Camera.Main!.ScreenToWorld(new(0, bar.Y)).Y;
        target.SetPos(target.mPos with { Y = top - 1.5f });

        var highest = float.MinValue;
        var seen = 0;
        for (var frame = 0; frame < 6 * 30; frame++)
        {
            game.Step(1 / 30f);
            foreach (var number in game.All<DamageNumber>().Where(number => number.Label.Node.IsLive))
            {
                var rect = number.Label.Node.WorldRect;
                highest = MathF.Max(highest, Camera.Main.WorldToScreen(rect.Max.WithZ(0)).Y);
                seen++;
            }
        }

        Assert.True(seen > 0, "no damage number was shown");
        Assert.True(highest <= bar.Y, $"a number reached {highest}, over the bar's foot at {bar.Y}");
    }

    /// <summary>Fighters that strike together, on one target and on two that stand side by side.</summary>
    public static TheoryData<string, int[], int[], int[]> Strikes =>
        new()
        {
            { "FourOnOne", [2, 3, 2, 3], [0, 0, 1, 1], [2] },
            { "SixOnTwo", [0, 1, 2, 3, 4, 5], [0, 0, 0, 0, 0, 0], [2, 3] },
            { "EightOnTwo", [0, 1, 2, 3, 4, 5, 2, 3], [0, 0, 0, 0, 0, 0, 1, 1], [2, 3] },
        };

    [Theory]
    [MemberData(nameof(Strikes))]
    public void DamageNumbersOfHitsThatLandTogetherNeverTouch(
        string crowd,
        int[] columns,
        int[] rows,
        int[] targets
    )
    {
        const float Seconds = 6;
        using var game = GameDriver.Start();
        game.Record.mChapterID = 5;
        string[] attacks = ["NormalAttack", "CommonShoot", "NormalAttack2"];
        var players = columns.Select(
            (column, i) => Fighter.At(column, rows[i], hp: 1e7f, attack: 30, baseAttack: attacks[i % 3])
        );
        game.StartBattle(players, targets.Select(column => Fighter.At(column, 0, hp: 1e7f, attack: 1)));
        var enemies = game.Enemies;
        for (var i = 0; i < enemies.Count; i++)
        {
            enemies[i].mIsGuide = true;
            // Side by side, as close as two bodies stand.
            enemies[i].SetPosWithOutZ(new(i - (enemies.Count - 1) / 2f, 0, 0));
        }

        var mostAtOnce = 0;
        for (var frame = 0; frame < Seconds * 30; frame++)
        {
            game.Step(1 / 30f);
            var inks = game.All<DamageNumber>()
                .Where(number => number.Label.Node.IsLive && number.Label.Node.Opacity > 0)
                .Select(Ink)
                .ToList();
            if (inks.Count > mostAtOnce)
                game.Picture($"BattleNumbers{crowd}");
            mostAtOnce = Math.Max(mostAtOnce, inks.Count);
            AssertApart(inks, $"{crowd}, frame {frame}: numbers", sNumberGap);
        }
        // Enough at once that their ways cross.
        Assert.True(mostAtOnce >= 4, $"{crowd}: at most {mostAtOnce} numbers at once");
    }

    /// <summary>
    /// Ten fighters of damages from one digit to four, who strike critically at times, at the given battle speed: in
    /// the crowd round the middle, more numbers are in the air than have room there, and none may come within the
    /// numbers' gap of another in any frame, growing in or at full size.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void DamageNumbersOfAMixedCrowdNeverTouch(int seed, float speed)
    {
        const float Seconds = 12;
        using var game = GameDriver.Start(new() { Seed = seed });
        game.Record.mChapterID = 6;
        string[] attacks = ["NormalAttack", "CommonShoot", "NormalAttack2"];
        int[] damages = [3, 40, 200, 7, 1500, 25];
        var players = damages.Select(
            (damage, i) => Critical(Fighter.At(i, 0, hp: 1e7f, attack: damage, baseAttack: attacks[i % 3]))
        );
        var enemies = Enumerable
            .Range(1, 4)
            .Select(i =>
                Critical(Fighter.At(i, 0, hp: 1e7f, attack: damages[^i], baseAttack: attacks[i % 3]))
            );
        game.StartBattle(players, enemies);
        game.Battle.mTimeScale = speed;

        var mostAtOnce = 0;
        var progress = new Dictionary<DamageNumber, float>();
        var shown = 0;
        for (var frame = 0; frame < Seconds / GameDriver.FrameTime; frame++)
        {
            game.Step();
            var numbers = game.All<DamageNumber>().Where(IsShown).ToList();
            foreach (var number in numbers)
            {
                // A number shown again starts its clip over.
                if (number.Animator.Progress < progress.GetValueOrDefault(number, 1))
                    shown++;
                progress[number] = number.Animator.Progress;
            }
            if (numbers.Count > mostAtOnce)
                game.Picture($"BattleNumbersMixedCrowdAtSpeed{speed}");
            mostAtOnce = Math.Max(mostAtOnce, numbers.Count);
            AssertApart([.. numbers.Select(Ink)], $"speed {speed}, frame {frame}: numbers", sNumberGap);
        }
        Assert.True(mostAtOnce >= 8, $"at most {mostAtOnce} numbers at once");
        Assert.True(shown >= 60, $"{shown} numbers shown");

        static BattleMantisInfo Critical(BattleMantisInfo fighter)
        {
            fighter.attributes[AttributeType.CritProbability] = 0.4f;
            return fighter;
        }
    }

    /// <summary>
    /// A target at an edge of the arena, as a share of its floor's half size, or just behind another fighter, struck
    /// by shooters far below it: every number stays whole on the screen and under the title bar, and clear of the
    /// target's own health bar, wherever the bars' spacing puts it.
    /// </summary>
    [Theory]
    [InlineData("LeftEdge", -1, 0, false)]
    [InlineData("RightEdge", 1, 0.2f, false)]
    [InlineData("TopLeftCorner", -1, 1, false)]
    [InlineData("Middle", 0, 0, false)]
    [InlineData("BehindAnother", 0, 0, true)]
    public void DamageNumbersStayOnTheScreenAndOffTheirTargetsBar(
        string edge,
        float x,
        float y,
        bool isBehind
    )
    {
        const float Seconds = 5;
        const float SecondsOfBanner = 2;
        using var game = GameDriver.Start();
        var (target, front) = FourShootAtOne(game);
        var place = game.Battle.mFloor!.Value.Half * new Vector2(x, y);
        target.SetPosWithOutZ(place.WithZ(0));
        // A fighter of the shooters' own, either just in front of the target, so that the target's bar goes up
        // over its own, or out of the way.
        front.SetPosWithOutZ((isBehind ? place - new Vector2(0.1f, 0.15f) : new Vector2(0, -4)).WithZ(0));
        var header = game.Battle.Scene.mTextChapterName.Node.Parent!.WorldRect;
        var config = target.mBattleBaseObjectUnit!.mBattleUnitConfig!;

        var (seen, mostAtOnce) = (0, 0);
        for (var frame = 0; frame < Seconds / GameDriver.FrameTime; frame++)
        {
            if (isBehind)
                front.mBattleBaseObjectUnit!.StartHpBarAppear();
            game.Step();
            var numbers = game.All<DamageNumber>().Where(IsShown).ToList();
            // Pictured once the banner of the fight's start has gone.
            if (frame * GameDriver.FrameTime > SecondsOfBanner && numbers.Count > mostAtOnce)
            {
                game.Picture($"BattleNumbers{edge}");
                mostAtOnce = numbers.Count;
            }
            seen += numbers.Count;
            foreach (var number in numbers)
            {
                var ink = Ink(number);
                var onScreen = Rect.Between(
                    Camera.Main!.WorldToScreen(ink.Min.WithZ(0)),
                    Camera.Main.WorldToScreen(ink.Max.WithZ(0))
                );
                Assert.True(
                    onScreen.X >= 0 && onScreen.Right <= Screen.Width && onScreen.Top <= header.Y,
                    $"{edge}, frame {frame}: a number at {onScreen} leaves the screen below {header.Y}"
                );
                Assert.False(
                    ink.Overlaps(config.mHpBarTrack.Node.WorldRect),
                    $"{edge}, frame {frame}: a number at {ink} lies on the target's bar"
                );
            }
        }
        Assert.True(seen > 0, $"{edge}: no number was shown");
    }

    [Theory]
    [MemberData(nameof(Strikes))]
    public void HealthBarsOfACrowdNeverCoverOneAnother(string crowd, int[] columns, int[] rows, int[] targets)
    {
        const float Seconds = 6;
        using var game = GameDriver.Start();
        game.Record.mChapterID = 5;
        var players = columns.Select((column, i) => Fighter.At(column, rows[i], hp: 1e7f, attack: 30));
        game.StartBattle(players, targets.Select(column => Fighter.At(column, 0, hp: 1e7f, attack: 30)));
        game.Enemies.ForEach(enemy => enemy.mIsGuide = true);

        var mostShown = 0;
        for (var frame = 0; frame < Seconds * 30; frame++)
        {
            // As when every fighter has just been hit.
            foreach (var unit in game.Battle.Units)
                if (unit.mBattleBaseObjectUnit is { mHpWillAppear: false } view)
                    view.StartHpBarAppear();
            game.Step(1 / 30f);
            var bars = game
                .Battle.Units.Select(unit => unit.mBattleBaseObjectUnit?.mBattleUnitConfig)
                .OfType<BattleUnitConfig>()
                .Where(config => config.mHpBarObject.IsLive && config.mHpBarObject.Opacity > 0)
                .Select(config => config.mHpBarTrack.Node.WorldRect)
                .ToList();
            mostShown = Math.Max(mostShown, bars.Count);
            AssertApart(bars, $"{crowd}, frame {frame}: bars");
        }
        game.Picture($"BattleBars{crowd}");
        Assert.True(mostShown >= columns.Length, $"{crowd}: at most {mostShown} bars at once");
    }

    /// <summary>Where fighters stand, in the order in which the battle lists them, and which bars stay put.</summary>
    public static TheoryData<string, Vector2[], bool[]> Files =>
        new()
        {
            { "one just behind another", [new(0, 0), new(0.3f, 0.15f)], [true, false] },
            { "the one behind listed first", [new(0.3f, 0.15f), new(0, 0)], [false, true] },
            { "three in a file", [new(0, 0.3f), new(0, 0), new(0.2f, 0.15f)], [false, true, false] },
            { "far apart", [new(-2, 0), new(2, 0.15f)], [true, true] },
        };

    [Theory]
    [MemberData(nameof(Files))]
    public void OnlyTheBarsOfFightersBehindMove(string file, Vector2[] places, bool[] stays)
    {
        using var game = GameDriver.Start();
        game.Record.mChapterID = 5;
        var players = places.Select((_, i) => Fighter.At(i, 0, hp: 1e7f));
        game.StartStillBattle(players, [Fighter.At(2, 3, hp: 1e7f)]);
        var fighters = game.Players;
        for (var i = 0; i < places.Length; i++)
        {
            fighters[i].SetPosWithOutZ(places[i].WithZ(0));
            fighters[i].mBattleBaseObjectUnit!.StartHpBarAppear();
        }

        game.Run(0.5f);

        var configs = fighters.Select(fighter => fighter.mBattleBaseObjectUnit!.mBattleUnitConfig!).ToList();
        Assert.All(
            configs,
            config => Assert.True(config.mHpBarObject.Opacity > 0, $"{file}: a bar is hidden")
        );
        var stayed = configs.Select(config =>
            config.mHpBarObject.LocalPosition.XY() == config.mHpBarPaintPos
        );
        Assert.Equal(stays, stayed);
        AssertApart([.. configs.Select(config => config.mHpBarTrack.Node.WorldRect)], $"{file}: bars");
    }

    /// <summary>
    /// A fighter of the player's on (-3, -2) whose target, in its own column, stands on (0, 2) in a ring of the
    /// player's other fighters, which walls it in; a second enemy stands a share of the fighter's reach to its left.
    /// Only the fighter moves or fights, from the first frame after the grid has marked them all.
    /// </summary>
    static (BattleUnitObjectData Fighter, BattleUnitObjectData Target, BattleUnitObjectData Other) WalledIn(
        GameDriver game,
        float shareOfReach
    )
    {
        const int RingSize = 8;
        const float RingRadius = 1.4f;
        game.Record.mChapterID = FullGridLevel;
        var ring = Enumerable
            .Range(1, RingSize)
            .Select(i => Fighter.At(i % GridShape.MaxColumns, 1 + i / GridShape.MaxColumns, hp: 1e7f));
        game.StartStillBattle(
            [Fighter.At(2, 0, hp: 1e7f, attack: 10), .. ring],
            [Fighter.At(2, 0, hp: 1e7f), Fighter.At(0, 3, hp: 1e7f)]
        );
        var (fighter, target, other) = (game.Players[0], game.Enemies[0], game.Enemies[1]);
        var goal = new Vector2(0, 2);
        target.SetPosWithOutZ(goal.WithZ(0));
        for (var i = 0; i < RingSize; i++)
        {
            var angle = MathF.Tau * i / RingSize;
            game.Players[1 + i]
                .SetPosWithOutZ(
                    (goal + RingRadius * new Vector2(MathF.Cos(angle), MathF.Sin(angle))).WithZ(0)
                );
        }
        var start = new Vector2(-3, -2);
        fighter.SetPosWithOutZ(start.WithZ(0));
        other.SetPosWithOutZ(
            (start - new Vector2(shareOfReach * fighter.mBaseAttackSkill!.mCheckRange, 0)).WithZ(0)
        );
        // The road grid marks the bodies where they now stand.
        game.Step();
        fighter.mIsGuide = false;
        return (fighter, target, other);
    }

    [Fact]
    public void AFighterWalledOffFromItsTargetStrikesAHostileInReach()
    {
        using var game = GameDriver.Start();
        var (fighter, target, other) = WalledIn(game, shareOfReach: 0.8f);

        game.Run(1);

        Assert.True(
            other[AttributeType.Hp] < other[AttributeType.MaxHp],
            $"the one in reach was not struck; the fighter stands at {fighter.mPos}"
        );
        Assert.Equal(target[AttributeType.MaxHp], target[AttributeType.Hp]);
    }

    [Fact]
    public void AFighterWithNoRoadToOneTargetSearchesAtOnceForTheNext()
    {
        using var game = GameDriver.Start();
        var (fighter, _, other) = WalledIn(game, shareOfReach: 3);
        game.Run(2 * GameDriver.FrameTime);
        var stuck = fighter.mPos;
        game.Step();
        Assert.Equal(stuck, fighter.mPos);

        fighter.mCurLockOnTarget = other;
        game.Step();

        Assert.NotEqual(stuck, fighter.mPos);
    }

    /// <summary>
    /// A skill's name rises over a fighter that is hit again and again: the numbers of the hits keep off the name's
    /// whole rise, so that both read.
    /// </summary>
    [Fact]
    public void DamageNumbersKeepOffASkillsNameRisingOverTheirTarget()
    {
        const float Seconds = 6;
        const float Renamed = 1;
        using var game = GameDriver.Start();
        var (target, _) = FourShootAtOne(game);
        target.SetPosWithOutZ(Vector3.Zero);
        var popups = target.mBattleBaseObjectUnit!.mBattleUnitConfig!.mUnitCanvasComponent.mSkillEffectObject;

        var (checkedFrames, seen) = (0, 0);
        for (var frame = 0; frame < Seconds / GameDriver.FrameTime; frame++)
        {
            var time = frame * GameDriver.FrameTime;
            if (frame % (int)(Renamed / GameDriver.FrameTime) == 0)
                target.ShowTriggerSkill("剑气", 1);
            game.Step();
            // The numbers of the first second may have been placed before any name rose.
            if (time < Renamed + 0.05f)
                continue;
            var names = popups
                .Where(popup => popup.Node.Active && popup.Node.Opacity > 0.05f)
                .Select(popup =>
                    popup
                        .Label.TextRect.Transformed(popup.Label.Node.WorldMatrix)
                        .Union(popup.Icon.Node.WorldRect)
                )
                .ToList();
            var numbers = game.All<DamageNumber>().Where(IsShown).Select(Ink).ToList();
            seen += numbers.Count;
            checkedFrames += names.Count > 0 ? 1 : 0;
            foreach (var ink in numbers)
                Assert.DoesNotContain(names, name => name.Overlaps(ink));
            if (frame == (int)((Renamed + 0.5f) / GameDriver.FrameTime))
                game.Picture("BattleNumbersOffASkillsName");
        }
        Assert.True(
            seen > 20 && checkedFrames > 60,
            $"{seen} numbers over {checkedFrames} frames with a name"
        );
    }

    /// <summary>
    /// A fighter stands just behind the target, its bar showing where the target's numbers would rise: they start off
    /// that bar, beside it or above it.
    /// </summary>
    [Fact]
    public void DamageNumbersStartOffTheBarOfAFighterJustBehindTheirTarget()
    {
        const float Seconds = 5;
        using var game = GameDriver.Start();
        var (target, behind) = FourShootAtOne(game);
        target.SetPosWithOutZ(Vector3.Zero);
        behind.SetPosWithOutZ(new(0.3f, 0.9f, 0));

        var started = 0;
        for (var frame = 0; frame < Seconds / GameDriver.FrameTime; frame++)
        {
            behind.mBattleBaseObjectUnit!.StartHpBarAppear();
            game.Step();
            if (BarOf(behind) is not { } bar)
                continue;
            foreach (var number in game.All<DamageNumber>().Where(IsShown))
            {
                if (number.Animator.Progress >= NumberStartShare)
                    continue;
                started++;
                Assert.False(Ink(number).Overlaps(bar), $"frame {frame}: a number starts on the bar behind");
            }
        }
        Assert.True(started > 5, $"only {started} numbers were seen starting");
    }

    /// <summary>
    /// Four shooters of the player's, and a fighter of theirs that does not shoot, against one enemy that hardly hurts:
    /// the enemy and the fifth fighter, both held where a test puts them.
    /// </summary>
    static (BattleUnitObjectData Target, BattleUnitObjectData Other) FourShootAtOne(GameDriver game)
    {
        game.Record.mChapterID = 5;
        var shooters = Enumerable
            .Range(1, 4)
            .Select(column => Fighter.At(column, 0, hp: 1e7f, attack: 300, baseAttack: "CommonShoot"));
        game.StartBattle([.. shooters, Fighter.At(0, 1, hp: 1e7f)], [Fighter.At(2, 3, hp: 1e7f, attack: 1)]);
        var (target, other) = (game.Enemies[0], game.Players[^1]);
        target.mIsGuide = other.mIsGuide = true;
        return (target, other);
    }

    /// <summary>The share of a number's flight in which it is still where it was placed, as far as others can tell.</summary>
    const float NumberStartShare = 0.1f;

    /// <summary>A fighter's health bar in world units while it shows.</summary>
    static Rect? BarOf(BattleUnitObjectData fighter) =>
        fighter.mBattleBaseObjectUnit?.mBattleUnitConfig
            is { mNeedPaintHp: true, mHpBarObject.Active: true } config
        && config.mHpBarObjectCanvasGroup.Opacity > 0
            ? config.mHpBarTrack.Node.WorldRect
            : null;

    /// <param name="gap">World units that the rectangles keep between them.</param>
    static void AssertApart(List<Rect> rects, string what, float gap = 0)
    {
        for (var a = 0; a < rects.Count; a++)
        for (var b = a + 1; b < rects.Count; b++)
            Assert.False(
                rects[a].Grown(gap).Overlaps(rects[b]),
                $"{what} at {rects[a].Center} and {rects[b].Center} touch"
            );
    }

    static readonly float sNumberGap = NumberSpacing.Gap / Screen.PixelsPerUnit;

    static bool IsShown(DamageNumber number) => number.Label.Node.IsLive && number.Label.Node.Opacity > 0;

    /// <summary>Where a number's letters and their outline lie, in world units.</summary>
    static Rect Ink(DamageNumber number)
    {
        var label = number.Label;
        var text = label.TextRect;
        var outline = new Vector2(label.OutlineWidth);
        return new Rect(text.Min - outline, text.Size + 2 * outline).Transformed(label.Node.WorldMatrix);
    }
}
