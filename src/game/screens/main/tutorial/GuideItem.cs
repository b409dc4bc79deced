namespace Mantis.Game;

/// <summary>One step of the tutorial, as a screen offers it.</summary>
public sealed class GuideItem
{
    /// <summary>Unless it is None, only this command ends the step.</summary>
    public GuideCommand mFinishedCommand;
}
