namespace Mantis.Game;

/// <summary>The view of a world object: it owns the node, and mirrors its model into it once a frame.</summary>
public partial class BattleBaseObjectUnit
{
    const string MovingBool = "Moving";

    public BattleBaseObjectData mBaseObjectData = null!;
    public Node mObj = null!;

    /// <summary>The scene destroys the view at the end of its frame.</summary>
    public bool mNeedDestroy;
    public Animator? mAnimator;
    public float mCurAnimSpeed = 1;

    /// <summary>Carries the fade, the flash and the outlines.</summary>
    public Material mMaterial = new();
    public Graphic? mRenderer;
    public BattleUnitConfig? mBattleUnitConfig;
    public float mSelfTimeScale = 1;

    /// <summary>Seconds until a view that began hidden shows itself.</summary>
    public float mNeedAppearTimer;
    public int uKey = 1;
    public Vector3 mBeforeHideScale;
    public ObjectPoolData? mObjectPoolData;

    public ref bool NeedDestroy => ref mNeedDestroy;
    public ref Animator? Animator => ref mAnimator;
    public ref BattleUnitConfig? BattleUnitConfig => ref mBattleUnitConfig;

    /// <summary>Whether the node is switched on.</summary>
    protected virtual bool IsShown => mBaseObjectData.mIsActive;

    BattleUnitObjectData? Unit => mBaseObjectData as BattleUnitObjectData;

    public virtual void Init(BattleBaseObjectData data, Node obj, float needAppear)
    {
        mBaseObjectData = data;
        data.SetBattleBaseObjectUnit(this);
        Adopt(obj);
        mNeedAppearTimer = needAppear;
        if (needAppear != 0)
            Hide();
        SetRotation(0);
    }

    /// <summary>Puts a node into a world and binds it to its model.</summary>
    public void Enter(WorldScene scene, BattleBaseObjectData data, Node obj, float scale = 1)
    {
        obj.SetParent(scene.mBattleRootObject);
        Init(data, obj.Scaled(scale), 0);
    }

    /// <summary>Replaces the node by another one in the same place.</summary>
    public virtual void UpdateMode(Node unitMode)
    {
        unitMode.SetParent(mObj.Parent);
        unitMode.LocalPosition = mObj.LocalPosition;
        mObj.Destroy();
        Adopt(unitMode);
    }

    public virtual void StartParticleSystem() { }

    public virtual void EndParticleSystem() { }

    public virtual void OnCollider() { }

    public virtual void BattleUpdate(float time)
    {
        if (mNeedAppearTimer > 0)
        {
            mNeedAppearTimer = MathF.Max(mNeedAppearTimer - time, 0);
            if (mNeedAppearTimer == 0)
                Display();
            return;
        }
        UpdatePos(time);
        UpdateHpBar(time);
        UpdateHurtAnim(time);
        UpdateAttackWarningAnim(time);
        UpdateInfiniteMpAnim(time);
        mObj.Active = IsShown;
        if (!mBaseObjectData.mIsActive)
            return;
        if (Unit is { } unit)
        {
            if (unit.mIsComing)
                UpdateComing(time);
            if (UpdateDeath(unit, time))
                return;
        }
        UpdateAnim(time);
        UpdateDirection(time);
    }

    public void SetObjectPoolData(ObjectPoolData data) => mObjectPoolData = data;

    public void SelfDestroy() => mObj.Destroy();

    public void Hide()
    {
        if (mBaseObjectData.mIsHide)
            return;
        (mBeforeHideScale, mObj.LocalScale) = (mObj.LocalScale, Vector3.Zero);
        mBaseObjectData.mIsHide = true;
    }

    public void Display()
    {
        if (!mBaseObjectData.mIsHide)
            return;
        mObj.LocalScale = Unit is { } unit ? new(unit[AttributeType.Shape]) : mBeforeHideScale;
        mBaseObjectData.mIsHide = false;
    }

    public void ChangeShape() => mObj.Scaled(Unit?[AttributeType.Shape] ?? 1);

    public void ResumeShape() => mObj.Scaled(1);

    public void SetRotation(float angle) => mObj.Rotation = angle;

    public void UpdatePos(float time = 0)
    {
        if (Vector3.IsNaN(mBaseObjectData.mPos) != Vector3.Zero)
            mBaseObjectData.mPos = Vector3.Zero;
        // Local to the world's root, which stands at the origin unless the screen shakes.
        mObj.LocalPosition = mBaseObjectData.mPos;
    }

    /// <summary>Templates are drawn facing left.</summary>
    public void UpdateDirection(float time = 0)
    {
        var sign = mBaseObjectData.mCurDirection == BattleObjectDirectionType.LEFT ? 1 : -1;
        if (mObj.LocalScale.X * sign >= 0)
            return;
        mObj.LocalScale *= new Vector3(-1, 1, 1);
        mBattleUnitConfig?.KeepReadable(sign);
    }

    public void UpdateAnim(float time = 0)
    {
        if (mBaseObjectData.mIsStatic)
            mAnimator?.Speed = 0;
    }

    public void SetMoveStatus(bool on) => SetCommonBool(MovingBool, on);

    public void SetCommonBool(string name, bool key) => mAnimator?.SetBool(name, key);

    public void SetCommonTrigger(string t) => mAnimator?.SetTrigger(t);

    public void TriggerAttack() => SetCommonTrigger("Attack");

    public IReadOnlyList<string> GetMantisPartBoneKeyList(MantisPartType pType) => MantisSlots.Of(pType);

    public void ChangeAttachment(MantisPartType pType, string key)
    {
        mBattleUnitConfig?.mSkeletonMecanim.Dress(GetMantisPartBoneKeyList(pType), key);
        mBattleUnitConfig?.mSkeletonMecanim.Dress(MantisSlots.Wings, MantisSlots.Wingless);
    }

    /// <summary>Takes head, body and claw from three random families, each in its first palette.</summary>
    public void RandomAttachment()
    {
        foreach (
            var part in (MantisPartType[])[MantisPartType.Head, MantisPartType.Body, MantisPartType.Claw]
        )
            ChangeAttachment(part, $"{RandomHelper.RandomRange(1, 12)}1");
    }

    void Adopt(Node obj)
    {
        mObj = obj;
        mBattleUnitConfig = obj.Get<BattleUnitConfig>();
        mAnimator = obj.GetInChildren<Animator>();
        mAnimator?.Speed = mCurAnimSpeed;
        mAnimator?.Node.Rotation = 0;
        // A pooled node was built long before its use.
        if (mBattleUnitConfig is null && mAnimator?.Current is { } clip)
            mAnimator.Play(clip.Name);
        mRenderer = mAnimator?.Node.Get<Graphic>() ?? obj.GetInChildren<Graphic>();
        mMaterial = mRenderer?.Material ?? mMaterial;
        mMaterial.FadeAmount = 0;
        InitUnitData();
    }
}
