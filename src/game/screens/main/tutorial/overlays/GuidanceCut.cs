namespace Mantis.Game;

/// <summary>Darkens the screen but for a hole around the step's target, which shrinks onto it.</summary>
public sealed class GuidanceCut : Behaviour
{
    /// <summary>The hole's side when it starts, larger than the screen's width.</summary>
    const float OpenSide = 1500;

    const float MaskOpacity = 0.6f;

    /// <summary>The corner radius of a rectangular hole, so that it reads as a frame around the target.</summary>
    const float RectCorner = 28;

    public Image mMaskImage = null!;
    public Image mBg = null!;
    public float mShrinkTime = 0.3f;
    public Vector2 mTargetSize;
    public float shrinkVelocityX;
    public float shrinkVelocityY;
    public readonly Vector3[] corners = new Vector3[4];

    Mask Hole => mMaskImage.Node.Get<Mask>()!;

    public void Init(Image? target, GuideShape guideShape, bool isShowMask)
    {
        if (target is null)
        {
            mMaskImage.Enabled = Hole.Enabled = false;
            return;
        }
        mMaskImage.Enabled = Hole.Enabled = true;
        mBg.Color = Color.Black.WithAlpha(isShowMask ? MaskOpacity : 0);
        Node.GetInChildren<GuidanceEventPenetrate>()?.SetTargetImage(target);

        var rect = target.Node.WorldRect;
        // Bottom-left, top-left, top-right, bottom-right.
        corners[0] = new(rect.Min, 0);
        corners[1] = new(rect.Min.X, rect.Max.Y, 0);
        corners[2] = new(rect.Max, 0);
        corners[3] = new(rect.Max.X, rect.Min.Y, 0);
        var width = Vector2.Distance(WorldToCanvasPos(corners[0]), WorldToCanvasPos(corners[3]));
        var height = Vector2.Distance(WorldToCanvasPos(corners[0]), WorldToCanvasPos(corners[1]));
        var centre = new Vector3((corners[0].X + corners[3].X) / 2, (corners[0].Y + corners[1].Y) / 2, 0);
        var hole = mMaskImage.Node;
        hole.AnchoredPosition = (hole.Parent?.WorldToLocal(centre) ?? centre).XY();
        mBg.Node.AnchoredPosition = -hole.AnchoredPosition;

        mTargetSize = guideShape == GuideShape.Rect ? new(width, height) : new(MathF.Max(width, height));
        Hole.CornerRadius = guideShape == GuideShape.Rect ? RectCorner : Mask.Round;
        (shrinkVelocityX, shrinkVelocityY) = (0, 0);
        hole.Size = new(OpenSide);
    }

    /// <summary>Screen UI is laid out in screen points, so a point on it is already a point of the canvas.</summary>
    public static Vector2 WorldToCanvasPos(Vector3 point) => point.XY();

    protected override void Update()
    {
        var hole = mMaskImage.Node;
        if (!mMaskImage.Enabled || Maths.Approximately(hole.Width, mTargetSize.X))
            return;
        var width = Maths.SmoothDamp(hole.Width, mTargetSize.X, ref shrinkVelocityX, mShrinkTime, Time.Delta);
        var height = Maths.SmoothDamp(
            hole.Height,
            mTargetSize.Y,
            ref shrinkVelocityY,
            mShrinkTime,
            Time.Delta
        );
        hole.Size = Maths.Approximately(width, mTargetSize.X) ? mTargetSize : new(width, height);
    }
}
