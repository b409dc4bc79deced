namespace Mantis.Game;

/// <summary>A soft hint: a hand that points at something without blocking anything.</summary>
public sealed class GuideUnforceNode : Behaviour
{
    public GuideHand mHand = null!;
    public UnforceGuideItem? mGuideItem;

    public void Init(UnforceGuideItem hint)
    {
        if (hint.mPositionObj is null)
        {
            Log.Warning("软引导未设置显示位置");
            return;
        }
        mGuideItem = hint;
        Node.Active = true;
        mHand.StartClickGuideByPos(hint.mPositionObj.Position);
    }

    public void StopGuide()
    {
        if (mGuideItem is null)
            return;
        mHand.EndGuide();
        mGuideItem = null;
        Node.Active = false;
    }

    protected override void Update()
    {
        if (Pointer.WentUp)
            StopGuide();
    }
}

/// <summary>Where a soft hint points, and between which levels, once a group is done.</summary>
public sealed class UnforceGuideItem
{
    public int mRequireGuideGroupID;
    public int mRequireStageMin;
    public int mRequireStageMax;
    public Node? mPositionObj;
}
