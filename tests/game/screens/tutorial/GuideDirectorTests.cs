/*
 * Runs tutorial steps through the GuideManager on a small scene and checks when a step starts,
 * what ends it and what is saved. Tutorial starts a game with the sSteps table, writes the
 * player's level, saved place and finished groups into the UserModel, and then shows a GuideScene.
 * A test builds a step with Click, Draw or Dialogue, sets its fields, hands it over with Offer and
 * lets game time pass. Taps, drags or commands then end it, which shows as a null mCurGuide and a
 * changed saved place.
 */
using Mantis.Game;

namespace Mantis.Tests;

public class GuideDirectorTests
{
    // Group 1 is the first, so nothing is saved until it ends; group 2 waits for it.
    static readonly string[] sSteps =
    [
        "GuideID,ID,Index,IsBegin,Tip,RequireStage,OpenMod,RequireGuideGroupID,SkipGuideGroupID,SkipStageID,Remark",
        "1_1,1,1,FALSE,点一下这里,0,,0,0,0,点击",
        "1_2,1,2,FALSE,拖到右边,0,,0,0,0,拖动",
        "2_1,2,1,FALSE,你好呀,0,,1,0,0,对话",
        "3_1,3,1,FALSE,过关后不再出现,0,,0,0,2,跳过",
        "4_1,4,1,FALSE,,0,,0,0,0,",
        "4_3,4,3,TRUE,中途开始,0,,0,0,0,中途",
    ];

    /// <summary>
    /// The target lies over a real button, and pass lets the click that ends the step go on to it.
    /// </summary>
    [Fact]
    public void AClickStepWaitsBehindItsMaskThenOnlyItsTargetEndsItAndTheClickReachesTheButtonBeneath()
    {
        using var game = Tutorial(out var scene);
        var step = scene.Click("1_1", pass: true);
        scene.Offer(step);

        // One step of the game is enough to begin guiding, and from then on the tap below is
        // swallowed although the step's own delay has not run out.
        game.Step();
        Assert.True(Director.IsGuiding());
        game.TapAt(scene.ButtonPoint);
        Assert.Empty(scene.Clicks);

        game.Run(GuideItem.StepDelay);
        game.Picture("Tutorial-director-click");
        // A point away from the target, which must leave the step current.
        game.TapAt(new(100, 1800));
        Assert.Same(step, Director.mCurGuide);

        game.Tap(step.mClickImage!);
        Assert.Null(Director.mCurGuide);
        Assert.Equal(["Beneath"], scene.Clicks);
        // Ending 1_1 moves the place on to the second step of the same group.
        Assert.Equal((1, 2), (Game.User.mGuideGroupID, Game.User.mGuideIndexID));
        // The listener put on the target for the step must be gone, or later taps on it would
        // still be handled as guidance.
        Assert.Null(step.mClickImage!.Node.Get<EventTriggerListener>());
    }

    /// <summary>
    /// The demonstration runs 350 to the right. A drag of 100 in that direction is too short and
    /// one of 300 is enough, so the whole length is not required.
    /// </summary>
    [Fact]
    public void ADragThatFollowsTheDemonstrationEndsADrawStepAndAShortOneDoesNot()
    {
        using var game = Tutorial(out var scene, position: (1, 2));
        var step = scene.Draw("1_2", new(350, 0));
        scene.Offer(step);
        game.Run(GuideItem.StepDelay + 0.1f);

        var from = game.PointOf(step.mClickImage!);
        game.Drag(from, from + new Vector2(100, 0));
        Assert.Same(step, Director.mCurGuide);

        game.Drag(from, from + new Vector2(300, 0));
        Assert.Null(Director.mCurGuide);
        // 1_2 is the last row of group 1, so the group counts as finished and the saved place goes
        // back to (0, 0).
        Assert.Contains(1, Game.User.mFinishedGuideGroupList);
        Assert.Equal((0, 0), (Game.User.mGuideGroupID, Game.User.mGuideIndexID));
    }

    [Fact]
    public void AStepThatWaitsForACommandIgnoresThePlayerUntilTheCommandComes()
    {
        // Group 1 is given as finished because row 2_1 requires it.
        using var game = Tutorial(out var scene, finished: [1]);
        var step = scene.Dialogue("2_1");
        step.mFinishedCommand = GuideCommand.WaitPickGold;
        scene.Offer(step);
        game.Run(GuideItem.StepDelay + 0.1f);
        game.Picture("Tutorial-director-dialogue");

        // Neither a tap on the mask nor a different command may end the step.
        game.Tap("DialogueMask");
        Director.FinishedCommand(GuideCommand.WaitMoveTogether);
        Assert.Same(step, Director.mCurGuide);

        Director.FinishedCommand(GuideCommand.WaitPickGold);
        Assert.Null(Director.mCurGuide);
        Assert.Contains(2, Game.User.mFinishedGuideGroupList);
        // The dialogue is checked half a second later, since it may still be leaving the screen
        // when the step ends.
        game.Run(0.5f);
        Assert.False(game.IsShown("Dialogue"));
    }

