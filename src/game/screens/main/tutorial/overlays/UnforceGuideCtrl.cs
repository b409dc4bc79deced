namespace Mantis.Game;

/// <summary>A scene's soft hints. It looks at them every two seconds, and shows none of them by itself.</summary>
public sealed class UnforceGuideCtrl : CustomBehaviour
{
    const float CheckInterval = 2;

    public List<UnforceGuideItem> mList = [];

    protected override void Start() =>
        StartScheduler(
            () =>
            {
                if (mList.Count > 0)
                    _ = mList[0];
            },
            CheckInterval,
            Forever
        );
}
