/*
 * RunShake only raises mIsRun; Update then puts the node at a new random offset each frame until
 * shakeTime has passed, and InitFunc restores position and strength for the next shake. Offsets
 * start from the position stored in Start, so they do not add up, and a shake overwrites any move
 * made since.
 */
namespace Mantis.Game;

/// <summary>Shakes its node for a moment, on request or on the screen-shake message.</summary>
public sealed class ShakeComponent : Behaviour, IMessageHandler
{
    /// <summary>The decay is taken per frame, and is complete in time at this frame length.</summary>
    const float DecayFrameTime = 0.02f;

    public bool mIsRun;
    public float shakeTime = 0.3f;
    public bool isHorizontal = true;
    public bool isVertical = true;
    public float shakeAmount = 0.7f;

    /// <summary>The shake dies down as it runs.</summary>
    public bool isAmountLess;

    float mRunTime;
    float mShakeAmount;
    Vector3 mInitPos;
    float mOffsetAmountLess;

    /// <summary>
    /// A call during a shake does not prolong it, since mRunTime runs on.
    /// </summary>
    public void RunShake() => mIsRun = true;

    public void MessageCallbackHandler(string route, object? msg) => RunShake();

    protected override void Start()
    {
        (mInitPos, mShakeAmount) = (Node.LocalPosition, shakeAmount);
        // With the defaults, 0.02 / 0.3 * 0.7 takes about 0.047 off per frame, which reaches zero
        // after 15 frames.
        mOffsetAmountLess = DecayFrameTime / shakeTime * shakeAmount;
        MessageManager.Instance.AddListener(Constant.MSG_SHAKE_SCREEN, this);
    }

    protected override void Update()
    {
        if (!mIsRun)
            return;
        var axes = new Vector3(isHorizontal ? 1 : 0, isVertical ? 1 : 0, 0);
        Node.LocalPosition = mInitPos + PointInUnitSphere() * axes * mShakeAmount;
        mRunTime += Time.Delta;
        if (isAmountLess)
            mShakeAmount -= mOffsetAmountLess;
        if (mRunTime >= shakeTime)
            InitFunc();
    }

    protected override void OnDestroy() => MessageManager.Instance.RemoveListenerAll(this);

    static Vector3 PointInUnitSphere()
    {
        var point = new Vector3(Coordinate(), Coordinate(), Coordinate());
        // Points in the cube's corners, outside the sphere, are drawn again, so that no direction
        // is favoured.
        return point.LengthSquared() <= 1 ? point : PointInUnitSphere();

        static float Coordinate() => RandomHelper.RandomRange(-1f, 1f);
    }

    void InitFunc() =>
        (mIsRun, mRunTime, mShakeAmount, Node.LocalPosition) = (false, 0, shakeAmount, mInitPos);
}
