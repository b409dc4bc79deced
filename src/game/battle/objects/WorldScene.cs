namespace Mantis.Game;

/// <summary>What the scenes of the arena and the garden share: the views, the pool and the camera.</summary>
public abstract class WorldScene : CustomBehaviour
{
    protected const float CameraDepth = -135;
    const float ZoomPerSecond = 12;
    const float ShakeSettleTime = 0.3f;

    /// <summary>The parent of all units, bullets and effects.</summary>
    public Node mBattleRootObject = new("Objects");
    public Node mBattleShakeRootObject = new("World");
    public Camera mBattleCameraControll = new();
    public Vector3 mBattleCameraPos;

    /// <summary>Half the height of the view, in world units.</summary>
    public float mDefaultCameraOrthographicSize = 12;
    public float mTargetCameraOrthographicSize = 12;
    public float mCurCameraOrthographicSize = 12;
    public Sequence? mShakeSequence;
    public List<BattleBaseObjectUnit> mBattleUnitList = [];
    public List<ObjectPoolData> mObjectPoolDataList = [];
    public int mUniquePoolKey = 1;
    public bool mIsInitFinish;

    /// <summary>Seconds for which the world stands still.</summary>
    public float mStaticTime;

    public abstract WorldManager Manager { get; }

    public ref Node BattleRootObject => ref mBattleRootObject;

    public Node mBattleCamera => mBattleCameraControll.Node;

    public T AddBattleUnit<T>(T unit)
        where T : BattleBaseObjectUnit
    {
        mBattleUnitList.Add(unit);
        return unit;
    }

    /// <summary>
    /// A free node of that key, or else a new one: of the template, or of the asset that the key names. Null
    /// when that asset cannot be loaded or the scene has ended meanwhile.
    /// </summary>
    public async Task<ObjectPoolData?> GetObjectByKeyInPool(string key, Template? template = null)
    {
        if (TakeFree(key) is { } free)
            return free;
        template ??= await ResourceManager.LoadResourceAsync<Template>(key);
        return template is null || IsDestroyed ? null : AddToPool(key, template);
    }

    /// <summary>The same for a template at hand, which never has to wait.</summary>
    public ObjectPoolData TakeFromPool(Template template) =>
        TakeFree(template.Name) ?? AddToPool(template.Name, template);

    public void DestroyObjectPoolData(ObjectPoolData data) =>
        (data.mIsUse, data.mObject.Active) = (false, false);

    public void StartShake(float shakeTime, float shakeStrength)
    {
        Log.Debug("StartShake StartShake");
        var root = mBattleShakeRootObject;
        mShakeSequence?.Kill();
        mShakeSequence = new Sequence(root)
            .Append(root.TweenShake(shakeTime, shakeStrength))
            .Append(root.TweenLocalMove(Vector3.Zero, ShakeSettleTime));
    }

    public Vector3 GetMousePos() => Pointer.WorldPosition.WithZ(0);

    /// <summary>
    /// How much the world's texts grow so as to stay as readable while the camera draws back for a wide grid:
    /// 1 at the default size and closer.
    /// </summary>
    public float TextGrowth => MathF.Max(1, mCurCameraOrthographicSize / mDefaultCameraOrthographicSize);

    public bool IsDefaultCameraOrthographicSize() =>
        mCurCameraOrthographicSize == mDefaultCameraOrthographicSize;

    public void ChangeCameraScaleSize(float targetSize)
    {
        Log.Debug("ChangeCameraScaleSize ChangeCameraScaleSize");
        mTargetCameraOrthographicSize = targetSize;
    }

    public void ResumeCameraScaleSize() => ChangeCameraScaleSize(mDefaultCameraOrthographicSize);

    public void ChangeCameraScaleSizeWithoutAnim(float targetSize) =>
        mBattleCameraControll.HalfHeight =
            mCurCameraOrthographicSize =
            mTargetCameraOrthographicSize =
                targetSize;

    public void UpdateCameraScaleSize(float time) =>
        mBattleCameraControll.HalfHeight = mCurCameraOrthographicSize = Maths.MoveTowards(
            mCurCameraOrthographicSize,
            mTargetCameraOrthographicSize,
            ZoomPerSecond * time
        );

    /// <summary>Counts <see cref="mStaticTime"/> down; true while the frame is to be skipped.</summary>
    protected bool IsStandingStill(float time)
    {
        if (mStaticTime == 0)
            return false;
        mStaticTime = MathF.Max(mStaticTime - time, 0);
        return true;
    }

    /// <summary>Ticks every view, also those added on the way, then destroys the flagged ones.</summary>
    protected void UpdateViews(float time)
    {
        for (var i = 0; i < mBattleUnitList.Count; i++)
            mBattleUnitList[i].BattleUpdate(time);
        for (var i = mBattleUnitList.Count - 1; i >= 0; i--)
        {
            if (mBattleUnitList[i] is not { mNeedDestroy: true } view)
                continue;
            view.SelfDestroy();
            mBattleUnitList.RemoveAt(i);
            // Its entry could never be used again, and would only lengthen every lookup.
            if (view.mObjectPoolData is { } entry)
                mObjectPoolDataList.Remove(entry);
        }
    }

    /// <summary>A new entry that is in use.</summary>
    protected ObjectPoolData AddToPool(string key, Template template)
    {
        var entry = new ObjectPoolData
        {
            mKey = key,
            mUniqueKey = mUniquePoolKey++,
            mIsUse = true,
            mObject = template.Instantiate(mBattleRootObject),
        };
        mObjectPoolDataList.Add(entry);
        return entry;
    }

    ObjectPoolData? TakeFree(string key)
    {
        foreach (var entry in mObjectPoolDataList)
        {
            if (entry.mIsUse || entry.mKey != key)
                continue;
            entry.mIsUse = entry.mObject.Active = true;
            return entry;
        }
        return null;
    }
}
