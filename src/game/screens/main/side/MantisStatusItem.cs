/*
 * Draws the statue as two stacks of images, the pictures and their lights, both indexed by slot. A
 * shard's prop row ties it to the statue: Parameter is its slot number, counted from 1, and Icon
 * names its picture. RefreshMantis fills the slots of the shards listed in RunningManager, while
 * RefreshAnimLight flashes a single slot, rereads that list in the middle of the flash and then
 * calls RefreshMantis itself. StatueCtr owns the instance and calls both.
 */
namespace Mantis.Game;

/// <summary>The statue: one picture and one light per slot, slot 1 first, stacked on the same spot.</summary>
public sealed class MantisStatusItem : Behaviour
{
    public const float Width = 200;
    public const float Height = 260;

    /// <summary>The pieces that stand in for missing shards: the first set, in shadow.</summary>
    static readonly string[] sEmptyPieces = ["base", "body", "claws", "head"];
    static readonly Color sMissing = Theme.Grey.WithAlpha(0.75f);

    /// <summary>
    /// The index is the slot number minus one, in the order of sEmptyPieces. RefreshMantis changes
    /// these images in place.
    /// </summary>
    public readonly Image[] mMantisStatusSpriteRenders =
    [
        .. sEmptyPieces.Select(piece =>
            new Image($"{StatueCtr.PieceFolder}statue_moss_{piece}.png").Tinted(sMissing)
        ),
    ];

    public readonly Image[] mMantisStatusLightCanvasGs =
    [
        .. sEmptyPieces.Select(piece =>
            new Image($"{StatueCtr.PieceFolder}statue_moss_{piece}.png").Tinted(Theme.Paper).Hidden()
        ),
    ];

    Sequence? mSequeue;

    public void RefreshMantis()
    {
        foreach (var (_, propID) in RunningManager.Instance.mMantisStaues)
        {
            if (StaticDataInterface.Props.GetProps(propID) is not { } prop)
                continue;
            // Four pieces give slots 1 to 4, so a Parameter of 0 or 5 is skipped before it can
            // index outside the array.
            if (prop.Parameter < 1 || prop.Parameter > mMantisStatusSpriteRenders.Length)
                continue;
            var piece = mMantisStatusSpriteRenders[prop.Parameter - 1];
            // White lifts the grey tint of a missing piece.
            piece.Color = Color.White;
            ViewHelper.UpdateSprite($"{StatueCtr.PieceFolder}{prop.Icon}.png", piece);
        }
    }

    /// <summary>Flashes the slot of a shard; the statue is redrawn at the flash's peak.</summary>
    public void RefreshAnimLight(string mantisStatueID, Action? callBack)
    {
        if (StaticDataInterface.Props.GetProps(mantisStatueID) is not { } prop)
            return;
        var slot = prop.Parameter - 1;
        if (slot < 0 || slot >= mMantisStatusLightCanvasGs.Length)
            return;
        var light = mMantisStatusLightCanvasGs[slot];
        light.SetActive(true);
        light.Node.Opacity = 0;
        mSequeue?.Kill();
        mSequeue = new Sequence(light)
            .Append(light.TweenOpacity(1, 0.1f))
            .AppendCallback(() =>
            {
                // Reread first, because RefreshMantis draws only what this list holds.
                RunningManager.Instance.mMantisStaues = GameFunction.GetStatueShardID();
                RefreshMantis();
            })
            .Append(light.TweenOpacity(0, 0.1f));
        mSequeue.OnComplete(() =>
        {
            light.SetActive(false);
            // Runs only after a whole flash; an unknown prop or slot has returned earlier without
            // it.
            callBack?.Invoke();
        });
    }

    public void SetShow(bool isShow) => Node.Active = isShow;

    protected override void OnDestroy() => mSequeue?.Kill();

    protected override Node Layout() =>
        Ui.Box(
            Width,
            Height,
            [.. mMantisStatusSpriteRenders.Select(Stacked), .. mMantisStatusLightCanvasGs.Select(Stacked)]
        );

    static Image Stacked(Image piece) => piece.Stretched();
}
