/*
 * Checks which clip the mantis animator lets win and draws its clips for people to look at. One
 * test sets bools and triggers on a figure placed on mStage and reads the current clip; the other
 * poses a fresh figure for each frame and saves the strips as one Sheet.
 */
using Mantis.Game;

namespace Mantis.Tests;

public sealed class MantisFigureTests : IDisposable
{
    readonly TestStage mStage = new();

    public void Dispose() => mStage.Dispose();

    [Fact]
    public void TheAnimatorFollowsItsBoolsAndTriggers()
    {
        var animator = mStage.Add(MantisFigure.Create()).Animator;
        Assert.Equal("Rest", animator.Current!.Name);

        // No bool is cleared again, so each clip must win over those set before it, and Held stays
        // the clip to which the triggers of the next loop return.
        foreach (
            var (name, clip) in new[] { ("Hunger", "Hunger"), ("Moving", "Walk"), ("Controlled", "Held") }
        )
        {
            animator.SetBool(name, true);
            Assert.Equal(clip, animator.Current.Name);
        }
        foreach (var trigger in new[] { "Attack", "Love", "Chi1", "Chi2", "Chi3", "Chi4" })
        {
            animator.SetTrigger(trigger);
            // An empty name must leave the running trigger alone.
            animator.SetTrigger("");
            Assert.Equal(trigger, animator.Current.Name);
            mStage.Run(2);
            Assert.Equal("Held", animator.Current.Name);
        }

        // Dead is final: two seconds later it has not fallen back to Held, nor does it give way to
        // Attack.
        animator.SetTrigger("Dead");
        mStage.Run(2);
        animator.SetTrigger("Attack");
        Assert.Equal("Dead", animator.Current.Name);
    }

    [Fact]
    public void EveryClipIsDrawnAsAStripOfFrames()
    {
        const int Frames = 8;
        string[] mods = ["11", "33", "72", "113", "42", "92", "122"];
        var clips = MantisFigure
            .Create()
            .Animator.Clips.Where(clip => clip.Name != MantisMotions.Rest)
            .ToList();
        var sheet = new Sheet(columns: Frames, rows: clips.Count);
        foreach (var (row, clip) in clips.Index())
        {
            for (var frame = 0; frame < Frames; frame++)
            {
                var figure = Figure.OnCanvas(MantisFigure.Rig, sheet.Scale).At(8, -14);
                figure.Dress(MantisSlots.Parts, mods[row % mods.Length]);
                figure.SetAttachment(MantisSlots.Shadow, "yingzi_1");
                // Samples the middle of each eighth, from 0.0625 to 0.9375 of the clip, so neither
                // of its ends is drawn.
                figure.Animator.Play(clip.Name, (frame + 0.5f) / Frames);
                sheet.Add(figure, frame == 0 ? clip.Name : "");
            }
        }
        sheet.Save(mStage.Stage, "cast-motion");
    }
}
