namespace Mantis.Game;

/// <summary>Stops its subtree from drawing while a full-screen dialog covers it.</summary>
public sealed class HideRender : CustomBehaviour
{
    const float HideDelay = 0.5f;
    const long NoTimer = -1;

    public bool mIsHideWhenDialogOverall = true;
    public bool mIsHideWhenTabDialog = true;
    public bool mIsTabDialogShow;

    bool mIsHided;
    long mDelayChangeScheduler = NoTimer;

    protected override void Update()
    {
        base.Update();
        var wanted =
            (mIsHideWhenTabDialog && mIsTabDialogShow) || DialogManager.Instance.IsExistFullSceenDialog();
        if (wanted == mIsHided)
            return;
        mIsHided = wanted;
        if (mDelayChangeScheduler != NoTimer)
            RemoveScheduler(mDelayChangeScheduler);
        mDelayChangeScheduler = wanted ? StartSchedulerOnce(() => SetDrawn(false), HideDelay) : NoTimer;
        if (!wanted)
            SetDrawn(true);
    }

    // One switch for the subtree: what comes, goes or was off meanwhile is then right when drawing resumes.
    void SetDrawn(bool isDrawn) => Node.Opacity = isDrawn ? 1 : 0;
}
