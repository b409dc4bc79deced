/*
 * Shows one fighter's name, pictures, attributes and talents on a card that slides up into view.
 * Start registers for two messages, slides the card in and fills it from the dialog's parameter if
 * there is one. After that a refresh message fills the same card with another fighter through
 * Init, and a close message slides it out and then closes the dialog. mOrigonPos is the resting
 * place that both slides are measured from, and mSequence holds the current slide so that a new
 * one can replace it.
 */
namespace Mantis.Game;

/// <summary>The details of one fighter, tapped during the fight. It slides in, and out when the fight ends.</summary>
public sealed partial class BattleMantisMsgDialog : BaseDialog, IMessageHandler
{
    const float SlideDistance = 500;
    const float SlideSeconds = 0.2f;

    /// <summary>
    /// The order counts twice: Layout names the rows by it and Init pairs the values with the
    /// labels by it.
    /// </summary>
    static readonly AttributeType[] sShown =
    [
        AttributeType.MaxHp,
        AttributeType.AttackSpeed,
        AttributeType.Attack,
        AttributeType.MoveSpeed,
    ];

    public string mAreaSlotPath = MantisSprites.PedestalPath;
    public Vector3 mOrigonPos;
    public Tween? mSequence;

    bool mIsClosing;

    public void MessageCallbackHandler(string route, object? msg)
    {
        switch (route)
        {
            // A refresh whose payload is not a BattleMantisInfo matches no case and is ignored.
            case Constant.MSG_NOTIFY_REFRESH_BATTLEMANTISMSG when msg is BattleMantisInfo info:
                Init(info);
                break;
            case Constant.MSG_NOTIFY_CLOSE_BATTLEMANTISMSG:
                SlideOut();
                break;
        }
    }

    public void Init(BattleMantisInfo info)
    {
        ShowBase(info);
        // Values are rounded up, so 12.3 reads 13 and 0.2 reads 1 rather than 0. An attribute
        // missing from the dictionary reads 0.
        foreach (var (type, label) in sShown.Zip(mAttrsTxt))
            label.Text = $"{(long)MathF.Ceiling(info.attributes.GetValueOrDefault(type))}";
        MantisFacts.ShowTalents(mSkillItemUis, mNoSkillObj, [.. info.talentInfos.Values]);
    }

    protected override void Start()
    {
        MessageManager.Instance.AddListener(Constant.MSG_NOTIFY_REFRESH_BATTLEMANTISMSG, this);
        MessageManager.Instance.AddListener(Constant.MSG_NOTIFY_CLOSE_BATTLEMANTISMSG, this);
        // Must be read before the card is moved down, since both slides use it as their fixed
        // point.
        mOrigonPos = mContentTran.Position;
        mSequence?.Kill();
        mContentTran.Position = mOrigonPos - WorldDown();
        mSequence = mContentTran.TweenMove(mOrigonPos, SlideSeconds);
        if (GetParameter<BattleMantisInfo>("BattleMantisInfo") is { } info)
            Init(info);
    }

    protected override void OnDestroy()
    {
        mSequence?.Kill();
        MessageManager.Instance.RemoveListenerAll(this);
    }

    /// <summary>A boss is no mantis type: it shows its own name and none of a type's pictures.</summary>
    void ShowBase(BattleMantisInfo info)
    {
        // A boss is looked up among the enemies by its name, not by its ID, and an unknown one
        // gets an empty label.
        if (info.isBoss)
        {
            mNameTxt.Text = StaticDataInterface.Enemy.GetEnemy(info.name)?.Name ?? "";
            ShowPictures(false);
            return;
        }
        if (StaticDataInterface.MantisType.GetMantisType(info.ID) is not { } type)
            return;
        ShowPictures(true);
        mNameTxt.Text = type.Name;
        mMantisUIRootCtr.SetMantiParts(type.Id);
        ViewHelper.UpdateSprite(MantisSprites.QualityLabel(type.Quality), mQualityImg, true);
        ViewHelper.UpdateSprite(MantisSprites.Career(type.CareerTendency), mCarrerTypeImg, true);
        ViewHelper.UpdateSprite($"{mAreaSlotPath}{type.SpecialUnits}.png", mAreaSlotImage, true);
        MantisSprites.ShowKind(mShenOrYiOrNormalImg, type.SpecialUnits);
    }

    void ShowPictures(bool isShown)
    {
        mMantisUIRootCtr.SetActive(isShown);
        mAreaSlotImage.SetActive(isShown);
        mQualityImg.SetActive(isShown);
        mCarrerTypeImg.SetActive(isShown);
        // The kind's picture is only hidden here; showing it is left to ShowKind, which is given
        // the type's SpecialUnits.
        if (!isShown)
            mShenOrYiOrNormalImg.SetActive(false);
    }

    void SlideOut()
    {
        // A repeated close message must not restart the slide, which would put off Close.
        if (mIsClosing)
            return;
        mIsClosing = true;
        mSequence?.Kill();
        mSequence = mContentTran.TweenMove(mOrigonPos - WorldDown(), SlideSeconds).OnComplete(Close);
    }

    /// <summary>The slide's length, in the world's units.</summary>
    Vector3 WorldDown()
    {
        // Subtracting the transformed origin cancels the parent's position and leaves its scale
        // and rotation. Under a parent scaled by 2, the 500 units become 1000.
        var parent = mContentTran.Parent!;
        var origin = parent.LocalToWorld(Vector3.Zero);
        return parent.LocalToWorld(new(0, SlideDistance, 0)) - origin;
    }
}
