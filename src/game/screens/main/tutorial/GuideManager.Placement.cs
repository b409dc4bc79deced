namespace Mantis.Game;

// Where a step's tip and the narrator's box stand: off the open window, and off what the screen shows under them.
partial class GuideManager
{
    /// <summary>Canvas units by which a tip that gives way to the breed hint leaves the hint room to move on.</summary>
    const float HintMargin = 120;

    readonly List<Rect> mGardenSpots = [];
    readonly List<Rect> mGardenSigns = [];

    /// <summary>Where the running step's tip, and the narrator's box, stand in the tip layer.</summary>
    Vector2 mTipPlace;

    /// <summary>What a step's tip, or the narrator's box with the narrator under it, covers around its place.</summary>
    static Rect[] TipParts(GuideItem step) =>
        step.mGuideType == GuideType.Dialogue ? sDialogueParts : sTipParts;

    /// <summary>How far the parts reach above their place, or below it.</summary>
    static float Reach(ReadOnlySpan<Rect> parts, bool top)
    {
        var reach = 0f;
        foreach (var part in parts)
            reach = MathF.Max(reach, top ? part.Top : -part.Y);
        return reach;
    }

    /// <summary>
    /// While a step's tip or narrator shows, keeps it off the garden's signs, which come and move with the garden:
    /// it stays where it is until it would meet one, and then goes where it leaves the breed hint room to move on.
    /// The garden calls it once it has placed its signs for the frame.
    /// </summary>
    public void KeepTipOffGardenSigns()
    {
        if (
            mCurGuide is not { } step
            || !(mTipCtrl.mIsVailed || mDialogueGuideCtrl.mIsVailed)
            || Globals.Find<DialogManager>()?.TopWindow is not null
            || Globals.Find<BreedManager>()?.mScene is not { } garden
            || Camera.Main is not { } camera
        )
            return;
        var layer = mTipCtrl.Node.Parent!;
        var parts = TipParts(step);
        mGardenSigns.Clear();
        AddGardenSigns(garden, layer, camera, 0, mGardenSigns);
        if (!Meets(parts, mTipPlace, mGardenSigns))
            return;
        if (OffScreenParts(step, mTipPlace, HintMargin) is not { } place)
            return;
        mTipPlace = place;
        mTipCtrl.Node.LocalPosition = place.WithZ(0);
        if (mDialogueGuideCtrl.mIsVailed)
            mDialogueGuideCtrl.mRootAnimator.LocalPosition = place.WithZ(0);
    }

    /// <summary>
    /// Adds what the running step's tip, or the narrator's box, covers to <paramref name="world"/>, in world units
    /// seen through <paramref name="camera"/>: the breed hint keeps off it, as it keeps off the display over the
    /// garden.
    /// </summary>
    public void AddShownTip(List<Rect> world, Camera camera)
    {
        if (mCurGuide is not { } step || !(mTipCtrl.mIsVailed || mDialogueGuideCtrl.mIsVailed))
            return;
        var layer = mTipCtrl.Node.Parent!;
        foreach (var part in TipParts(step))
        {
            var screen = (part with { X = part.X + mTipPlace.X, Y = part.Y + mTipPlace.Y }).Transformed(
                layer.WorldMatrix
            );
            world.Add(Rect.Between(camera.ScreenToWorld(screen.Min), camera.ScreenToWorld(screen.Max)));
        }
    }

    static bool Meets(ReadOnlySpan<Rect> parts, Vector2 place, List<Rect> spots)
    {
        foreach (var part in parts)
        {
            var box = part with { X = part.X + place.X, Y = part.Y + place.Y };
            foreach (var spot in spots)
                if (box.Overlaps(spot))
                    return true;
        }
        return false;
    }

    /// <summary>
    /// The place nearest to <paramref name="wanted"/> in the tip layer where a step's tip or narrator covers none of
    /// what it keeps clear of, or null where no place is. Without a window both keep off the garden's signs (the
    /// breed hint grown by <paramref name="hintMargin"/>) and the mantises' tags, and the tip, which stays while the
    /// player plays, also keeps off the parts of the screen that a player reads or taps (<see cref="HudArea"/>) where
    /// it can. The narrator's line waits for a tap anywhere, and may stand over the display that it speaks of.
    /// </summary>
    Vector2? OffScreenParts(GuideItem step, Vector2 wanted, float hintMargin)
    {
        if (Globals.Find<DialogManager>()?.TopWindow is not null || Camera.Main is not { } camera)
            return null;
        var (layer, parts) = (mTipCtrl.Node.Parent!, TipParts(step));
        foreach (var withParts in (ReadOnlySpan<bool>)[step.mGuideType != GuideType.Dialogue, false])
        {
            mGardenSpots.Clear();
            if (withParts)
                foreach (var area in HudArea.Live)
                    mGardenSpots.Add(layer.WorldToLocal(area.ScreenRect(camera)));
            if (Globals.Find<BreedManager>() is { mScene: { } garden } manager)
            {
                AddGardenSigns(garden, layer, camera, hintMargin, mGardenSpots);
                foreach (var unit in manager.Units)
                {
                    if (
                        unit is BattleMantisObjectData { Place: MantisPlace.Breed } mantis
                        && BreedScene.ShownTagsOf(mantis) is { } tags
                    )
                        mGardenSpots.Add(OnLayer(tags, layer, camera));
                }
            }
            if (TipPlacement.OffSpots(wanted, parts, mGardenSpots, layer.Rect, Theme.Gap) is { } place)
                return place;
        }
        return null;
    }

    /// <summary>
    /// The garden's signs on the tip layer: the nests that hold an egg, their countdowns, the intruder's warning and
    /// the breed hint, grown by <paramref name="hintMargin"/>.
    /// </summary>
    static void AddGardenSigns(
        BreedScene garden,
        Node layer,
        Camera camera,
        float hintMargin,
        List<Rect> signs
    )
    {
        foreach (var nest in garden.mBreedNestComponentList)
        {
            if (!nest.mIsActive)
                continue;
            if (nest.mEggObject.Active && nest.Node.Get<Collider>() is { } body)
                signs.Add(
                    OnLayer(
                        Rect.Around(body.Offset, body.Size).Transformed(nest.Node.WorldMatrix),
                        layer,
                        camera
                    )
                );
            if (nest.mTimeObject.IsLive)
                signs.Add(CanvasSpot(nest.mTimeObject, layer, camera));
        }
        if (garden.mWarningObject.IsLive)
            signs.Add(CanvasSpot(garden.mWarningObject, layer, camera));
        if (garden.mnNeedBreedObject.IsLive)
            signs.Add(CanvasSpot(garden.mnNeedBreedObject, layer, camera).Grown(hintMargin));
    }

    /// <summary>A canvas in the world, as large as what it holds, on the tip layer.</summary>
    static Rect CanvasSpot(Node canvas, Node layer, Camera camera)
    {
        var world = canvas.Children[0].WorldRect;
        foreach (var part in canvas.Children)
            world = world.Union(part.WorldRect);
        return OnLayer(world, layer, camera);
    }

    static Rect OnLayer(Rect world, Node layer, Camera camera) =>
        layer.WorldToLocal(
            Rect.Between(camera.WorldToScreen(world.Min.WithZ(0)), camera.WorldToScreen(world.Max.WithZ(0)))
        );
}
