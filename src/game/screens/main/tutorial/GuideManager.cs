namespace Mantis.Game;

/// <summary>The tutorial's director.</summary>
public sealed class GuideManager : CustomBehaviour
{
    /// <summary>The running step.</summary>
    public GuideItem? mCurGuide;

    public static GuideManager? Instance => Globals.Find<GuideManager>();

    protected override void Awake() => Globals.Set(this);
}