    /// <summary>
    /// With no finishing command set, a tap far from the text ends the dialogue, and the start and
    /// end events each run once in that order.
    /// </summary>
    [Fact]
    public void APlainDialogueEndsOnATapAnywhereAndRunsItsEvents()
    {
        using var game = Tutorial(out var scene, finished: [1]);
        var events = new List<string>();
        var step = scene.Dialogue("2_1");
        step.mOnGuideStart.Add(() => events.Add("start"));
        step.mOnGuideEnd.Add(() => events.Add("end"));
        scene.Offer(step);
        game.Run(GuideItem.StepDelay + 0.1f);
        Assert.Contains("你好呀", game.Texts());
        // Half opacity comes with the dark mask that Dialogue asks for, and the last argument is
        // the tolerance.
        Assert.Equal(0.5f, Director.mDialogueGuideCtrl.mMask.Alpha, 0.01f);

        game.TapAt(new(100, 200));
        Assert.Null(Director.mCurGuide);
        Assert.Equal(["start", "end"], events);
    }

    [Fact]
    public void ATriggeredStepStartsOnlyWhileItsCommandIsFreshAndAnOlderTimerClearsANewerCommand()
    {
        using var game = Tutorial(out var scene);
        var step = scene.Click("1_1");
        step.mTriggerCommand = GuideCommand.FinishEgg;
        // No command has been given yet, so the step is refused.
        Assert.False(Director.CheckGuide(step));

        Director.TriggerCommand(GuideCommand.FinishEgg);
        Assert.True(Director.CheckGuide(step));
        // The second command comes 0.05 s after the first and the check 0.07 s after that. The
        // first timer has run out by 0.12 s and clears the command, although the second one is
        // just 0.07 s old.
        game.Run(0.05f);
        Director.TriggerCommand(GuideCommand.FinishEgg);
        game.Run(0.07f);
        Assert.False(Director.CheckGuide(step));

        // Lets the timer of the second command run out too, so that it cannot clear the third.
        game.Run(0.1f);
        Director.TriggerCommand(GuideCommand.FinishEgg);
        scene.Offer(step);
        game.Step();
        Assert.Same(step, Director.mCurGuide);
        // Starting the step uses the command up, so it cannot start another one.
        Assert.Equal(GuideCommand.None, Director.mGuideTriggerCommand);
    }

    [Fact]
    public void TouchesStayBlockedDuringTheTouchDelayAndNothingIsPassedThrough()
    {
        using var game = Tutorial(out var scene);
        var step = scene.Click("1_1", pass: true);
        step.mMaskTouchDelayTime = 1;
        scene.Offer(step);
        // The step has started by now, but its touch delay of one second still has most of its
        // time to go.
        game.Run(GuideItem.StepDelay + 0.1f);

        // The tap hits the very target and passing is enabled, so the delay alone explains why
        // nothing happens.
        game.TapAt(game.PointOf(step.mClickImage!));
        Assert.Same(step, Director.mCurGuide);
        Assert.Empty(scene.Clicks);

        Director.FinishedCommand(GuideCommand.None);
        // Together with the 0.1 s above this passes the delay of one second.
        game.Run(1);
        game.Tap(step.mClickImage!);
        Assert.Null(Director.mCurGuide);
        Assert.False(game.IsShown("DelayMask"));
        Assert.False(game.IsShown("OperationMask"));
    }

    /// <summary>
    /// Row 3_1 carries 2 as its SkipStageID and the player is at 3. CheckGuide refuses the step,
    /// marks group 3 as finished without playing it, and resets the saved place that pointed to it,
    /// which would otherwise hold up other groups.
    /// </summary>
    [Fact]
    public void AGroupPastItsLastLevelIsSetAsideAndFreesTheSavedPlace()
    {
        using var game = Tutorial(out var scene, position: (3, 1), level: 3);
        Assert.False(Director.CheckGuide(scene.Click("3_1")));
        Assert.Contains(3, Game.User.mFinishedGuideGroupList);
        Assert.Equal((0, 0), (Game.User.mGuideGroupID, Game.User.mGuideIndexID));
    }

