/*
 * Shows one owned mantis in a grid cell and reports taps by uid and data index. Init fills the
 * cell from the real data behind the record, and SetNoDataState switches between filled and empty.
 * Init brings back only the portrait, so a cell that was emptied also needs SetNoDataState(true)
 * to regain its caption and badges and lose the empty picture.
 */
namespace Mantis.Game;

/// <summary>A cell of the grid of owned mantises: one mantis, or an empty place.</summary>
public sealed partial class MantisWidget : Behaviour
{
    public const long NoMantis = -1;

    public long mUID = NoMantis;
    public int mDataIndex;

    readonly string mAreaSlotPath = MantisSprites.PedestalPath;
    Action<long, int>? mCallBack;

    /// <summary><paramref name="callBack"/> is given the uid and the data index when the cell is tapped.</summary>
    public void Init(MantisBaseInfo mantisInfo, int dataIndex, bool isShowPower, Action<long, int>? callBack)
    {
        (mCallBack, mDataIndex, mUID) = (callBack, dataIndex, mantisInfo.uid);
        var mantis = mantisInfo.GetRealData();
        mName.Text = mantis.name;
        mPowerTxt.Text = GameFunction.GetScienceNumber((long)mantis.fightPower);
        mZhiZiTxt.Text = GameFunction.GetScienceNumber((long)mantis.finialZiZhi);
        // Both counts are looked up by mUID, so it has to be assigned before this point.
        mMoltCountTxt.Text =
            $"{GameFunction.GetMantisMoltCount(mUID)}/{GameFunction.GetMantisMoltMaxCount(mUID)}";
        ViewHelper.UpdateSprite(MantisSprites.QualityBackground(mantis.quality), mBgImg, true);
        ViewHelper.UpdateSprite(MantisSprites.QualityLabel(mantis.quality), mQuaityIconImg, true);
        ViewHelper.UpdateSprite(MantisSprites.Career(mantis.career), mAttackTypeIconImg, true);
        ShowPedestal(mantis.specialUnits);
        MantisSprites.ShowKind(mShenOrYiIconImg, mantis.specialUnits);
        mMantisUIRoot.SetShowOrHide(true);
        mMantisUIRoot.SetMantiParts(mantisInfo.ID);
        CtrShowPowerOrZhizhi(isShowPower);
    }

    /// <summary>
    /// Both readings stand at the same spot in the caption band, so exactly one is shown, each
    /// together with its icon.
    /// </summary>
    public void CtrShowPowerOrZhizhi(bool isShowPower)
    {
        ShowParent(mPowerTxt, isShowPower);
        ShowParent(mZhiZiTxt, !isShowPower);
    }

    /// <summary>False turns the cell into an empty place.</summary>
    public void SetNoDataState(bool isShowMsg)
    {
        // The parent of mMsgObj is the Data node, so the quality, career and kind badges go with
        // the caption band.
        ShowParent(mMsgObj, isShowMsg);
        mHideObj.SetActive(!isShowMsg);
        if (isShowMsg)
            return;
        // Without a uid, ButtonClick still plays its sound but no longer calls back. The data
        // index stays, so RefreshLight can still light an empty place.
        mUID = NoMantis;
        ShowPedestal((int)MantisKind.PuTong);
        mMantisUIRoot.SetShowOrHide(false);
    }

    public void RefreshLight(int selectDataIndex) => ShowLight(selectDataIndex == mDataIndex);

    public void ShowLight(bool isShow) => mLightObj.SetActive(isShow);

    public void ButtonClick(string parameters)
    {
        AudioManager.Instance.PlayDefaultClickSound();
        if (mUID != NoMantis)
            mCallBack?.Invoke(mUID, mDataIndex);
    }

    public void CarrerBtnClick() => MantisCarrerDialog.Open();

    static void ShowParent(IElement element, bool isShown) => element.Node.Parent!.Active = isShown;

    void ShowPedestal(int kind) => ViewHelper.UpdateSprite($"{mAreaSlotPath}{kind}.png", mAreaSlotImg, true);
}
