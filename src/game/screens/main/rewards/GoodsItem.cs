/*
 * Fills one card with goods and answers taps on it. Init picks a method by goods type. Each of
 * those methods first calls ShowFace, which records the type and the click permission, then looks
 * the ID up in the static tables and sets pictures and texts. Remember then stores the entry that
 * ButtonClick hands to the details dialog. A card can be set up again, since ShowFace switches all
 * three faces each time.
 */
namespace Mantis.Game;

/// <summary>The card of one piece of goods: a prop with its count, a body part or a mantis type.</summary>
public sealed partial class GoodsItem : Behaviour
{
    const int SecondsPerMinute = 60;

    /// <summary>
    /// Set by ShowFace from the caller's flag. A fresh card still ignores taps, because its type is
    /// None.
    /// </summary>
    bool mIsCanClick = true;

    /// <summary>The face that the card shows; None until it is set up.</summary>
    public GoodsType mCurrentGoodType { get; private set; }
    GoodsInfo? mCurGoodInfo;

    public static string IconOf(Static_Prop_t prop) => $"Common/ImageRes/Props/{prop.Icon}.png";

    /// <summary>A card that is already set up.</summary>
    public static GoodsItem Of(GoodsInfo info, bool isCanClick = true)
    {
        var card = new GoodsItem();
        card.Init(info, isCanClick);
        return card;
    }

    /// <summary>
    /// Any type without a case here leaves the face unchanged, although the entry itself is stored.
    /// </summary>
    public void Init(GoodsInfo info, bool isCanClick)
    {
        mCurGoodInfo = info;
        switch (info.type)
        {
            case GoodsType.Props:
                InitProp(info.ID, info.count, isCanClick);
                break;
            case GoodsType.MantisPart:
                InitMantisPart(info.ID, isCanClick);
                break;
            case GoodsType.Mantis:
                InitMantis(info.ID, isCanClick);
                break;
        }
    }

    /// <summary>A voucher shows what it is worth rather than its count.</summary>
    public void InitProp(string propID, long propCount, bool isClick)
    {
        // ShowProp returns null for an unknown ID, after logging it. The count text and the
        // remembered entry are then left alone.
        if (ShowProp(propID, isClick) is not { } prop)
            return;
        // With a count of 2 and a voucher worth 500 gold the card reads 1000; an ordinary prop is
        // worth 1 each, so its plain count shows.
        mPropCountTxt.Text = GameFunction.GetScienceNumber(propCount * WorthOf(prop));
        Remember(propID);
    }

    /// <summary>The count stays hidden for the rest of the card's life.</summary>
    public void InitPropHideCount(string propID, bool isClick)
    {
        if (ShowProp(propID, isClick) is not null)
            mPropCountTxt.SetActive(false);
    }

    public void InitMantisPart(string mantisPartId, bool isClick)
    {
        // The face changes before the lookup, so an unknown ID still switches the card to the
        // body-part face and applies the click flag.
        ShowFace(GoodsType.MantisPart, isClick);
        if (StaticDataInterface.MantisBodyParts.GetMantisPart(mantisPartId) is not { } part)
        {
            Log.Error($"MantisBodyParts表中不存在{mantisPartId}");
            return;
        }
        mMantisPartNameTxt.Text = part.Name;
        ViewHelper.UpdateSprite(IconOf(part), mMantisPartIconImg);
        ViewHelper.UpdateSprite(MantisSprites.QualityLabel(part.Quality), mMantisPartQualityImg, true);
        ShowFrame(part.Quality);
        Remember(mantisPartId);
    }

    public void InitMantis(string mantisID, bool isClick)
    {
        ShowFace(GoodsType.Mantis, isClick);
        if (StaticDataInterface.MantisType.GetMantisType(mantisID) is not { } type)
            return;
        ViewHelper.UpdateSprite(MantisSprites.QualityLabel(type.Quality), mMantisQualitySignImg, true);
        ViewHelper.UpdateSprite(MantisSprites.Career(type.CareerTendency), mMantisCarrerImg, true);
        ShowFrame(type.Quality);
        Remember(mantisID);
        mMantisSkeletonRoot.SetShowOrHide(true);
        mMantisSkeletonRoot.SetMantiParts(mantisID);
    }

