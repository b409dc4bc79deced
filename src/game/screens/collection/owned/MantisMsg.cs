/*
 * Fills the panel with one mantis's data and carries out its release. Init leads to Show for a
 * mantis or to ShowEmpty for null, and both set mMantisUid, which Sell later reads to know what to
 * release. A release passes two checks, a confirmation and a server reply before the callback
 * given to Init hears the uid. Both paths write the same widgets, so whatever one hides or changes
 * the other has to set again.
 */
namespace Mantis.Game;

/// <summary>The detail panel of one mantis, owned or not, and the release of an owned one.</summary>
public sealed partial class MantisMsg : Behaviour
{
    public const long NoMantis = -1;

    /// <summary>Breeding takes two, so a release must leave at least that many.</summary>
    const int FewestToRelease = 3;

    const int EmptyQuality = 107;

    /// <summary>
    /// Holds the uid on show, or NoMantis while the panel is empty; Sell refuses to go on in the
    /// second case.
    /// </summary>
    public long mMantisUid = NoMantis;

    /// <summary>The quality plate is always shown.</summary>
    public readonly bool mIsShowBg = true;

    readonly string mAreaSlotPath = MantisSprites.PedestalPath;
    Action<long>? mSellCallBack;

    /// <summary>Shows a mantis, or the empty panel for null, which keeps the callback that was set before.</summary>
    public void Init(MantisBaseInfo? mantisInfo, Action<long>? sellCallBack)
    {
        if (mantisInfo is null)
        {
            ShowEmpty();
            return;
        }
        mSellCallBack = sellCallBack;
        Show(mantisInfo);
    }

    /// <summary>
    /// The parameter is the tapped control's name: "CarrerBtn" comes from this panel's own icon,
    /// "Sell" from the button that MyMantisDialog places outside the panel.
    /// </summary>
    public void ButtonClick(string param)
    {
        AudioManager.Instance.PlayDefaultClickSound();
        switch (param)
        {
            case "Sell":
                Sell();
                break;
            case "CarrerBtn":
                DialogManager.Instance.CreateDialog(Constant.MantisCarrerDialog);
                break;
        }
    }

    void Show(MantisBaseInfo mantisInfo)
    {
        // Set first, because the molt counts below are looked up through this field.
        mMantisUid = mantisInfo.uid;
        var mantis = mantisInfo.GetRealData();
        mNameTxt.Text = mantis.name;
        mPowerTxt.Text = GameFunction.GetScienceNumber((long)MathF.Floor(mantis.fightPower));
        mMantisQualityBgImg.SetActive(mIsShowBg);
        ViewHelper.UpdateSprite(MantisSprites.QualityPlate(mantis.quality), mMantisQualityBgImg);
        // The type table decides the kind; the mantis's own specialUnits stands in when the table
        // has no row for its ID.
        var kind =
            StaticDataInterface.MantisType.GetMantisType(mantisInfo.ID)?.SpecialUnits ?? mantis.specialUnits;
        // A number outside MantisKind loads no pedestal sprite, so the one shown before stays.
        if (Enum.IsDefined((MantisKind)kind))
            ViewHelper.UpdateSprite($"{mAreaSlotPath}{kind}.png", mAreaSlotImage, true);
        MantisSprites.ShowKind(mShenOrYiOrNormalImg, kind);
        mPingFenTxt.Text = GameFunction.GetScienceNumber((long)mantis.finialZiZhi);
        ViewHelper.UpdateSprite(MantisSprites.AptitudeGrade(mantis.ziZhiScore), mZhiZhiQualityImg, true);
        mMoltCountTxt.Text =
            $"{GameFunction.GetMantisMoltCount(mMantisUid)}/{GameFunction.GetMantisMoltMaxCount(mMantisUid)}";
        // Undoes ShowEmpty, which hides both images.
        mQualityImg.SetActive(true);
        mCarrerTypeImg.SetActive(true);
        ViewHelper.UpdateSprite(MantisSprites.QualityLabel(mantis.quality), mQualityImg, true);
        ViewHelper.UpdateSprite(MantisSprites.Career(mantis.career), mCarrerTypeImg, true);
        MantisFacts.ShowAttributes(mAttrsTxt, mantis);
        MantisFacts.ShowTalents(mSkillItemUis, mNoSkillObj, mantisInfo.talentInfos.Values);
        ShowPortrait(mantisInfo.ID);
    }

    // The previous mantis's quality and career would otherwise stay on the empty panel.
    void ShowEmpty()
    {
        mMantisUid = NoMantis;
        mPowerTxt.Text = "0";
        mNameTxt.Text = "螳螂";
        mMantisSkeletonCtr?.SetShowOrHide(false);
        mMantisUIRootCtr?.SetShowOrHide(false);
        MantisFacts.ShowAttributes(mAttrsTxt, null);
        mPingFenTxt.Text = "0";
        ViewHelper.UpdateSprite(MantisSprites.AptitudeGrade(0), mZhiZhiQualityImg, true);
        ViewHelper.UpdateSprite(MantisSprites.QualityPlate(EmptyQuality), mMantisQualityBgImg);
        MantisFacts.ShowTalents(mSkillItemUis, mNoSkillObj, []);
        mMoltCountTxt.Text = "0";
        mShenOrYiOrNormalImg.SetActive(false);
        mQualityImg.SetActive(false);
        mCarrerTypeImg.SetActive(false);
        ViewHelper.UpdateSprite($"{mAreaSlotPath}{(int)MantisKind.PuTong}.png", mAreaSlotImage, true);
    }

    /// <summary>
    /// Switches the portrait on again, as ShowEmpty may have hidden it, and gives the type to
    /// whichever of the two portraits exists.
    /// </summary>
    void ShowPortrait(string typeID)
    {
        if (mMantisSkeletonCtr is { } skeleton)
        {
            skeleton.SetShowOrHide(true);
            skeleton.SetMantis(typeID);
            return;
        }
        mMantisUIRootCtr?.SetShowOrHide(true);
        mMantisUIRootCtr?.SetMantiParts(typeID);
    }

    void Sell()
    {
        if (mMantisUid == NoMantis)
        {
            DialogManager.Instance.AddTipDialog("未选择螳螂");
            return;
        }
        // With two mantises the release is refused; with three it may go on and leaves two.
        if (UserModel.Instance.mMyMantisInfos.Count < FewestToRelease)
        {
            DialogManager.Instance.AddTipDialog("持有螳螂不能少于两只");
            return;
        }
        // Copied to a local so that the confirmation and the reply refer to the mantis chosen now,
        // even if the panel shows another by then.
        var uid = mMantisUid;
        DialogManager.Instance.AddPopDialog(
            "是否进行放生？",
            () =>
                ApiHelper.SellMantis(
                    uid,
                    (code, _) =>
                    {
                        // On another result code the panel and the owner's list stay as they are,
                        // since the callback is not run.
                        if (code != ApiResult.Done)
                            return;
                        DialogManager.Instance.AddTipDialog("成功放生");
                        mSellCallBack?.Invoke(uid);
                    }
                ),
            () => { }
        );
    }
}
