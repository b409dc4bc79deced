namespace Mantis.Game;

/// <summary>The coin's part of the pointer and its looks.</summary>
public sealed class BreedGoldComponent(Figure look) : CustomBehaviour, IColliderHandler
{
    public Node? mControllObject;
    public BattleEffectGoldData? mBattleEffectGoldData;
    public Vector2 mCurPressPos;
    public bool mCanControll = true;
    public Figure mAnimGold = look;
    public bool mIsDisappear;
    public bool mIsPick;

    bool mIsPressed;

    public void Init() { }

    public void Disappear()
    {
        if (mIsDisappear)
            return;
        mIsDisappear = true;
        mAnimGold.Play("xiaoshi");
    }

    public void Pick()
    {
        if (mIsPick)
            return;
        mIsPick = true;
        mAnimGold.Play("shiqu");
    }

    public void OnMouseDown() => mIsPressed = true;

    /// <summary>A coin under the finger may fly on, so the release picks it wherever the pointer has gone.</summary>
    public void OnMouseUp()
    {
        if (!mIsPressed)
            return;
        mIsPressed = false;
        if (!BreedManager.Instance.mIsGuidePickGold && Pointer.IsOverUi)
            return;
        if (mCanControll)
            mBattleEffectGoldData?.Pick();
    }
}
