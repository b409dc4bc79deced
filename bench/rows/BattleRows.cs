namespace Mantis.Bench;

/// <summary>A battle of 24 fighters a side in mid-fight: whole frames, and the update alone.</summary>
static class BattleRows
{
    const int FullSide = 24;
    const int SmallSide = 6;

    /// <summary>Long enough for the ranks to have met.</summary>
    const int FramesToMidFight = 240;

    /// <summary>Nobody falls while the rows measure, and every hit still shows its number.</summary>
    const float Health = 1e7f;
    const float Attack = 10;

    /// <summary>Road cells are half a world unit; a block of enemies at this spacing walls in its inner ranks.</summary>
    const float CellSide = 0.5f;

    /// <summary>A road cell, and the jitter of a step within it.</summary>
    const float MostRoadStep = 1.5f;

    public static readonly Row[] All =
    [
        new(
            "battle-frame",
            2,
            () => Rig.Measure(rig => Fight(rig, FullSide), rig => rig.InBareFrames(rig.Frame).Median())
        ),
        new(
            "battle-frame-p99",
            3,
            () => Rig.Measure(rig => Fight(rig, FullSide), rig => rig.InBareFrames(rig.Frame).Percentile(99))
        ),
        new("battle-step", 0.25, () => StepOf(FullSide)),
        new(
            "battle-step-noroad",
            0.25,
            () => Rig.Measure(WalledInFight, rig => rig.InBareFrames(rig.Step).Median())
        ),
        new("battle-growth", 8, () => StepOf(FullSide) / StepOf(SmallSide)),
        new(
            "battle-frame-talents",
            2,
            () =>
                Rig.Measure(
                    rig => Fight(rig, FullSide, talented: true),
                    rig => rig.InBareFrames(rig.Frame).Median()
                )
        ),
        new(
            "battle-frame-talents-p99",
            3,
            () =>
                Rig.Measure(
                    rig => Fight(rig, FullSide, talented: true),
                    rig => rig.InBareFrames(rig.Frame).Percentile(99)
                )
        ),
        new(
            "battle-step-talents",
            0.25,
            () =>
                Rig.Measure(
                    rig => Fight(rig, FullSide, talented: true),
                    rig => rig.InBareFrames(rig.Step).Median()
                )
        ),
    ];

    static double StepOf(int side) =>
        Rig.Measure(rig => Fight(rig, side), rig => rig.InBareFrames(rig.Step).Median());

    /// <summary>Both sides walk into one another and trade blows that nobody dies of.</summary>
    /// <param name="talented">Every fighter has three of the shipped talents besides its base attack.</param>
    static void Fight(Rig rig, int side, bool talented = false)
    {
        Open(rig, side, talented);
        for (var i = 0; i < FramesToMidFight; i++)
            rig.Frame();
        rig.WarmUp();
    }

    /// <summary>
    /// The enemies stand still, packed one to a road cell, and every player is set on one of the inner ranks,
    /// which no road reaches: each player searches in vain in every frame.
    /// </summary>
    static void WalledInFight(Rig rig)
    {
        Open(rig, FullSide);
        var manager = BattleManager.Instance;
        var enemies = manager.GetAppointCampUnitList(BattleObjectCampType.ENEMY);
        var inner = new List<BattleUnitObjectData>();
        foreach (var enemy in enemies)
        {
            var (column, row) = enemy.Cell;
            enemy.mIsStatic = true;
            enemy.SetPosWithOutZ(new(CellSide * (column - 2.5f), 8 + CellSide * row, 0));
            if (column is > 0 and < 5 && row is > 0 and < 3)
                inner.Add(enemy);
        }
        var players = manager.GetAppointCampUnitList(BattleObjectCampType.PLAYER);
        for (var i = 0; i < players.Count; i++)
            players[i].mCurLockOnTarget = inner[i % inner.Count];
        var starts = players.ConvertAll(player => player.mPos);
        rig.WarmUp();
        // Before the block's cells were first closed, each player may have taken one step of a road.
        if (players.Where((player, i) => Vector3.Distance(player.mPos, starts[i]) > MostRoadStep).Any())
            throw new InvalidOperationException("A player found a road to a walled-in enemy.");
    }

    static void Open(Rig rig, int side, bool talented = false)
    {
        rig.EnterGarden(record => record.mChapterID = GameRig.FullGridLevel);
        rig.OpenFight(
            new()
            {
                chapterID = GameRig.FullGridLevel,
                mantisWarCount = side,
                myMantisInfos = Teams.Team(side, enemy: false, Health, Attack, talented),
                enemyMantisInfos = Teams.Team(side, enemy: true, Health, Attack, talented),
            }
        );
    }
}