    /// <summary>
    /// Shows an empty slot: no face, no taps, only the Q107 frame.
    /// </summary>
    public void SetDefaultNullData()
    {
        ShowFace(GoodsType.None, isClick: false);
        ShowFrame((int)QualityType.Q107);
    }

    /// <summary>
    /// Applies the stored permission to the tap node; it does not grant one. Call it after
    /// mIsCanClick changes, as ShowFace does.
    /// </summary>
    public void SetButtonEnable() => mClickBtnObj.Active = mIsCanClick;

    /// <summary>
    /// True shows the tag and false hides it, whatever the method's name suggests.
    /// </summary>
    public void HideMantisPartQuality(bool isShow) => mMantisPartQualityImg.SetActive(isShow);

    public void ItemIsNew(bool isNew) => mIsNewFlag.SetActive(isNew);

    public void ItemIsBianYi(bool isFlag) => mIsBianYiFlag.SetActive(isFlag);

    public void MantisIsShowTui(bool isShow) => mTuiCountTxt.Node.Parent!.Active = isShow;

    public void ButtonClick()
    {
        // Checked before the sound, so a tap that opens nothing is also silent.
        if (!mIsCanClick || mCurrentGoodType == GoodsType.None || mCurGoodInfo is null)
            return;
        AudioManager.Instance.PlayDefaultClickSound();
        GameFunction.OpenGoodsMsgDialog(mCurGoodInfo);
    }

    static string IconOf(Static_MantisBodyParts_t part)
    {
        // The position picks the file prefix: a head with Mod 12 gives icon_head_12.png, and a
        // position without a case gives 12.png.
        var prefix = (MantisPartType)part.Position switch
        {
            MantisPartType.Head => "icon_head_",
            MantisPartType.Claw => "n_hand_",
            MantisPartType.Body => "n_wing_",
            _ => "",
        };
        return $"Common/ImageRes/MantisParts/{prefix}{part.Mod}.png";
    }

    /// <summary>
    /// Time vouchers are worth the idle income of their duration. A Parameter of 30 becomes 30 * 60
    /// = 1800 for GetOnHookGoldReward, and the counts of the matching currency in its result are
    /// summed; no match gives 0.
    /// </summary>
    static long WorthOf(Static_Prop_t prop)
    {
        return (PropType)prop.Type switch
        {
            PropType.TimeGold => IdleIncome(PropType.Gold),
            PropType.TimeDiamond => IdleIncome(PropType.Diamond),
            _ => 1,
        };

        long IdleIncome(PropType currency) =>
            GameFunction
                .GetOnHookGoldReward(prop.Parameter * SecondsPerMinute, 1, currency)
                .Where(goods => goods.ID == currency.ToString())
                .Sum(goods => goods.count);
    }

    /// <summary>
    /// The part shared by both prop methods: face, icon and frame. The prop is returned so that the
    /// caller can go on to its count, and null tells it to stop.
    /// </summary>
    Static_Prop_t? ShowProp(string propID, bool isClick)
    {
        ShowFace(GoodsType.Props, isClick);
        if (StaticDataInterface.Props.GetProps(propID) is not { } prop)
        {
            Log.Error($"prop表中不存在{propID}");
            return null;
        }
        ViewHelper.UpdateSprite(IconOf(prop), mPropIconImg);
        ShowFrame(prop.Quality);
        return prop;
    }

    /// <summary>
    /// Has to run before Remember, which reads mCurrentGoodType.
    /// </summary>
    void ShowFace(GoodsType face, bool isClick)
    {
        (mCurrentGoodType, mIsCanClick) = (face, isClick);
        SetButtonEnable();
        mPropRootObj.Active = face == GoodsType.Props;
        mMantisPartRootObj.Active = face == GoodsType.MantisPart;
        mMantisRootObj.Active = face == GoodsType.Mantis;
    }

    void ShowFrame(int quality) =>
        ViewHelper.UpdateSprite(
            $"Common/ImageRes/GoodQuality/img_tongyong_daojudi{quality}.png",
            mBgIconImg,
            true
        );

    /// <summary>
    /// Replaces the stored entry with a new one that holds just type and ID, so a count given to
    /// Init is not passed on to the details dialog.
    /// </summary>
    void Remember(string id) => mCurGoodInfo = new() { type = mCurrentGoodType, ID = id };
}
