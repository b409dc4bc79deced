/*
 * Runs one step at a time, held in mCurGuide, which also serves as the lock that keeps others out.
 * GuideCtrl offers steps every frame to CheckGuide and passes one that may start to AddGuide;
 * after the step's delay, ExecGuid places the tip and shows the cut-out, hand or dialogue. A
 * click, drag or awaited command leads to CurGuideFinished, which clears the screen, saves the
 * next place and frees the lock. DropGuide clears the screen too but saves nothing. The saved
 * place is a group and an index in UserModel, and 0 with 0 means that no group is in progress.
 */
namespace Mantis.Game;

/// <summary>
/// The tutorial's director: decides when a step may start, shows it over whatever scene is loaded, waits for the
/// player's click or drag or for a command from play, then saves the progress and clears the screen.
/// </summary>
public sealed partial class GuideManager : CustomBehaviour
{
    /// <summary>Seconds for which a trigger command stays pending.</summary>
    const float TriggerLife = 0.1f;

    /// <summary>Screen points by which a drag may miss the one demonstrated.</summary>
    const float DrawTolerance = 200;

    /// <summary>The share of the director's height by which a tip sits above or below the centre.</summary>
    const float TipOffset = 0.3f;

    /// <summary>
    /// The canvas size against which EndDragEvent scales a demonstrated drag.
    /// </summary>
    const float ReferenceWidth = 1080;
    const float ReferenceHeight = 1920;

    public GuidanceCut mCircleCtrl = null!;
    public GuidanceCut mRectCtrl = null!;
    public TipCtrl mTipCtrl = null!;

    public GuideDialogue mDialogueGuideCtrl = null!;
    public GuideHand mGuideHand = null!;
    public Node mOperationMask = null!;
    public Node mDelayOperationMask = null!;

    /// <summary>The running step.</summary>
    public GuideItem? mCurGuide;

    /// <summary>
    /// A copy made when the step shows; FinishedCommand compares with the step's own value, not
    /// with this one.
    /// </summary>
    public GuideCommand mGuideFinishedCommand;
    public GuideCommand mGuideTriggerCommand;

    /// <summary>The touch delay runs: clicks on targets are ignored and nothing is passed through.</summary>
    public bool mIsMaskTouch;
    public GuideUnforceNode mGuideUnforceNode = null!;
    /// <summary>
    /// The newest timer that clears the trigger, or -1 when there is none to remove.
    /// </summary>
    public long mSchedulerResetCommand = -1;

    /// <summary>
    /// Null before the director has registered itself in Awake and after it is destroyed, so
    /// callers test it each time.
    /// </summary>
    public static GuideManager? Instance =>
        Globals.Find<GuideManager>() is { IsDestroyed: false } director ? director : null;

    static UserModel User => UserModel.Instance;

    /// <summary>
    /// Already true during a step's delay, as AddGuide sets mCurGuide before the step shows.
    /// </summary>
    public bool IsGuiding() => mCurGuide is not null || mOperationMask.Active;

    public GuideItem? GetCurGuideItem() => mCurGuide;

    /// <summary>
    /// Holds a command for 0.1 seconds, during which the per-frame checks can match it to a step. A
    /// newer command replaces an older one, and none is taken while a step runs.
    /// </summary>
    public void TriggerCommand(GuideCommand com)
    {
        if (mCurGuide is not null)
            return;
        mGuideTriggerCommand = com;
        // An older timer is left running: it clears whatever is pending when it fires.
        mSchedulerResetCommand = StartSchedulerOnce(
            () =>
            {
                mGuideTriggerCommand = GuideCommand.None;
                mSchedulerResetCommand = -1;
            },
            TriggerLife
        );
    }

    /// <summary>
    /// Ends the step only on the command that it waits for. None never matches, so a step without a
    /// command cannot be ended this way.
    /// </summary>
    public void FinishedCommand(GuideCommand com)
    {
        if (mCurGuide is not null && com != GuideCommand.None && com == mCurGuide.mFinishedCommand)
            CurGuideFinished();
    }