    /// <summary>
    /// Row 4_3 has IsBegin set although its index is 3. Such a step is not started in the first
    /// game step but shortly after.
    /// </summary>
    [Fact]
    public void AStepThatOpensItsGroupInTheMiddleStartsAMomentLater()
    {
        using var game = Tutorial(out var scene, finished: [1]);
        var step = scene.Click("4_3");
        // With no delay of its own, the wait seen below must come from the rule for steps that
        // open a group.
        step.mDelayTime = 0;
        scene.Offer(step);
        game.Step();
        Assert.Null(Director.mCurGuide);
        game.Run(0.1f);
        Assert.Same(step, Director.mCurGuide);
    }

    /// <summary>
    /// The table has no row for 9_1. The error names group and index as taken from the id, and it
    /// must be announced before the step is offered.
    /// </summary>
    [Fact]
    public void AStepWithoutARowIsNeverStartedAndSaysWhichItIs()
    {
        using var game = Tutorial(out var scene);
        game.ExpectError("引导数据不存在:组=9,索引=1");
        scene.Offer(scene.Click("9_1"));
        game.Run(1);
        Assert.Null(Director.mCurGuide);
    }

    /// <summary>
    /// Looked up on each use, so it gives the manager of the game that is running; Tutorial must
    /// have been called first.
    /// </summary>
    static GuideManager Director => GuideManager.Instance!;

    /// <summary>
    /// The default position (0, 0) stands for no saved place. The user data is written after the
    /// game exists and before the scene is shown, so no step can be judged against the old values.
    /// </summary>
    static GameDriver Tutorial(
        out GuideScene scene,
        (int Group, int Index) position = default,
        int[]? finished = null,
        int level = 1
    )
    {
        var game = GameDriver.AtTitle(
            new() { HasTutorial = true, Tables = () => TestTables.Load("Guide", sSteps) }
        );
        Game.User.mChapterID = level;
        Game.User.UpdateGuide(position.Group, position.Index);
        Game.User.mFinishedGuideGroupList.AddRange(finished ?? []);
        scene = game.Show(new GuideScene());
        return game;
    }

    /// <summary>
    /// Inside this class the name Game means this nested type and no longer the namespace
    /// Mantis.Game, which keeps Game.User short in the tests.
    /// </summary>
    static class Game
    {
        public static UserModel User => UserModel.Instance;
    }

    /// <summary>A screen with a button and the steps' targets over it.</summary>
    sealed class GuideScene : Behaviour
    {
        readonly GuideCtrl mCtrl = new();
        /// <summary>
        /// Transparent and at the same place as the button in Layout, so one tap falls on both.
        /// </summary>
        readonly Image mTarget = Image.Solid(Color.Clear).Sized(320, 160).At(0, 300).Named("Target");
        readonly Node mStart = new Node("DrawStart").At(-200, -200);

        public List<string> Clicks { get; } = [];

        public Vector2 ButtonPoint => mTarget.Node.WorldRect.Center;

        /// <summary>
        /// A step may start as soon as the game runs on, so its fields have to be set before this
        /// call.
        /// </summary>
        public void Offer(GuideItem item) => mCtrl.mGuideList.Add(item);

        public GuideItem Click(string id, bool pass = false)
        {
            var item = GuideItem.Of(id, GuideType.Click);
            (item.mClickImage, item.mEnablePass, item.mIsMaskBlack) = (mTarget, pass, true);
            return item;
        }

        /// <summary>
        /// The shown vector is an offset from the start node: (350, 0) puts the end at (150, -200).
        /// The test's drag begins on the target, so it is compared with the demonstration by its
        /// movement, not by its place.
        /// </summary>
        public GuideItem Draw(string id, Vector2 shown)
        {
            var item = GuideItem.Of(id, GuideType.Draw);
            var end = new Node("DrawEnd").At(-200 + shown.X, -200 + shown.Y);
            // The end node must be in the scene like the start node, or it would have no place on
            // the screen.
            Node.Add(end);
            (item.mClickImage, item.mDrawStart, item.mDrawEnd, item.mGuideShape) = (
                mTarget,
                mStart,
                end,
                GuideShape.Rect
            );
            return item;
        }

        public GuideItem Dialogue(string id)
        {
            var item = GuideItem.Of(id, GuideType.Dialogue);
            item.mIsMaskBlack = true;
            return item;
        }

        /// <summary>
        /// The target comes after the button and so lies above it. Clicks.Add receives the text
        /// that the button reports, which the tests compare with "Beneath".
        /// </summary>
        protected override Node Layout() =>
            new Node("GuideScene")
                .Stretched()
                .Having(mCtrl)
                .With(Ui.Button("Beneath", "下面", Clicks.Add).At(0, 300), mTarget, mStart);
    }
}
