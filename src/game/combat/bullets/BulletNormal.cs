namespace Zq.Combat;

/// <summary>Flies straight to the edge of its target unit, homing if so configured. It touches nothing.</summary>
public class BulletNormal : BulletBase
{
    public override void UpdateBullet()
    {
        if (!Entity.IsVaild(mTargetUnit))
            mTargetUnit = null;
        var isHoming = mBulletConfig.mBulletAutoAim;
        if (isHoming && mTargetUnit is not null)
            mTargetPosition = mTargetUnit.mPosition;
        if (Fly(ToTarget, ToTarget.Length() - (mTargetUnit?.Radius ?? 0)) && isHoming && mIsDirection)
            UpdateDirection();
    }
}