    /// <summary>
    /// Not a pure query: a step whose skip stage is behind the player gets its whole group marked
    /// as finished here.
    /// </summary>
    public bool CheckGuide(GuideItem item)
    {
        if (mCurGuide is not null)
            return false;
        if (item.mGuideData is not { } row)
        {
            Log.Error($"引导数据不存在:组={item.mGuideGroupID},索引={item.mGuideInx}");
            return false;
        }
        var finished = User.mFinishedGuideGroupList;
        // A finished group is passed over unless the saved place still points into it.
        if (finished.Contains(row.ID) && row.ID != User.mGuideGroupID)
            return false;
        // The chapter must lie beyond RequireStage: with 3, chapter 3 is refused and chapter 4
        // passes.
        if (row.RequireStage >= User.mChapterID)
            return false;
        if (row.OpenMod != "" && !StaticDataInterface.Unlock.IsUnlcokKey(row.OpenMod))
            return false;
        if (row.RequireGuideGroupID > 0 && !finished.Contains(row.RequireGuideGroupID))
            return false;
        if (item.mTriggerCommand != GuideCommand.None && item.mTriggerCommand != mGuideTriggerCommand)
            return false;
        // With SkipStageID 5 the step can still run in chapter 5, and from chapter 6 its group
        // counts as done; 0 turns the rule off.
        if (row.SkipStageID > 0 && row.SkipStageID < User.mChapterID)
        {
            ApiHelper.AddFinishedGuideGroupID(row.ID);
            // The group may be the one in progress, whose saved place would hold back every other group.
            if (User.mGuideGroupID == row.ID)
                ApiHelper.RefreshGuide(0, 0);
            return false;
        }
        // With no group in progress, only a step that opens a group may start. Otherwise the saved
        // place must match exactly: group 4 with index 2 admits only that row.
        if (User.mGuideGroupID == 0 && User.mGuideIndexID == 0)
            return row.Index == 1 || row.IsBegin;
        return row.ID == User.mGuideGroupID && row.Index == User.mGuideIndexID;
    }

    public void AddGuide(GuideItem item)
    {
        if (mCurGuide is not null)
            return;
        // Claimed before the delay, so that no other step can start while this one waits behind
        // the mask.
        mCurGuide = item;
        // Used up here, so that one command does not open a second step later.
        ConsumeTrigger();
        if (item.mGuideData is null)
        {
            Log.Error($"引导数据不存在，跳过引导：{item.mGuideGroupID},{item.mGuideInx}");
            ClearScreen();
            mCurGuide = null;
            return;
        }
        if (item.mDelayTime <= 0)
        {
            ExecGuid(item);
            return;
        }
        mOperationMask.Active = true;
        StartSchedulerOnce(
            () =>
            {
                mOperationMask.Active = false;
                ExecGuid(item);
            },
            item.mDelayTime
        );
    }

    public void DialogClickEvent()
    {
        // A tap ends only a dialogue that waits for no command, and only once its box shows, not
        // during the delay.
        if (
            mCurGuide is not { mFinishedCommand: GuideCommand.None, mGuideType: GuideType.Dialogue }
            || !mDialogueGuideCtrl.mIsVailed
        )
            return;
        AudioManager.Instance.PlayDefaultClickSound();
        CurGuideFinished();
    }

    public void ClickEvent(Node go, object? eventData)
    {
        // The listener may already be attached while the touch delay runs, so the click is dropped
        // and the listener stays for the next one.
        if (mIsMaskTouch)
            return;
        RemoveListener(go);
        CurGuideFinished();
        AudioManager.Instance.PlayDefaultClickSound();
    }

    public void EndDragEvent(Node go, object? eventData)
    {
        if (mCurGuide is not { mGuideType: GuideType.Draw } step)
            return;
        if (step.mIsNotCheckDrawLen)
        {
            CurGuideFinished();
            return;
        }
        if (step.mDrawStart is null || step.mDrawEnd is null || eventData is not PointerEvent pointer)
            return;
        var shown = (step.mDrawEnd.Position - step.mDrawStart.Position).XY();
        // On a canvas 1080 wide the demonstrated drag is stretched with the height: at 2400 the
        // factor is 2400 / 1920 = 1.25, so a length of 400 becomes 500.
        if (
            step.mDrawEnd.GetInParents<Canvas>()?.Node.Size is { } canvas
            && MathF.Abs(canvas.X - ReferenceWidth) < 1
        )
            shown *= canvas.Y / ReferenceHeight;
        // Compares the two movements, not their end points: the drag may begin anywhere on the
        // target, but direction and length count. If (0, 400) is shown, (100, 300) misses by about
        // 141 and passes.
        var distance = Vector2.Distance(shown, pointer.Position - pointer.PressPosition);
        Log.Debug($"引导拖动偏差：{distance}");
        if (distance < DrawTolerance)
            CurGuideFinished();
    }

    public void EndClickHand() => mGuideHand.EndGuide();

    /// <summary>Shows the tapping hand over a world position.</summary>
    public void StartClickHandByPos(Vector3 worldPosition)
    {
        if (Camera.Main is { } camera)
            mGuideHand.StartClickGuideByPos(camera.WorldToScreen(worldPosition).WithZ(0));
    }

    public void AddUnforceGuide(UnforceGuideItem item) => mGuideUnforceNode.Init(item);

