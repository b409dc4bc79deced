using System.Runtime.InteropServices;

namespace Mantis.Game;

// The quality's and the aptitude's tags under the mantises, and the bubbles over their heads: in a crowd, what a
// mantis behind shows gives way to what one in front shows.
partial class BreedScene
{
    /// <summary>World units by which tags that gave way must be clear before they come back.</summary>
    const float TagMargin = 0.12f;

    /// <summary>Seconds for which tags that came back or gave way stay so.</summary>
    const float TagHold = 0.5f;

    /// <summary>Seconds in which tags fade out or in.</summary>
    const float TagFadeTime = 0.25f;

    /// <summary>What a mantis shows of one kind: where it is drawn, its node, and whether it shows in a crowd.</summary>
    readonly record struct Shown(
        Func<BattleMantisObjectData, Rect?> BoundsOf,
        Func<BattleMantisObjectData, Node> NodeOf,
        ShowingOf ShowingOf
    );

    delegate ref TagShowing ShowingOf(BattleMantisObjectData mantis);

    /// <summary>
    /// What a mantis shows over its figure: the tags under its feet, its status bubble over its head (the hourglass
    /// of its rest, or how a courtship goes), and beside that a hungry one's thought of food.
    /// </summary>
    static readonly Shown[] sShownKinds =
    [
        new(
            TagsOf,
            static mantis => mantis.mBattleBaseObjectUnit!.mBattleUnitConfig!.mUnitCanvasComponent.mMsgObject,
            static mantis => ref mantis.mTagShowing
        ),
        new(StatusOf, StatusBubbleOf, static mantis => ref mantis.mStatusShowing),
        new(
            static mantis =>
                mantis.mFoodThought is { IsLive: true, Active: true } thought ? thought.WorldRect : null,
            static mantis => mantis.mFoodThought!,
            static mantis => ref mantis.mThoughtShowing
        ),
    ];

    /// <summary>The nearest mantis first, and of one mantis's things the kinds in their order.</summary>
    static readonly Comparison<(BattleMantisObjectData Mantis, int Kind)> sNearestFirst = static (a, b) =>
        a.Mantis.mPos.Z.CompareTo(b.Mantis.mPos.Z) is not 0 and var byDepth ? byDepth : a.Kind - b.Kind;

    readonly List<(BattleMantisObjectData Mantis, int Kind)> mTagged = [];
    readonly List<Rect> mTagBounds = [];
    readonly List<TagShowing> mTagShowings = [];
    readonly List<long> mTagOwners = [];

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

    /// <summary>The world bounds of a mantis's status bubble while it says something.</summary>
    static Rect? StatusOf(BattleMantisObjectData mantis) =>
        mantis.mBattleBaseObjectUnit is { mCurStatusType: not HorseStatusType.NONE }
        && StatusBubbleOf(mantis) is { IsLive: true, Children: [var bubble, ..] }
            ? bubble.WorldRect
            : null;

    static Node StatusBubbleOf(BattleMantisObjectData mantis) =>
        mantis.mBattleBaseObjectUnit!.mBattleUnitConfig!.mUnitCanvasComponent.mCanvasGroupStatusObject;

    /// <summary>
    /// Decides which of what the mantises show, their tags and the bubbles over their heads, shows in the order the
    /// figures are drawn, and fades it there: what a mantis behind shows gives way to what one in front shows.
    /// </summary>
    void UpdateCrowdedTags(float time) => GiveWay(time, sShownKinds);

    /// <summary>One pass of <see cref="CrowdedTags"/> over what each mantis shows of the given kinds.</summary>
    void GiveWay(float time, Shown[] kinds)
    {
        mTagged.Clear();
        foreach (var unit in mBreedManager.Units)
        {
            if (unit is not BattleMantisObjectData { Place: MantisPlace.Breed } mantis)
                continue;
            for (var kind = 0; kind < kinds.Length; kind++)
                if (kinds[kind].BoundsOf(mantis) is not null)
                    mTagged.Add((mantis, kind));
        }
        mTagged.Sort(sNearestFirst);
        mTagBounds.Clear();
        mTagShowings.Clear();
        mTagOwners.Clear();
        foreach (var (mantis, kind) in mTagged)
        {
            mTagBounds.Add(kinds[kind].BoundsOf(mantis)!.Value);
            mTagShowings.Add(kinds[kind].ShowingOf(mantis));
            mTagOwners.Add(mantis.Uid);
        }
        CrowdedTags.Decide(
            CollectionsMarshal.AsSpan(mTagBounds),
            CollectionsMarshal.AsSpan(mTagShowings),
            time,
            TagMargin,
            TagHold,
            CollectionsMarshal.AsSpan(mTagOwners)
        );
        for (var i = 0; i < mTagged.Count; i++)
        {
            var (mantis, kind) = mTagged[i];
            ref var showing = ref kinds[kind].ShowingOf(mantis);
            showing = mTagShowings[i];
            var node = kinds[kind].NodeOf(mantis);
            node.Opacity = Maths.MoveTowards(node.Opacity, showing.IsShown ? 1 : 0, time / TagFadeTime);
        }
    }
}
