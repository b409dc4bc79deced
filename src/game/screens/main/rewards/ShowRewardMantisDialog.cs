namespace Mantis.Game;

/// <summary>Presents one new mantis and, after breeding, how its aptitude compares with its parents'.</summary>
public sealed partial class ShowRewardMantisDialog : NoticeDialog
{
    const string RisenArrow = "Dialog/Common/Res/img_fanyu_jiantou.png";
    const string FallenArrow = "Dialog/Common/Res/img_fanyu_jiantou1.png";

    static readonly Color sRisen = Color.Hex(0x73e596);
    static readonly Color sFallen = Color.Hex(0xf94e4a);

    readonly string mAreaSlotPath = MantisSprites.PedestalPath;
    bool mIsBreed;

    public void CarrerBtnClick() => MantisCarrerDialog.Open();

    protected override void Start()
    {
        if (GetParameter<GoodsInfo>("mantisInfo")?.mantisInfo is { } mantis)
            Fill(mantis);
        if (GetParameter("isWenDingBreed") is bool isStable)
            GuideManager.Instance?.TriggerCommand(
                isStable ? GuideCommand.WenDingBreed : GuideCommand.BuWenDingBreed
            );
    }

    void Fill(MantisBaseInfo mantis)
    {
        mIsBreed = GetParameter<bool>("isBreed");
        mTipObj.SetActive(mIsBreed);
        mNormalTipObj.SetActive(!mIsBreed);
        mAddZiZhiTitleICon.SetActive(mIsBreed);
        if (mIsBreed)
            ShowAptitudeChange(
                mantis.extraZiZhi,
                (int)MathF.Floor(mantis.extraZiZhi - GetParameter<float>("aveagerZhizi"))
            );

        var data = mantis.GetRealData();
        mNameTxt.Text = data.name;
        ViewHelper.UpdateSprite(MantisSprites.Career(data.career), mCarrerIconImg, true);
        ViewHelper.UpdateSprite(MantisSprites.QualityPlate(data.quality), mMantisQualityBgIconImg);
        ViewHelper.UpdateSprite(MantisSprites.QualityLabel(data.quality), mMantisQualityIconImg, true);
        SetShenYI(data.specialUnits);
        InitMantisMsg(mantis);
        mMantisSkeleton.SetMantiParts(mantis.ID);
    }

    void InitMantisMsg(MantisBaseInfo mantis)
    {
        var data = mantis.GetRealData();
        mPowerTxt.Text = GameFunction.GetScienceNumber((long)data.fightPower);
        mZhiZiTxt.Text = GameFunction.GetScienceNumber((long)data.finialZiZhi);
        ViewHelper.UpdateSprite(MantisSprites.AptitudeGrade(data.ziZhiScore), mZhiZhiQualityIcon, true);
        MantisFacts.ShowAttributes(AttributeTexts, data);
        MantisFacts.ShowTalents(mSkillItems, mNoSkillObj, mantis.talentInfos.Values);
    }

    /// <summary>
    /// The change is of the extra aptitude, which the line names, not of the total shown beside 资质; the line
    /// also gives the average it is measured from, so that the arrow's figure is their difference.
    /// </summary>
    void ShowAptitudeChange(float extraZiZhi, int change)
    {
        var shown = MantisFacts.ExtraZiZhiFigure(extraZiZhi);
        // The change is the floor of the exact difference, so the average is shown rounded down or up by
        // whatever makes the two whole figures give that change: it is off the exact average by less than 1.
        var average = shown - change;
        mTipObj.Text = $"{MantisFacts.ExtraZiZhiText(extraZiZhi)}，与父母的平均值 {average} 相比";
        mAddZhizhiTxt.Text = $"{Math.Abs(change)}";
        mAddZhizhiTxt.Color = change < 0 ? sFallen : sRisen;
        ViewHelper.UpdateSprite(change < 0 ? FallenArrow : RisenArrow, mAddZiZhiTitleICon, true);
    }

    void SetShenYI(int kind)
    {
        if (!Enum.IsDefined((MantisKind)kind))
            kind = (int)MantisKind.PuTong;
        ViewHelper.UpdateSprite($"{mAreaSlotPath}{kind}.png", mAreaSlotImg, true);
        MantisSprites.ShowKind(mShenOrYiImg, kind);
    }
}
