/*
 * Moves the bullet once per update and keeps the angles that its view draws. UpdateAI picks one
 * mode, in the order homing, fixed point, orbit, straight flight, so an earlier flag overrides a
 * later one. Homing and fixed-point flight share FlyTo, which ends the bullet on arrival. Orbits
 * are computed from the creator's position each time, while straight flight adds to the bullet's
 * own position. BattleUpdate handles damage after this step, even if the move has retired the
 * bullet.
 */
namespace Mantis.Game;

// The ways in which a bullet moves.
partial class BattleBulletObjectData
{
    /// <summary>The orbit's radius and its speed hold this until they are taken from the config.</summary>
    const float Unset = -9999;

    /// <summary>Longer than any damage delay.</summary>
    const float Eternity = 10000;

    public float mAimTargetDir;
    public bool mIsAlreadyFinishAim;

    /// <summary>The velocity that acceleration has added so far.</summary>
    public float mCurAccelerationX;
    public float mCurAccelerationY;
    /// <summary>
    /// The stored orbit angle, without the half turn that Turn adds for drawing.
    /// </summary>
    public float mCurSurroundDir;
    public float mCurSurroundRange = Unset;
    public float mCurChangeRangeSpeed = Unset;

    /// <summary>The view's rotation while the bullet spins.</summary>
    public float mSelfRotationDir;
    public float mCurSelfSurroundDir;

    /// <summary>The only unit that a homing bullet flies at and can hit.</summary>
    public BattleBaseObjectData? mTargetEnemy;
    public Vector3 mLastTargetPos;

    public ref float SelfRotationDir => ref mSelfRotationDir;

    public virtual void UpdateAI(float time)
    {
        if (mIsStatic)
        {
            // With zero time the angle stands still, but the bullet still follows its creator.
            if (Config.mIsSurroundMode)
                UpdateSurround(0);
            return;
        }
        // Holds the bullet in place and replaces its launch heading; the creator check below is
        // skipped meanwhile.
        if (Config.mIsDelayAim && mBattleBulletTimer < Config.mDelayAimTimer)
        {
            mMoveDir = Heading.Left;
            return;
        }
        // There is no return here, so the bullet still makes this update's move. A null creator
        // does not match.
        if (Config.mIsDestroyWithCreater && mCreater is { mIsActive: false })
            Retire();

        if (Config.mIsAppointTargetEnemy)
            Home(time);
        else if (Config.mIsMoveToTargetPos)
            FlyTo(Config.mTargetPos.WithZ(0), time);
        else if (Config.mIsSurroundMode)
            UpdateSurround(time);
        else
            FlyStraight(time);
    }

    public void UpdateSurround(float time)
    {
        var angle = Turn(ref mCurSurroundDir, Config.mSurroundSpeedDir * time);
        if (Config.mIsSurroundSelfRotation)
            Spin(Config.mSurroundSelfRotation * time);
        var offset = Maths.Direction(angle) * (Config.mIsChangeRange ? Breathe(time) : Config.mSurroundRange);
        // Replaces the spin from above with a right angle to the radius; the sign comes from the
        // configured speed, not the current one.
        if (Config.mIsChangeRotationBySpeedDir)
            mSelfRotationDir = Config.mChangeRangeSpeed > 0 ? angle + 90 : angle - 90;
        if (Config.mIsSelfSurround)
        {
            var innerAngle = Turn(ref mCurSelfSurroundDir, Config.mSelfSurroundSpeedDir * time);
            mSelfRotationDir = innerAngle - 90;
            // The inner orbit is added to the outer offset, and its rotation wins over both
            // earlier ones.
            offset += Maths.Direction(innerAngle) * Config.mSelfSurroundRange;
        }
        // Without a creator the orbit is centred on the world origin.
        SetPosWithOutZ((mCreater?.mPos ?? Vector3.Zero) + offset.WithZ(0));
    }

    /// <summary>Advances an orbit angle and answers where the bullet is drawn, which is half a turn on.</summary>
    static float Turn(ref float angle, float degrees)
    {
        // Only the plain angle is stored; storing the result would add the half turn again on each
        // update.
        angle = Heading.Wrap(angle + degrees);
        return Heading.Wrap(angle + 180);
    }

    void Spin(float degrees)
    {
        mSelfRotationDir += degrees;
        // Wraps past the top only: 350 plus 20 becomes 10.
        if (mSelfRotationDir > 360)
            mSelfRotationDir -= 360;
    }

    /// <summary>The radius of an orbit that swings between its bounds.</summary>
    float Breathe(float time)
    {
        if (mCurSurroundRange == Unset)
            mCurSurroundRange = Config.mSurroundRange;
        if (mCurChangeRangeSpeed == Unset)
            mCurChangeRangeSpeed = Config.mChangeRangeSpeed;
        mCurSurroundRange += mCurChangeRangeSpeed * time;

        var limit = Config.mChangeRangeLimit;
        // Each bound sets the direction outright instead of flipping it. With end 3, radius 2.9
        // and speed 2, a step of 0.1 reaches 3.1, which becomes radius 3 and speed -2.
        var speed = MathF.Abs(Config.mChangeRangeSpeed);
        if (limit.Start != 0 && mCurSurroundRange <= limit.Start)
            (mCurSurroundRange, mCurChangeRangeSpeed) = (limit.Start, speed);
        if (limit.End != 0 && mCurSurroundRange >= limit.End)
            (mCurSurroundRange, mCurChangeRangeSpeed) = (limit.End, -speed);
        return mCurSurroundRange;
    }

    void Home(float time)
    {
        if (mTargetEnemy is null)
        {
            Retire();
            return;
        }
        mLastTargetPos = mTargetEnemy.BodyPos;
        mMoveDir = AngleTo(mLastTargetPos);
        FlyTo(mLastTargetPos, time);
    }

    void FlyTo(Vector3 point, float time)
    {
        if (!StepToward(point, mMoveSpeed * time))
            return;
        // Pushes the timer past the delay so that the area hit happens on arrival; if it has
        // already gone off, nothing more happens.
        if (Config.mBulletDamageType == BulletDamageType.Delay)
            UpdateDelayDamage(Eternity);
        Retire();
    }

    void FlyStraight(float time)
    {
        if (Config.mIsBoomerangMode)
        {
            // Once the speed falls below zero the bullet flies back along the same heading. From
            // 15 with a loss of 0.5 it stops at update 30 and then returns.
            mMoveSpeed -= Config.mBoomerangSpeed;
            Spin(Config.mBoomerangSelfRotation * time);
        }
        var velocity = Maths.Direction(mMoveDir) * mMoveSpeed;
        if (Config.mIsHaveAcceleration)
        {
            // Velocity is rebuilt from heading and speed on each update, so the gained part must
            // be accumulated separately.
            mCurAccelerationX += Config.mAccelerationX * time;
            mCurAccelerationY += Config.mAccelerationY * time;
            velocity += new Vector2(mCurAccelerationX, mCurAccelerationY);
        }
        ChangePosWithOutZ((velocity * time).WithZ(0));
    }
}
