namespace Mantis.Game;

/// <summary>
/// Flies in from outside an area, wanders in it from random point to random point at an even speed, and on
/// <see cref="StopMove"/> leaves it again. The four points bound the area in local positions.
/// </summary>
public sealed class RandomMoveCtrl(Node mLeftPoint, Node mRightPoint, Node mUpPoint, Node mDownPoint)
    : Behaviour
{
    const float SideMargin = 200;
    const float TopMargin = 300;

    public readonly Node mLeftPoint = mLeftPoint;
    public readonly Node mRightPoint = mRightPoint;
    public readonly Node mUpPoint = mUpPoint;
    public readonly Node mDownPoint = mDownPoint;
    public Tween? mSeq;
    public float mSpeed = 40;
    public bool mIsMoving;

    public void StartMove()
    {
        if (mIsMoving)
            return;
        // The exit move of the last stop would otherwise fight this run.
        mSeq?.Kill();
        Node.LocalPosition = OutsidePoint();
        mIsMoving = true;
        RunMove();
    }

    public void RunMove()
    {
        if (!mIsMoving)
            return;
        var x = RandomHelper.RandomRange(mLeftPoint.LocalPosition.X, mRightPoint.LocalPosition.X);
        var y = RandomHelper.RandomRange(mDownPoint.LocalPosition.Y, mUpPoint.LocalPosition.Y);
        var target = new Vector3(x, y, 0);
        mSeq = new Sequence(Node)
            .Append(Node.TweenLocalMove(target, SecondsTo(target)).Eased(Ease.Linear))
            .AppendCallback(RunMove);
    }

    public void StopMove()
    {
        if (!mIsMoving)
            return;
        var exit = OutsidePoint();
        mIsMoving = false;
        mSeq?.Kill();
        mSeq = Node.TweenLocalMove(exit, SecondsTo(exit));
    }

    protected override void OnDestroy() => mSeq?.Kill();

    float SecondsTo(Vector3 target) => Vector2.Distance(Node.LocalPosition.XY(), target.XY()) / mSpeed;

    Vector3 OutsidePoint()
    {
        var (left, right, up, down) = (
            mLeftPoint.LocalPosition,
            mRightPoint.LocalPosition,
            mUpPoint.LocalPosition,
            mDownPoint.LocalPosition
        );
        return RandomHelper.RandomRange(0, 4) switch
        {
            0 => new(left.X - SideMargin, Between(down.Y, up.Y), left.Z),
            1 => new(right.X + SideMargin, Between(down.Y, up.Y), right.Z),
            2 => new(Between(left.X, right.X), up.Y + TopMargin, up.Z),
            _ => new(Between(left.X, right.X), down.Y - TopMargin, down.Z),
        };
    }

    static float Between(float low, float high) => RandomHelper.RandomRange(low, high);
}
