namespace Mantis.Game;

/// <summary>The pointer on a creature of the garden: a mantis is carried and dropped, or tapped for its details; an intruder is hit.</summary>
/// <remarks>Colliders hear the pointer under UI too, so each handler makes its own test, which tutorials skip.</remarks>
public sealed partial class BreedMantisComponent : CustomBehaviour, IColliderHandler
{
    /// <summary>Window pixels that a press may wander and still be a tap.</summary>
    const float TapSlopPixels = 1;

    public float MovePosZ;
    public Node? mControllObject;

    /// <summary>Null for the snail and the beetle, which take no pointer.</summary>
    public BattleUnitObjectData? mBattleUnitObjectData;
    public Action? mMoveFinishFunc;
    public Action? mMovingFunc;
    public Vector2 mCurPressPos;
    public bool mCanControll = true;
    public bool mIsBoss;
    public bool mIsFighting;
    public Vector2 mStartPressPos;
    public bool mIsGoodPress;

    /// <summary>The mantis has left its press point, so the release is a drop.</summary>
    bool mIsDragging;

    static BreedManager Manager => BreedManager.Instance;

    static float TapSlop => TapSlopPixels / Screen.Scale;

    public void Init() { }

    public void OnMouseDown()
    {
        mIsGoodPress = mIsDragging = false;
        if (mBattleUnitObjectData is null)
            return;
        if (!(Manager.mIsGuideMoveTogether || Manager.mIsGuideAttackBoss) && Pointer.IsOverUi)
            return;
        mIsGoodPress = true;
        mStartPressPos = Pointer.Position;
    }

    public void OnMouseDrag()
    {
        if (!Manager.mIsGuideMoveTogether && Pointer.IsOverUi && !mIsDragging)
            return;
        if (
            !mIsGoodPress
            || mIsBoss
            || !mCanControll
            || mBattleUnitObjectData is not BattleMantisObjectData mantis
            || (!mIsDragging && Vector2.Distance(Pointer.Position, mStartPressPos) <= TapSlop)
            || !(mIsDragging || mantis.CanControlled())
        )
            return;
        mCurPressPos = Pointer.WorldPosition;
        mantis.SetPosWithOutZ(mCurPressPos.WithZ(0));
        if (!mIsDragging)
            mantis.StartControlled();
        mIsDragging = true;
        mMovingFunc?.Invoke();
    }

    public void OnMouseUp()
    {
        // A mantis once lifted is always put down, even if it has been made uncontrollable meanwhile.
        if (!(mCanControll || mIsDragging) || !mIsGoodPress || mBattleUnitObjectData is not { } unit)
            return;
        mIsGoodPress = false;
        var isGuide = Manager.mIsGuideMoveTogether || Manager.mIsGuideAttackBoss;
        if (!mIsDragging && !isGuide && Pointer.IsOverUi)
            return;
        if (mIsBoss)
        {
            OnIntruderTapped(unit);
            return;
        }
        if (unit is not BattleMantisObjectData mantis)
            return;
        if (!mIsDragging && !Manager.mIsGuideMoveTogether)
        {
            if (Vector2.Distance(Pointer.Position, mStartPressPos) <= TapSlop)
                OpenDetails(mantis);
            return;
        }
        mIsDragging = false;
        mCurPressPos = Pointer.WorldPosition;
        mantis.EndControlled();
        mMoveFinishFunc?.Invoke();
    }

    /// <summary>The blow of a tap; the intruders bring their own.</summary>
    partial void OnIntruderTapped(BattleUnitObjectData intruder);

    static void OpenDetails(BattleMantisObjectData mantis)
    {
        // With the food bag open a tap throws food, also onto a mantis.
        if (Manager.mIsIntrusion || Manager.mIsGuideStart || Manager.mIsFoodMode)
            return;
        if (UserModel.Instance.GetMyMantis(mantis.Uid) is not { } record)
            return;
        GameFunction.OpenGoodsMsgDialog(
            new()
            {
                type = GoodsType.Mantis,
                ID = record.ID,
                count = 1,
                mantisInfo = record,
            }
        );
    }
}
