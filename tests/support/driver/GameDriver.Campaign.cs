using Mantis.Game;

namespace Mantis.Tests;

// The campaign's screens, as the main screen's bar and the battle open them.
partial class GameDriver
{
    /// <summary>Below the formation's removal line, and so below the window.</summary>
    const float BelowTheField = -14;

    /// <summary>Opens the chapter map as the main screen's bar does.</summary>
    public ChapterMapDialog OpenMap(params (string Key, object? Value)[] parameters) =>
        Open<ChapterMapDialog>(parameters);

    /// <summary>Drags across the open chapter panel's roads by so many canvas units, to the left when negative.</summary>
    public void SwipeRoads(float canvasUnits)
    {
        var roads = Assert.Single(FindAll("Roads"));
        var from = PointOf(roads);
        var scale = roads.WorldRect.Width / roads.Width;
        Drag(from, from + new Vector2(canvasUnits * scale, 0));
    }

    /// <summary>Taps "StartChapter" and waits for the formation of the battle.</summary>
    public void StartChapterFromPanel()
    {
        var previous = Battle.mScene;
        Tap("StartChapter");
        RunUntil(() => Battle.mScene != previous && Battle.mScene!.IsLive, within: 5);
        Settle();
    }

    /// <summary>Taps "Formation" and waits for the team selection to slide in.</summary>
    public ChapterMantisDialog OpenTeamSelection()
    {
        Tap("Formation");
        var dialog = Dialog<ChapterMantisDialog>();
        Run(dialog.mMoveUpTimer);
        return dialog;
    }

    /// <summary>Taps the team selection's "Close" and waits for it to slide away.</summary>
    public void CloseTeamSelection()
    {
        var dialog = Dialog<ChapterMantisDialog>();
        Tap("Close");
        Run(dialog.mMoveDownTimer + FrameTime);
        Settle();
    }

    public Node ViewOf(BattleUnitObjectData unit) => unit.mBattleBaseObjectUnit!.mObj;

    public BattlePositionComponent Cell(int column, int row) =>
        Battle.Scene.GridOf(BattleObjectCampType.PLAYER).GetComByBasePos(new(column, row))!;

    /// <summary>The player's fighter on a cell of the formation.</summary>
    public BattleUnitObjectData FighterOn(int column, int row) =>
        Battle.GetPlayerDataByFormationPos(column, row)
        ?? throw Xunit.Sdk.FailException.ForFailure($"Nobody stands on ({column}, {row}).");

    /// <summary>Drags a fighter down past the bottom of the window, which takes it out of the formation.</summary>
    public void DragOffTheField(BattleUnitObjectData unit)
    {
        var view = ViewOf(unit);
        var below = Camera.Main!.WorldToScreen(new(unit.mPos.X, BelowTheField, 0));
        Drag(PointOf(view), below);
    }

    /// <summary>Runs the fight until its result dialog is open.</summary>
    public ChapterEndDialog RunToResult(float within = 120)
    {
        RunUntil(() => IsOpen<ChapterEndDialog>(), within, frameTime: 1 / 30f);
        Settle();
        return Dialog<ChapterEndDialog>();
    }

    /// <summary>Waits for the main scene after a battle.</summary>
    public void AwaitMainScene()
    {
        RunUntil(
            () =>
                RunningManager.Instance.CurScene == Constant.MainScene
                && !SceneHelper.Instance.IsLoading
                && Battle.mScene is not { IsLive: true },
            within: 5
        );
        Settle();
    }
}
