namespace Mantis.Game;

public enum BattleBaseObjectType
{
    UNIT = 1,
    BULLET = 2,
    EFFECT = 3,
    ORNAMENT = 4,
}

/// <summary>The side of an object. In camp queries <see cref="NONE"/> stands for every camp.</summary>
public enum BattleObjectCampType
{
    PLAYER = 1,
    ENEMY = 2,
    NONE = 3,
}

public enum BattleObjectDirectionType
{
    UP = 1,
    DOWN = 2,
    LEFT = 3,
    RIGHT = 4,
}

/// <summary>The draw layer, which the depth pass turns into a z.</summary>
public enum BattleObjectHierarchyType
{
    DEFAULT = 1,
    TOP_LAYER = 2,
    BOTTOM_LAYER = 3,
    COMMON_UNIT = 4,
}

/// <summary>The model of anything in the arena or the garden: it decides, and its view only mirrors it.</summary>
public class BattleBaseObjectData
{
    /// <summary>World position; z is the draw depth, which the manager rewrites every frame.</summary>
    public Vector3 mPos;
    public BattleBaseObjectType mBaseType;
    public BattleObjectCampType mCampType;

    /// <summary>The identity within one manager.</summary>
    public int mUniqueKey = 1;

    /// <summary>False once the object is finished; its manager then drops it.</summary>
    public bool mIsActive = true;
    public bool mIsHide;
    public bool mIsInvincible;
    public bool mIsStatic;

    /// <summary>Null until the template has loaded, and for good in a summoned unit.</summary>
    public BattleBaseObjectUnit? mBattleBaseObjectUnit;
    public BattleObjectDirectionType mCurDirection = BattleObjectDirectionType.LEFT;
    public BattleObjectHierarchyType mBattleObjectHierarchyType = BattleObjectHierarchyType.DEFAULT;

    public ref Vector3 Pos => ref mPos;
    public ref BattleBaseObjectType BaseType => ref mBaseType;
    public ref BattleObjectCampType CampType => ref mCampType;
    public ref int UniqueKey => ref mUniqueKey;
    public ref bool IsActive => ref mIsActive;
    public ref bool IsHide => ref mIsHide;
    public ref bool IsInvincible => ref mIsInvincible;
    public ref bool IsStatic => ref mIsStatic;
    public ref BattleBaseObjectUnit? BattleBaseObjectUnit => ref mBattleBaseObjectUnit;
    public ref BattleObjectDirectionType CurDirection => ref mCurDirection;
    public ref BattleObjectHierarchyType BattleObjectHierarchyType => ref mBattleObjectHierarchyType;

    /// <summary>Where hits are tested: the centre of the body that the view shows.</summary>
    public Vector3 BodyPos
    {
        get =>
            mBattleBaseObjectUnit?.mBattleUnitConfig is { } config
                ? mPos + config.mBodyCenterPos.WithZ(0)
                : mPos;
        set => mPos = value;
    }

    public virtual void Init() => mPos = Vector3.Zero;

    public virtual void BattleUpdate(float time) { }

    public virtual void OnCollider() { }

    public virtual float GetMoveSpeed() => 0.3f;

    public virtual void EnterStaticState() => mIsStatic = true;

    public virtual void CancelStaticState() => mIsStatic = false;

    public float GetLineMoveSpeed() => BattleConfigData.Instance.mLineAttackMoveSpeed;

    public void SetBattleBaseObjectUnit(BattleBaseObjectUnit view) => mBattleBaseObjectUnit = view;

    public void SetPos(Vector3 pos)
    {
        mPos = pos;
        CheckPosBoundary();
    }

    public void SetPosWithOutZ(Vector3 pos) => SetPos(pos with { Z = mPos.Z });

    public void ChangePosWithOutZ(Vector3 delta) => SetPosWithOutZ(mPos + delta);

    public void SetPosZ(float z) => mPos.Z = z;

    public void ChangePosZ(float z) => mPos.Z += z;

    /// <summary>Adds to x, despite its name.</summary>
    public void SetPosX(float px) => mPos.X += px;

    /// <summary>Adds to y, despite its name.</summary>
    public void SetPosY(float py) => mPos.Y += py;

    /// <summary>Runs after every move. No object is held inside a boundary.</summary>
    public void CheckPosBoundary() { }

    public void ChangeDirectionByAngle(float angle) =>
        mCurDirection = angle is > 90 and < 270
            ? BattleObjectDirectionType.LEFT
            : BattleObjectDirectionType.RIGHT;

    public float AngleTo(Vector3 point) => Heading.Between(mPos, point);

    public float DistanceTo(Vector3 point) => GameFunction.getDistanceByPoint(mPos, point);

    public void MoveAlong(float angle, float distance) =>
        ChangePosWithOutZ((Maths.Direction(angle) * distance).WithZ(0));

    /// <summary>Moves at most <paramref name="step"/> toward a point; true once it stands on it.</summary>
    public bool StepToward(Vector3 point, float step)
    {
        var arrives = DistanceTo(point) <= step;
        if (arrives)
            SetPosWithOutZ(point);
        else
            MoveAlong(AngleTo(point), step);
        return arrives;
    }

    /// <summary>Ends the object: the manager drops the model and the scene destroys the view.</summary>
    public void Retire()
    {
        mIsActive = false;
        mBattleBaseObjectUnit?.mNeedDestroy = true;
    }

    /// <summary>Counts an appear delay down; once it is over, <paramref name="time"/> is what is left of the frame.</summary>
    protected static bool IsStillDelayed(ref float delay, ref float time)
    {
        if (delay <= 0)
            return false;
        delay -= time;
        if (delay >= 0)
            return true;
        time = -delay;
        delay = 0;
        return false;
    }
}
