namespace Mantis.Game;

/// <summary>
/// The head of the event screens: a mantis's portrait on its plate and pedestal, with its name, power, aptitude
/// and badges.
/// </summary>
public sealed class MantisHeader
{
    public const float Side = 330;

    public readonly MantisUIRoot mMantisUiRoot = new(260);
    public readonly Image mDiBanImg = new();
    public readonly Image mQualityBgImg = new();
    public readonly Label mZhiZhiTxt = Ui.Text();
    public readonly Image mZhiZiQualityImg = new();
    public readonly Label mFightTxt = Ui.Text();
    public readonly Image mQualityImg = new();
    public readonly Label mNameTxt = Ui.Text("", Theme.LargeText);
    public readonly Image mYiOrZhenImg = new();

    /// <summary>The portrait, 330 square.</summary>
    public Node Portrait() =>
        Ui.Box(
            Side,
            Side,
            mQualityBgImg.Stretched(),
            mDiBanImg.At(0, -112),
            mMantisUiRoot.Having(IdleMotion.Pulse(0.015f, 2)).At(0, 10),
            mQualityImg.Anchored(Anchor.TopLeft, 60, -26),
            mYiOrZhenImg.Anchored(Anchor.TopRight, -42, -42).Hidden()
        );

    /// <summary>The name over the power and the aptitude, <paramref name="width"/> wide.</summary>
    public LayoutGroup Facts(float width, params IEnumerable<IElement> more) =>
        Ui.Column(
            10,
            [
                mNameTxt.Sized(width, 56),
                Ui.StatRow("战力", mFightTxt, width),
                Ui.StatRow("资质", mZhiZhiTxt, width)
                    .With(mZhiZiQualityImg.Anchored(Anchor.Left, 136).Scaled(0.85f)),
                .. more,
            ]
        );

    /// <summary>Fills the header from an owned mantis; false, with the error logged, when none has the uid.</summary>
    public bool Fill(long mantisUid)
    {
        if (UserModel.Instance.GetMyMantis(mantisUid) is not { } mantis)
        {
            Log.Error($"不存在的{mantisUid}");
            return false;
        }
        var data = mantis.GetRealData();
        mMantisUiRoot.SetMantiParts(mantis.ID);
        ViewHelper.UpdateSprite(MantisSprites.Pedestal(data.specialUnits), mDiBanImg, true);
        MantisSprites.ShowKind(mYiOrZhenImg, data.specialUnits);
        mZhiZhiTxt.Text = GameFunction.GetScienceNumber((long)data.finialZiZhi);
        ViewHelper.UpdateSprite(MantisSprites.AptitudeGrade(data.ziZhiScore), mZhiZiQualityImg, true);
        mFightTxt.Text = GameFunction.GetScienceNumber((long)data.fightPower);
        ViewHelper.UpdateSprite(MantisSprites.QualityLabel(data.quality), mQualityImg, true);
        ViewHelper.UpdateSprite(MantisSprites.QualityPlate(data.quality), mQualityBgImg);
        mNameTxt.Text = data.name;
        return true;
    }
}
