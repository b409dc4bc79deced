using Mantis.Game;

namespace Mantis.Tests;

partial class GameDriver
{
    /// <summary>The main button of a popup that only shows what the player got.</summary>
    const string PopupButton = "Confirm";

    /// <summary>Seconds that a popup is left to the tutorial before the player takes it.</summary>
    const float PopupPatience = 1.5f;

    public GuideManager Director => GuideManager.Instance!;

    /// <summary>The steps shown so far, by their Guide ids, in order.</summary>
    public List<string> StepsSeen { get; } = [];

    /// <summary>
    /// Does what the tutorial shows, as a new player would: taps the dialogue, taps where the hand taps, drags
    /// along the hand's drag, and waits while a step waits for play. Stops when <paramref name="done"/> holds.
    /// </summary>
    public void FollowTutorial(Func<bool> done, float within = 300, Action<string>? onStep = null)
    {
        var end = Time.Elapsed + within;
        var idleSince = Time.Elapsed;
        while (!done())
        {
            if (Time.Elapsed >= end)
                Assert.Fail(
                    $"The tutorial stalled at {Director.mCurGuide?.mGuideID ?? "no step"}, after {string.Join(", ", StepsSeen)}, with {string.Join(", ", Dialogs.Select(dialog => dialog.GetType().Name))} open."
                );
            if (Director.IsGuiding())
                idleSince = Time.Elapsed;
            else if (Time.Elapsed - idleSince > PopupPatience && IsShown(PopupButton))
            {
                // A popup that no step explains, such as the first find of a type, is taken as any player would.
                Tap(PopupButton);
                idleSince = Time.Elapsed;
                continue;
            }
            if (
                Director.mCurGuide is not { } step
                || Director.mOperationMask.Active
                || Director.mIsMaskTouch && step.mGuideType != GuideType.Custom
            )
            {
                Step();
                continue;
            }
            if (StepsSeen.LastOrDefault() != step.mGuideID)
            {
                StepsSeen.Add(step.mGuideID);
                // What the callback does may change the step, so it is looked at again.
                onStep?.Invoke(step.mGuideID);
                continue;
            }
            Answer(step);
        }
    }

    void Answer(GuideItem step)
    {
        var hand = Director.mGuideHand;
        switch (step.mGuideType)
        {
            case GuideType.Dialogue:
                Tap("DialogueMask");
                break;
            case GuideType.Click when hand.Node.Active:
                TapAt(hand.Node.Position.XY());
                break;
            case GuideType.Click when step.mClickImage is { } target:
                TapAt(target.Node.WorldRect.Center);
                break;
            case GuideType.Draw when step.mDrawStart is { } from && step.mDrawEnd is { } to:
                Drag(from.Position.XY(), to.Position.XY());
                break;
            default:
                Run(0.25f);
                break;
        }
        Run(0.1f);
    }
}