    public bool CheckUnforceGuide(UnforceGuideItem item) => true;

    protected override void Awake() => Globals.Set(this);

    void ConsumeTrigger()
    {
        mGuideTriggerCommand = GuideCommand.None;
        if (mSchedulerResetCommand != -1)
            RemoveScheduler(mSchedulerResetCommand);
        mSchedulerResetCommand = -1;
    }

    /// <summary>
    /// Shows the step that AddGuide has claimed; its row must exist, which AddGuide has checked.
    /// </summary>
    void ExecGuid(GuideItem item)
    {
        var row = item.mGuideData!;
        mOperationMask.Active = false;
        mGuideUnforceNode.StopGuide();
        // Runs before the target is measured below, so a handler can still move what the step
        // points at.
        item.mOnGuideStart.ForEach(handler => handler());
        mGuideFinishedCommand = item.mFinishedCommand;

        if (item.mMaskTouchDelayTime > 0)
        {
            // Mask and flag go on and off together; if the step ends sooner, ClearScreen resets
            // both.
            mDelayOperationMask.Active = mIsMaskTouch = true;
            StartSchedulerOnce(
                () => mDelayOperationMask.Active = mIsMaskTouch = false,
                item.mMaskTouchDelayTime
            );
        }
        else
            mIsMaskTouch = false;

        // A director 1920 high puts the tip 576 above or below the centre.
        var tipPosition = item.mGuideTipsPosition switch
        {
            GuidePosition.Top => new Vector3(0, TipOffset * Node.Height, 0),
            GuidePosition.Bottom => new Vector3(0, -TipOffset * Node.Height, 0),
            _ => Vector3.Zero,
        };
        var layer = mTipCtrl.Node.Parent!;
        var parts = TipParts(item);
        // The narrator's box stands where the tip does, with the narrator under it.
        var (above, below) = (Reach(parts, top: true), Reach(parts, top: false));
        // The calculation is in the tip layer's own units, so target and window are converted
        // first. A full-screen window is passed as none.
        var place = TipPlacement.OffFrame(
            tipPosition.XY(),
            above,
            below,
            item.mClickImage is { } target ? layer.WorldToLocal(target.Node.WorldRect).Center.Y : null,
            Globals.Find<DialogManager>()?.TopWindow is { IsFullScreen: false } window
                ? layer.WorldToLocal(window.Bounds)
                : null,
            layer.Rect
        );
        // Null means that a window is open, there is no camera or no clear spot was found; the
        // place from the step above then stands.
        place = OffScreenParts(item, place, hintMargin: 0) ?? place;
        // Kept for later frames, in which KeepTipOffGardenSigns tests and moves the tip from here.
        mTipPlace = place;
        mTipCtrl.Init(row.Tip, place.WithZ(0));

        // Custom has no case: it shows the tip alone and gets no listener here, so a command has
        // to end it.
        switch (item.mGuideType)
        {
            case GuideType.Dialogue:
                // The tables are loaded by now, unlike when the director was made.
                mNarrator.SetMantiParts(Narrator);
                mDialogueGuideCtrl.Init(row.Tip, place, item.mIsMaskBlack);
                break;
            case GuideType.Draw:
                ShowCut(item, item.mIsMaskBlack);
                mGuideHand.StartDrawGuide(item);
                // A step that waits for a command is not ended by the drag itself.
                if (item.mFinishedCommand == GuideCommand.None && item.mClickImage is { } drawTarget)
                    EventTriggerListener.GetListener(drawTarget.Node).onEndDrag += EndDragEvent;
                break;
            case GuideType.Click:
                ShowClick(item);
                break;
        }
    }

    void ShowClick(GuideItem item)
    {
        // Comes before ShowCut, because the cut-out is fitted to the target's place and size.
        if (item is { mIsTempArea: true, mClickImage: { } area, mSceneFixSpriteRenderer: { } sprite })
            LayOver(area, sprite);
        // Without the hand the shade is asked for even where mIsMaskBlack is false, so that the
        // target is still marked.
        ShowCut(item, !item.mIsShowHand || item.mIsMaskBlack);
        mGuideHand.StartClickGuide(item);
        // Such a step gets no click listener; FinishedCommand ends it.
        if (item.mFinishedCommand != GuideCommand.None)
            return;
        if (item.mClickGuideContineType == GuideContinueType.ClickAll)
        {
            // The mask that covers the delay serves again here, now with a listener, so that a tap
            // anywhere counts.
            mOperationMask.Active = true;
            EventTriggerListener.GetListener(mOperationMask).onClick += ClickEvent;
            return;
        }
        if (item.mClickImage is not { } target)
            return;
        if (item.mIsTempArea)
            target.Node.Active = true;
        var listener = EventTriggerListener.GetListener(target.Node);
        listener.onClick += ClickEvent;
        listener.enablePass = item.mEnablePass;
    }

