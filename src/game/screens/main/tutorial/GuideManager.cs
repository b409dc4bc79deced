namespace Mantis.Game;

/// <summary>The tutorial's director.</summary>
public sealed class GuideManager : CustomBehaviour
{
    /// <summary>The running step.</summary>
    public GuideItem? mCurGuide;

    public static GuideManager? Instance => Globals.Find<GuideManager>();

    /// <summary>The last command that was announced while no step ran.</summary>
    public GuideCommand? LastTrigger { get; private set; }

    public void TriggerCommand(GuideCommand com)
    {
        if (mCurGuide is null)
            LastTrigger = com;
    }

    /// <summary>Ends the running step if it waits for this command.</summary>
    public void FinishedCommand(GuideCommand com)
    {
        if (mCurGuide?.mFinishedCommand == com)
            mCurGuide = null;
    }

    protected override void Awake() => Globals.Set(this);
}
