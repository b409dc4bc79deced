namespace Mantis.Game;

/// <summary>A scene's tutorial steps, offered to the director every frame in their order.</summary>
public sealed class GuideCtrl : CustomBehaviour
{
    const float BeginRecheckDelay = 0.05f;

    public List<GuideItem> mGuideList = [];

    protected override void Update()
    {
        base.Update();
        foreach (var item in mGuideList)
            CheckGuide(item);
    }

    public void CheckGuide(GuideItem item)
    {
        if (GameSettings.Instance.GAME_GUIDE_OFF || GuideManager.Instance is not { } director)
            return;
        if (!director.CheckGuide(item))
            return;
        if (item.mGuideData is { IsBegin: true, Index: not 1 })
        {
            // A step that opens its group in the middle waits a moment, and starts only if it still may.
            StartSchedulerOnce(
                () =>
                {
                    if (GuideManager.Instance is { } later && later.CheckGuide(item))
                        later.AddGuide(item);
                },
                BeginRecheckDelay
            );
            return;
        }
        director.AddGuide(item);
    }

    /// <summary>
    /// The scene that holds these steps is going: a step of theirs that has begun points at what goes with it, so the
    /// director lets it go unsaved, to be given again when the scene is back.
    /// </summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (GuideManager.Instance is { mCurGuide: { } step } director && mGuideList.Contains(step))
            director.DropGuide();
    }

    /// <summary>For a tutorial editor; changes nothing.</summary>
    public void UpdateGuideData()
    {
        foreach (var _ in mGuideList) { }
    }
}