    void ShowCut(GuideItem item, bool isShowMask)
    {
        var (shown, hidden) =
            item.mGuideShape == GuideShape.Rect ? (mRectCtrl, mCircleCtrl) : (mCircleCtrl, mRectCtrl);
        // The previous step may have used the other shape.
        hidden.Node.Active = false;
        shown.Node.Active = true;
        shown.Init(item.mClickImage, item.mGuideShape, isShowMask);
    }

    /// <summary>Moves and sizes a temporary target over the world sprite that it stands for.</summary>
    static void LayOver(Image area, SpriteRenderer sprite)
    {
        // Without a camera or a picture there is nothing to measure, and the target keeps its
        // place and size.
        if (Camera.Main is not { } camera || sprite.Sprite is not { } picture)
            return;
        const float Unit = 1 / Screen.PixelsPerUnit;
        var world = sprite.Node.WorldMatrix;
        // The picture's corners go from pixels to world units, through the sprite's matrix, and
        // then to the screen.
        var min = camera.WorldToScreen(Vector2.Transform(picture.Rect.Min * Unit, world).WithZ(0));
        var max = camera.WorldToScreen(Vector2.Transform(picture.Rect.Max * Unit, world).WithZ(0));
        var centre = ((min + max) / 2).WithZ(0);
        var target = area.Node;
        target.AnchoredPosition = (target.Parent?.WorldToLocal(centre) ?? centre).XY();
        // A mirrored sprite swaps the corners, and Abs keeps the size positive.
        target.Size = Vector2.Abs(max - min);
    }

    void CurGuideFinished()
    {
        if (TakeDownCurGuide() is not { } step)
            return;

        var row = step.mGuideData!;
        // The last step closes its group and resets the place to 0 and 0. Any other saves the next
        // index: finishing step 2 of group 4 saves 4 and 3.
        if (StaticDataInterface.Guide.IsFinishGuide(row.ID, row.Index))
        {
            ApiHelper.AddFinishedGuideGroupID(row.ID);
            ApiHelper.RefreshGuide(0, 0);
        }
        else
            ApiHelper.RefreshGuide(row.ID, row.Index + 1);
        // Applies after any step whose row names such a group, not just after the last one.
        if (row.SkipGuideGroupID > 0)
            ApiHelper.AddFinishedGuideGroupID(row.SkipGuideGroupID);
        step.mOnGuideEnd.ForEach(handler => handler());
        DataAnalyticsManager.OnGuideEvent(row.ID, row.Index, row.Remark);
        // Freed last, so that AddGuide and TriggerCommand still refuse while the end handlers run.
        mCurGuide = null;
    }

    /// <summary>Ends the running step without saving it: the player's place in the tutorial stays where it was.</summary>
    public void DropGuide()
    {
        if (TakeDownCurGuide() is { } step)
            Log.Warning($"引导所在场景已关闭，放弃引导：{step.mGuideGroupID},{step.mGuideInx}");
        mCurGuide = null;
    }

    /// <summary>Clears the screen and takes the running step's listeners off; the step, if there is one.</summary>
    GuideItem? TakeDownCurGuide()
    {
        // Done even when no step runs, in which case the caller gets null.
        ClearScreen();
        if (mCurGuide is not { } step)
            return null;
        if (step.mClickImage is { } target)
        {
            // The target can outlive the step, and ClickEvent does not ask which step a click
            // belongs to, so a listener left behind could end a later one.
            RemoveListener(target.Node);
            if (step.mIsTempArea)
                target.Node.Active = false;
        }
        RemoveListener(mOperationMask);
        return step;
    }

    void ClearScreen()
    {
        mOperationMask.Active = mDelayOperationMask.Active = false;
        mCircleCtrl.Node.Active = mRectCtrl.Node.Active = false;
        mTipCtrl.Close();
        mGuideHand.EndGuide();
        mDialogueGuideCtrl.Close();
        // Also drops a delayed ExecGuid, so a step that ends during its delay does not show
        // afterwards. The timers that would reset the touch flag and the trigger's timer id go
        // too, hence the lines below.
        RemoveAllScheduler();
        mIsMaskTouch = false;
        mSchedulerResetCommand = -1;
    }

    void RemoveListener(Node go)
    {
        if (go.Get<EventTriggerListener>() is not { } listener)
            return;
        // Removing a handler that was not added does nothing in C#, so one method serves drag and
        // click steps alike.
        listener.onEndDrag -= EndDragEvent;
        listener.onClick -= ClickEvent;
        listener.Detach();
    }
}
