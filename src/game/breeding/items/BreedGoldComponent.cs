namespace Mantis.Game;

/// <summary>The coin's part of the pointer and its looks.</summary>
/// <param name="reach">Where the pointer presses the coin, laid out around the coin at rest.</param>
public sealed class BreedGoldComponent(Figure look, Collider reach) : CustomBehaviour, IColliderHandler
{
    readonly (Vector2 Offset, Vector2 Size) mReachAtRest = (reach.Offset, reach.Size);
    Rect? mCoinAtRest;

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

    /// <summary>
    /// The reach keeps round the coin as it is drawn: as it bobs, rises when picked and shrinks away. A tap on the
    /// coin is the coin's wherever it shows, and one where it has gone reaches what lies beneath, such as a mantis.
    /// </summary>
    protected override void Update()
    {
        base.Update();
        mCoinAtRest ??= mAnimGold.PieceBounds(GardenArt.CoinPiece, posed: false);
        if (
            mCoinAtRest is not { Width: > 0 } rest
            || mAnimGold.PieceBounds(GardenArt.CoinPiece) is not { } now
        )
            return;
        reach.Offset = mReachAtRest.Offset + (now.Center - rest.Center);
        reach.Size = mReachAtRest.Size * (now.Width / rest.Width);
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
