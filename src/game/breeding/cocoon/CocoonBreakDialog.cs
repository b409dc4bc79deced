/*
 * Runs the dialog for the egg of one breeding slot. Start reads the slot, fills the cards and
 * shows either the hatch panel or a countdown that swaps to it once the wait is over. Presses pass
 * through ButtonClick, which mIsLeaving and mIsCanClose can hold back. A successful hatch plays
 * the breaking egg, whose timers call Reveal and then CloseAnim. The egg is looked up in UserModel
 * when needed instead of being kept, since it can vanish while the dialog is open.
 */
namespace Mantis.Game;

/// <summary>An egg's dialog: its parents, the child's expected aptitude, and the wait, the hatch or the throw-away.</summary>
public sealed partial class CocoonBreakDialog : BaseDialog, IMessageHandler
{
    const string EggIconPath = "Dialog/CocoonBreakDialog/Res/img_fanyu_chongjian{0}.png";
    const string NewMantisSound = "Sound/CatchManti.mp3";
    const float SlideDistance = 2000;
    const float SlideInSeconds = 0.25f;
    const float SlideOutSeconds = 0.2f;
    const float CountdownInterval = 0.02f;
    const long NoTimer = -1;

    static readonly Color sAffordable = Color.Hex(0xedd9b4);
    static readonly Color sUnaffordable = Color.Hex(0xfd7469);

    /// <summary>Pixels of the countdown bar when the whole wait is still ahead.</summary>
    readonly int mMaxDownTimeFillWidth = 506;
    int mBreedingSlotIndex;
    Action<int>? mBreedCallBack;
    Sequence? mSequeue;
    float mAverageZhizhi;
    int mEggQuality;
    /// <summary>
    /// False from a successful hatch until Reveal; presses in that span get a tip instead of an
    /// action.
    /// </summary>
    bool mIsCanClose = true;
    bool mIsWenDingBreed;
    bool mIsCanBrood;
    /// <summary>
    /// Set by CloseAnim and not reset, so presses during the slide out do nothing more than click.
    /// </summary>
    bool mIsLeaving;
    long mCountdownTimer = NoTimer;
    /// <summary>
    /// The content's resting place, taken in Start before the content is moved; both slides are
    /// measured from it.
    /// </summary>
    Vector3 mContentPlace;

    /// <summary>
    /// Null when the slot holds no egg, so callers must be ready for that at each use.
    /// </summary>
    MantisEggInfo? Egg => UserModel.Instance.mMantisEggInfos.GetValueOrDefault(mBreedingSlotIndex);

    public void ButtonClick(string param)
    {
        AudioManager.Instance.PlayDefaultClickSound();
        if (mIsLeaving)
            return;
        if (!mIsCanClose)
        {
            DialogManager.Instance.AddTipDialog("虫茧孵化中");
            return;
        }
        switch (param)
        {
            case "AdSkipClick":
                SkipByAdvert();
                break;
            case "BroodClick":
                if (!RefusesWhileFull())
                    ApiHelper.OpenMantisEgg(mBreedingSlotIndex, Hatched);
                break;
            case "CloseClick":
                CloseAnim();
                break;
            case "ThrowEgg":
                // Without a cancel action the popup would offer no way to keep the egg.
                DialogManager.Instance.AddPopDialog("是否遗弃虫卵", ThrowAway, () => { });
                break;
            case "StableBreedMsg":
                DialogManager.Instance.CreateDialog(Constant.StableBreedMsgDialog);
                break;
        }
    }

    public void MessageCallbackHandler(string route, object? msg)
    {
        if (route == Constant.MSG_NOTIFY_REFRESH_BREEDGOLD)
            UpdateGold();
    }

    protected override void Start()
    {
        // Registered before the early return for a missing egg, so the empty dialog also follows
        // price messages. OnDestroy removes it in either case.
        MessageManager.Instance.AddListener(Constant.MSG_NOTIFY_REFRESH_BREEDGOLD, this);
        // This must be read before the next line moves the content 2000 down, or the slide would
        // end off its place.
        mContentPlace = mContentTran.LocalPosition;
        mContentTran.LocalPosition = mContentPlace - new Vector3(0, SlideDistance, 0);
        mSequeue = new Sequence(mContentTran).Append(
            mContentTran.TweenLocalMove(mContentPlace, SlideInSeconds).Eased(Ease.OutCirc)
        );

        // A missing or mistyped slot becomes -1, which leads to ShowEmpty as long as no egg has
        // that key.
        mBreedingSlotIndex = GetParameter("slotIndex") is int slot ? slot : -1;
        mBreedCallBack = GetParameter<Action<int>>("callBack");
        if (Egg is not { } egg)
        {
            ShowEmpty();
            return;
        }

        mFatherMantis.Init(egg.mantisInfo1, BreedItemUI.Father);
        mMotherMantis.Init(egg.mantisInfo2, BreedItemUI.Mother);
        mEggQuality = egg.quality;
        ViewHelper.UpdateSprite(string.Format(EggIconPath, egg.quality), mEggIconImg);
        // Stability, average and quality are kept in fields so that the hatch can use them without
        // looking the egg up again. Parents with extra aptitudes of 30 and 50 give an average of
        // 40.
        mIsWenDingBreed = IsStableBreed(egg);
        mAverageZhizhi = (egg.mantisInfo1.extraZiZhi + egg.mantisInfo2.extraZiZhi) * 0.5f;
        mYuJiZhizi.Text = ExpectedZiZhi(egg.childMantisInfo);

        mIsCanBrood = egg.downTime <= 0;
        ShowPanels();
        UpdateGold();
        if (mIsCanBrood)
            return;
        // Without its row there is no total wait to measure the bar against, so the error is
        // logged and no timer starts.
        if (StaticDataInterface.ManTisEgg.GetMantisEgg(egg.quality) is not { } row)
        {
            Log.Error($"表中不存在{egg.quality}的蛋");
            return;
        }
        // Drawn once at once, because the bar is laid out with width 0 and the first tick comes
        // later.
        ShowCountdown(egg, row);
        mCountdownTimer = StartScheduler(() => Countdown(row), CountdownInterval, Forever);
    }

