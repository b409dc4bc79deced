namespace Mantis.Game;

/// <summary>The tutorial of the first battle: move a fighter to another cell, then start the fight.</summary>
public sealed class BattleGuideSteps : Behaviour
{
    const float DragMargin = 90;

    /// <summary>The narrowest grid uses columns 2 and 3, so the first battle's fighters stand there.</summary>
    const int HintColumn = 2;

    readonly GuideCtrl mCtrl = new();
    readonly Image mDragArea = new Image().Named("GuideDragArea").Hidden();
    readonly Node mDragStart = new("GuideDragStart");
    readonly Node mDragEnd = new("GuideDragEnd");

    static BattleScene? Battle => BattleManager.Instance.mScene;

    protected override Node Layout()
    {
        var intro = Step("13_1", GuideType.Dialogue, start: ["FirstBattleGuide", "GuideBattleMoveStart"]);
        intro.mGuideTipsPosition = GuidePosition.Top;
        var move = Step("13_2", GuideType.Draw, start: ["GuideWaitBattleMove"], end: "GuideFinishBattleMove");
        (move.mFinishedCommand, move.mGuideShape) = (GuideCommand.WaitBattleMove, GuideShape.Rect);
        move.mGuideTipsPosition = GuidePosition.Top;
        (move.mClickImage, move.mDrawStart, move.mDrawEnd) = (mDragArea, mDragStart, mDragEnd);
        // Before the scene's own start events, which the list runs after this one.
        move.mOnGuideStart.Insert(0, PlaceDrag);
        var fight = Step("13_3", GuideType.Click);
        (fight.mGuideShape, fight.mEnablePass, fight.mGuideTipsPosition) = (
            GuideShape.Rect,
            true,
            GuidePosition.Top
        );
        fight.mOnGuideStart.Add(() => fight.mClickImage = GuideTargets.Named("Fight"));
        mCtrl.mGuideList = [intro, move, fight];
        return Canvas
            .OnScreen(UiLayer.GuideTargets, mDragArea, mDragStart, mDragEnd)
            .Having(mCtrl)
            .Node.Named("BattleGuide");
    }

    /// <summary>Across the scene's own move hint: from the front cell of the first column in play to the next.</summary>
    void PlaceDrag()
    {
        if (Camera.Main is not { } camera)
            return;
        var from = BattlePositionGroupComponent
            .CellPosition(BattleObjectCampType.PLAYER, HintColumn, 0)
            .WithZ(0);
        var to = BattlePositionGroupComponent
            .CellPosition(BattleObjectCampType.PLAYER, HintColumn + 1, 0)
            .WithZ(0);
        GuideTargets.Span(mDragArea, from, to, DragMargin);
        GuideTargets.At(mDragStart, camera.WorldToScreen(from));
        GuideTargets.At(mDragEnd, camera.WorldToScreen(to));
    }

    static GuideItem Step(string id, GuideType type, string[]? start = null, string? end = null)
    {
        var step = GuideItem.Of(id, type);
        step.mIsMaskBlack = true;
        foreach (var name in start ?? [])
            step.mOnGuideStart.Add(() => Battle?.StartGuideEvent(name));
        if (end is not null)
            step.mOnGuideEnd.Add(() => Battle?.EndGuideEvent(end));
        return step;
    }
}
