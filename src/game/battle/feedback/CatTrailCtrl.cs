namespace Mantis.Game;

/// <summary>Lays a trail behind a moving object: one kind at a walk, another at a dash.</summary>
public sealed class CatTrailCtrl(TrailEmitter walking, TrailEmitter dashing) : Behaviour
{
    const float WalkingRate = 30;
    const float DashingRate = 20;
    const float StillDistanceSquared = 1e-10f;

    public TrailEmitter mObj1 = walking;
    public TrailEmitter mObj2 = dashing;

    /// <summary>World units per second above which the object is dashing.</summary>
    public float mSpeed = 10;
    public Vector3 mLastPos;

    protected override void Start() => mLastPos = Node.Position;

    protected override void Update()
    {
        var moved = Node.Position - mLastPos;
        if (moved.LengthSquared() < StillDistanceSquared)
            return;
        var isDashing = moved.Length() > mSpeed * Time.Delta;
        mObj1.RateOverDistance = isDashing ? 0 : WalkingRate;
        mObj2.RateOverDistance = isDashing ? DashingRate : 0;
        mLastPos = Node.Position;
    }
}