    protected override void OnDestroy()
    {
        // Stops a slide still under way, so that it does not go on moving content that is being
        // destroyed.
        mSequeue?.Kill();
        MessageManager.Instance.RemoveListenerAll(this);
    }

    /// <summary>The child's aptitude as it may end up, from the low to the high end of its breed's promotion.</summary>
    public static string ExpectedZiZhi(MantisBaseInfo child)
    {
        var range = GameFunction.GetBreedZiZhiRange(child);
        // Anything but exactly two values leaves the text empty.
        if (range is not [var low, var high])
            return "";
        // The range already holds the child's extra aptitude, which the total counts once more.
        var total = GameFunction.GetMantisAllZiZhi(child) - child.extraZiZhi;
        // With a total of 100 that includes 10 extra, the base is 90; a range of 15 to 25 then
        // gives 105 to 115. The casts drop fractions before formatting.
        return $"{GameFunction.GetScienceNumber((long)(total + low))}-{GameFunction.GetScienceNumber((long)(total + high))}";
    }

    /// <summary>
    /// Compares the names of the types, not their IDs, so two different IDs with one name count as
    /// stable. A missing type row makes the result false.
    /// </summary>
    static bool IsStableBreed(MantisEggInfo egg) =>
        StaticDataInterface.MantisType.GetMantisType(egg.mantisInfo1.ID) is { } type1
        && StaticDataInterface.MantisType.GetMantisType(egg.mantisInfo2.ID) is { } type2
        && type1.Name == type2.Name;

    /// <summary>
    /// Reached from Start and also from a running Countdown, hence the timer is stopped first.
    /// UpdateGold then finds no egg and shows a price of 0.
    /// </summary>
    void ShowEmpty()
    {
        StopCountdown();
        mWaitTimeAllObj.SetActive(false);
        mBroodingObj.SetActive(false);
        mEggIconImg.SetActive(false);
        mYuJiZhizi.Text = "";
        mFatherMantis.InitNull(0, BreedItemUI.Father);
        mMotherMantis.InitNull(0, BreedItemUI.Mother);
        UpdateGold();
    }

    void ShowPanels()
    {
        mWaitTimeAllObj.SetActive(!mIsCanBrood);
        mBroodingObj.SetActive(mIsCanBrood);
    }

    void Countdown(Static_MantisEgg_t row)
    {
        // The scheduler goes on after the egg is ripe, until Hatched stops it; these ticks have
        // nothing left to do.
        if (mIsCanBrood)
            return;
        // An intruder may have broken the egg while the dialog was open.
        if (Egg is not { } egg)
        {
            ShowEmpty();
            return;
        }
        // Drawn before the test below, so the last tick leaves the bar empty and the time at zero.
        ShowCountdown(egg, row);
        if (egg.downTime > 0)
            return;
        mIsCanBrood = true;
        ShowPanels();
        UpdateGold();
    }

    void ShowCountdown(MantisEggInfo egg, Static_MantisEgg_t row)
    {
        mDownTimeTxt.Text = Utils.GetTimeMS(Math.Max(egg.downTime, 0));
        // The share of the wait still ahead: 150 left of an EggTime of 600 gives 0.25, a bar of
        // 126.5 pixels. An EggTime of zero or less yields 0 instead of a division, and the clamp
        // keeps the bar inside its track.
        var remaining = row.EggTime > 0 ? Math.Clamp((float)egg.downTime / row.EggTime, 0, 1) : 0;
        mDownTimeFillRect.Node.Width = mMaxDownTimeFillWidth * remaining;
    }

    /// <summary>
    /// Resetting the id lets this be called again, or before a timer was ever started, without
    /// removing anything twice.
    /// </summary>
    void StopCountdown()
    {
        if (mCountdownTimer != NoTimer)
            RemoveScheduler(mCountdownTimer);
        mCountdownTimer = NoTimer;
    }

