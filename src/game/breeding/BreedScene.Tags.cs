using System.Runtime.InteropServices;

namespace Mantis.Game;

// The quality's and the aptitude's tags under the mantises: in a crowd, those behind give way to those in front.
partial class BreedScene
{
    /// <summary>World units by which tags that gave way must be clear before they come back.</summary>
    const float TagMargin = 0.12f;

    /// <summary>Seconds for which tags that came back or gave way stay so.</summary>
    const float TagHold = 0.5f;

    /// <summary>Seconds in which tags fade out or in.</summary>
    const float TagFadeTime = 0.25f;

    static readonly Comparison<BattleMantisObjectData> sNearestFirst = static (a, b) =>
        a.mPos.Z.CompareTo(b.mPos.Z);

    readonly List<BattleMantisObjectData> mTagged = [];
    readonly List<Rect> mTagBounds = [];
    readonly List<TagShowing> mTagShowings = [];

    /// <summary>The world bounds of the tags that a mantis's view carries, as they are drawn at full strength.</summary>
    internal static Rect? TagsOf(BattleMantisObjectData mantis)
    {
        if (mantis.mBattleBaseObjectUnit?.mBattleUnitConfig?.mUnitCanvasComponent is not { } canvas)
            return null;
        if (!canvas.mMsgObject.IsLive)
            return null;
        return canvas.mImagePinZhi.Node.WorldRect.Union(canvas.mImageZiZhi.Node.WorldRect);
    }

    /// <summary>The world bounds of a mantis's tags while they show, even in part.</summary>
    internal static Rect? ShownTagsOf(BattleMantisObjectData mantis) =>
        TagsOf(mantis) is { } tags
        && mantis.mBattleBaseObjectUnit!.mBattleUnitConfig!.mUnitCanvasComponent.mMsgObject.Opacity > 0
            ? tags
            : null;

    /// <summary>The world bounds of a mantis's hourglass while it waits to court again.</summary>
    static Rect? HourglassOf(BattleMantisObjectData mantis) =>
        mantis.mBattleBaseObjectUnit is { mCurStatusType: HorseStatusType.NOT_LOVE }
        && StatusBubbleOf(mantis) is { IsLive: true, Children: [var bubble, ..] }
            ? bubble.WorldRect
            : null;

    static Node StatusBubbleOf(BattleMantisObjectData mantis) =>
        mantis.mBattleBaseObjectUnit!.mBattleUnitConfig!.mUnitCanvasComponent.mCanvasGroupStatusObject;

    /// <summary>
    /// Decides which mantises' tags show, in the order the figures are drawn, and fades them there; and likewise
    /// which of the hungry mantises' thoughts of food, and which of the resting mantises' hourglasses, each of which
    /// give way only to their own kind.
    /// </summary>
    void UpdateCrowdedTags(float time)
    {
        GiveWay(
            time,
            TagsOf,
            static mantis => mantis.mBattleBaseObjectUnit!.mBattleUnitConfig!.mUnitCanvasComponent.mMsgObject,
            static mantis => ref mantis.mTagShowing
        );
        GiveWay(
            time,
            static mantis =>
                mantis.mFoodThought is { IsLive: true, Active: true } thought ? thought.WorldRect : null,
            static mantis => mantis.mFoodThought!,
            static mantis => ref mantis.mThoughtShowing
        );
        // The same bubble tells how a courtship goes: that always shows.
        foreach (var unit in mBreedManager.Units)
            if (
                unit is BattleMantisObjectData
                {
                    mBattleBaseObjectUnit:
                    {
                        mBattleUnitConfig: not null,
                        mCurStatusType: not (HorseStatusType.NONE or HorseStatusType.NOT_LOVE)
                    },
                } mantis
            )
                (StatusBubbleOf(mantis).Opacity, mantis.mHourglassShowing) = (1, TagShowing.Settled);
        GiveWay(time, HourglassOf, StatusBubbleOf, static mantis => ref mantis.mHourglassShowing);
    }

    delegate ref TagShowing ShowingOf(BattleMantisObjectData mantis);

    /// <summary>One pass of <see cref="CrowdedTags"/> over what each mantis shows of one kind.</summary>
    void GiveWay(
        float time,
        Func<BattleMantisObjectData, Rect?> boundsOf,
        Func<BattleMantisObjectData, Node> nodeOf,
        ShowingOf showingOf
    )
    {
        mTagged.Clear();
        foreach (var unit in mBreedManager.Units)
            if (
                unit is BattleMantisObjectData { Place: MantisPlace.Breed } mantis
                && boundsOf(mantis) is not null
            )
                mTagged.Add(mantis);
        mTagged.Sort(sNearestFirst);
        mTagBounds.Clear();
        mTagShowings.Clear();
        foreach (var mantis in mTagged)
        {
            mTagBounds.Add(boundsOf(mantis)!.Value);
            mTagShowings.Add(showingOf(mantis));
        }
        CrowdedTags.Decide(
            CollectionsMarshal.AsSpan(mTagBounds),
            CollectionsMarshal.AsSpan(mTagShowings),
            time,
            TagMargin,
            TagHold
        );
        for (var i = 0; i < mTagged.Count; i++)
        {
            var mantis = mTagged[i];
            ref var showing = ref showingOf(mantis);
            showing = mTagShowings[i];
            var node = nodeOf(mantis);
            node.Opacity = Maths.MoveTowards(node.Opacity, showing.IsShown ? 1 : 0, time / TagFadeTime);
        }
    }
}
