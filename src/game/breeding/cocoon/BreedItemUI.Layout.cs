namespace Mantis.Game;

partial class BreedItemUI
{
    public static readonly Vector2 Size = new(410, 640);

    const float PortraitSide = 300;
    const float GroundHeight = 50;
    static readonly Vector2 sTalentSize = new(180, 66);

    /// <summary>The band under the aptitude figures that the talents fill from its top, three rows at most.</summary>
    const float TalentsTop = -104;

    const float TalentsBottom = -314;
    const string HeartIcon = "Common/ImageRes/World/status_love.png";
    const float HeartX = 168;
    const float HeartY = 250;

    static readonly Color sSilhouette = Color.Hex(0x1c1a18).WithAlpha(0.55f);

    readonly Image mZhiZiQualityIcon = new();
    readonly Image mQualityIcon = new();
    readonly Label mZhiziTxt = Ui.Text("", Theme.LargeText);

    /// <summary>The figure that the child's aptitude arrow is compared with, through the parents' average.</summary>
    readonly Label mExtraZhiziTxt = Ui.Note("", Theme.SmallText);
    readonly Label mNoSkillObj = MantisFacts.NoTalentNote();
    readonly SkillItemUI[] mSkillItems =
    [
        .. Enumerable.Range(0, 6).Select(i => new SkillItemUI().Named($"Talent{i}")),
    ];
    readonly Image mAreaImg = new();
    readonly MantisSkeletonRoot mHideMantisObj = Silhouette();
    readonly MantisSkeletonRoot mMantisSkeleton = new(PortraitSide);
    readonly Image mHeartSkeletonGObj = Ui.Icon(HeartIcon, 96);
    readonly Image mSexImg = new();

    protected override Node Layout() =>
        Ui.Tappable(
            "Parent",
            Ui.Panel(
                UiArt.Card,
                Size.X,
                Size.Y,
                mAreaImg.At(0, GroundHeight),
                mHideMantisObj.At(0, GroundHeight + PortraitSide * MantisPortrait.FeetDepth).Hidden(),
                mMantisSkeleton.At(0, GroundHeight + PortraitSide * MantisPortrait.FeetDepth),
                new Node("Badges").At(0, 130).With(mQualityIcon),
                new Node("Sex").At(0, 250).With(mSexImg).Hidden(),
                Ui.Row(
                        Theme.Gap / 2,
                        Ui.Note("资质", Theme.BodyText),
                        mZhiZiQualityIcon.Scaled(0.8f),
                        mZhiziTxt
                    )
                    .At(0, -44),
                mExtraZhiziTxt.At(0, -86),
                TalentGrid()
                    .Sized(Size.X, TalentsTop - TalentsBottom)
                    .At(0, (TalentsTop + TalentsBottom) / 2),
                mNoSkillObj.At(0, -160),
                mHeartSkeletonGObj.At(0, HeartY).Having(IdleMotion.Pulse(0.12f, 0.9f))
            ),
            ButtonClick
        ).Node;

    LayoutGroup TalentGrid()
    {
        var grid = LayoutGroup.Grid(
            2,
            new(10, 4),
            mSkillItems.Select(slot => slot.Sized(sTalentSize).Hidden())
        );
        grid.Alignment = Anchor.Top;
        return grid;
    }

    /// <summary>The figure that a portrait wears before it is given a mantis, in shadow.</summary>
    static MantisSkeletonRoot Silhouette()
    {
        var shadow = new MantisSkeletonRoot(PortraitSide);
        shadow.mMantisSkeleton.Color = sSilhouette;
        return shadow;
    }

    // The heart sits on the card's inner top corner, so the two cards' hearts meet between them.
    void PlaceHeart() => mHeartSkeletonGObj.At(mSex == Father ? HeartX : -HeartX, HeartY);
}