    void UpdateGold()
    {
        if (Egg is not { } egg)
        {
            mGoldTxt.Text = "0";
            return;
        }
        mGoldTxt.Text = GameFunction.GetScienceNumber(egg.openPrice);
        // The price is passed negated, as an amount to be spent. The result only sets colour and
        // style here; ButtonClick itself does not compare the price before it asks for the hatch.
        var isEnough = ApiHelper.PropsIsEnough(Constant.Gold_ID, -egg.openPrice, false);
        mGoldTxt.Color = isEnough ? sAffordable : sUnaffordable;
        mBreedLabelBgImg.Style = isEnough ? ButtonStyle.Gold : ButtonStyle.Grey;
    }

    /// <summary>
    /// With the garden full, says so clear of the parents' cards and asks for the release hint; true then, as no
    /// egg may hatch.
    /// </summary>
    bool RefusesWhileFull()
    {
        if (GameFunction.BreedAreaIsHasEmptySlot())
            return false;
        TipComponent.gManager.AddTip(
            "螳螂太多了,请先放生一些吧",
            mFatherMantis.Node.WorldRect.Union(mMotherMantis.Node.WorldRect)
        );
        MessageManager.Instance.EmitMessage(Constant.MSG_NOTIFY_SHOW_SELL_GUIDE_TIP);
        return true;
    }

    /// <summary>
    /// No completion callback reaches this dialog. The panels change when a Countdown tick reads a
    /// downTime of zero or less.
    /// </summary>
    void SkipByAdvert()
    {
        if (RefusesWhileFull())
            return;
        var slot = mBreedingSlotIndex;
        GameFunction.ShowRewardAd(
            DataConstant.AdPosition_Breeding_SkipTime,
            () => ApiHelper.ClearMantisEggDownTime(slot)
        );
    }

    void Hatched(int code, List<GoodsInfo>? goods)
    {
        // A failed call, or one that brings no goods, leaves the dialog as it was, so the player
        // can press again.
        if (code != ApiResult.Done || goods is not [var child, ..])
            return;
        StopCountdown();
        mBreedCallBack?.Invoke(mBreedingSlotIndex);
        mEggIconImg.SetActive(false);
        // Set before the animation starts, so that the dialog cannot be closed or the egg thrown
        // away while it breaks.
        mIsCanClose = false;
        // Reveal comes 1.8 seconds in and CloseAnim at 2.14, which leaves about a third of a
        // second for the next dialog to open before this one slides off.
        mOpenEggSkeleGCtr.PlayAnim(mEggQuality, () => Reveal(child), CloseAnim);
    }

    void Reveal(GoodsInfo child)
    {
        // The new mantis's card opens beneath this dialog, which from now on shows only the burst.
        mMask.SetActive(false);
        mBGObj.SetActive(false);
        mDownObj.SetActive(false);
        mIsCanClose = true;
        // A kind already listed as shown, or goods without mantis data, go straight to the reward
        // card. Another kind gets its introduction first, and the callback handed to it opens the
        // card afterwards.
        if (
            child.mantisInfo is not { } mantis
            || UserModel.Instance.mSampleMantisTypeShows.Contains(mantis.ID)
        )
        {
            OpenNewMantis(child);
            return;
        }
        // Should the introduction fail to open, the new mantis is still presented.
        DialogManager.Instance.CreateDialog(
            Constant.NewGetMantisDialog,
            new() { ["mantisUid"] = mantis.uid, ["callBack"] = (Action)(() => OpenNewMantis(child)) },
            isOpen =>
            {
                if (!isOpen)
                    OpenNewMantis(child);
            }
        );
    }

    void OpenNewMantis(GoodsInfo child)
    {
        DialogManager.Instance.CreateDialog(
            Constant.ShowRewardMantisDialog,
            new()
            {
                ["mantisInfo"] = child,
                ["isBreed"] = true,
                ["isWenDingBreed"] = mIsWenDingBreed,
                ["aveagerZhizi"] = mAverageZhizhi,
            },
            isOpen =>
            {
                if (isOpen)
                    DialogManager.Instance.SetParent(Constant.ShowRewardMantisDialog, 0);
            }
        );
        AudioManager.Instance.PlaySound(NewMantisSound, true, 1);
    }

    /// <summary>
    /// When the call fails, the egg and the dialog stay. On success the opener is told about the
    /// slot before the dialog slides away.
    /// </summary>
    void ThrowAway() =>
        ApiHelper.BreakGenerateEgg(
            mBreedingSlotIndex,
            code =>
            {
                if (code != ApiResult.Done)
                    return;
                DialogManager.Instance.AddTipDialog("成功丢弃虫卵");
                mBreedCallBack?.Invoke(mBreedingSlotIndex);
                CloseAnim();
            }
        );

    void CloseAnim()
    {
        // Ends a slide in that is still running, so two tweens do not pull at the content. Killing
        // an unfinished slide out also drops its pending Close.
        mSequeue?.Kill();
        mIsLeaving = true;
        mSequeue = new Sequence(mContentTran)
            .Append(
                mContentTran
                    .TweenLocalMove(mContentPlace - new Vector3(0, SlideDistance, 0), SlideOutSeconds)
                    .Eased(Ease.InCirc)
            )
            .AppendCallback(Close);
    }
}
