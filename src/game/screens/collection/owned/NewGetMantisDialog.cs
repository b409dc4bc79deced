/*
 * Presents a newly obtained mantis, found by the dialog parameter mantisUid, with its portrait and
 * up to four bonuses. Start looks up the owned mantis, reports its type through ApiHelper, then
 * fills the images and name from the type table and hands the two bonus lists to ShowBonuses. The
 * bonus labels are made once as parallel arrays, and the constructor places them in two rows of
 * two that ShowBonuses shows or hides. If either lookup fails, the error is logged and the rest is
 * not filled in.
 */
namespace Mantis.Game;

/// <summary>The popup the first time a type is obtained: its portrait and the handbook bonus it brings.</summary>
public sealed class NewGetMantisDialog : NoticeDialog
{
    const int BonusSlots = 4;

    static readonly AttributeType[] sNamed =
    [
        AttributeType.MaxHp,
        AttributeType.Attack,
        AttributeType.MoveSpeed,
        AttributeType.AttackSpeed,
    ];

    readonly MantisUIRoot mMantisUiRoot = new(MantisFacts.PortraitSide);
    readonly Image mDiBanImg = new();
    readonly Image mQualityBgImg = new();
    readonly Image mQualityImg = new();
    readonly Label mNameTxt = Ui.Text("", Theme.LargeText);
    readonly Image mYiOrZhenImg = new();
    readonly Image mCarrerImg = new();
    readonly Node mTwoAttributeObj;
    readonly Node mFourAttributeObj;
    /// <summary>
    /// Slot i of this array and of mAttributeTxts form one bonus: its name and its value.
    /// </summary>
    readonly Label[] mAttributeNameTxts = [.. Enumerable.Range(0, BonusSlots).Select(_ => Ui.Text())];
    readonly Label[] mAttributeTxts =
    [
        .. Enumerable.Range(0, BonusSlots).Select(_ => Ui.Text().Tinted(Theme.Green)),
    ];
    /// <summary>
    /// Keyed by number, because the type table gives its attributes as integers; Start fills it
    /// before ShowBonuses reads it.
    /// </summary>
    readonly Dictionary<int, string> mAttributeTypeNameDic = [];

    public NewGetMantisDialog()
    {
        // The argument is the row's first slot, so the rows hold slots 0 and 1, and 2 and 3.
        mTwoAttributeObj = BonusRow(0).Node;
        mFourAttributeObj = BonusRow(2).Node;
    }

    protected override void Start()
    {
        foreach (var attribute in sNamed)
            mAttributeTypeNameDic[(int)attribute] = MantisFacts.NameOf(attribute);
        var uid = GetParameter<long>("mantisUid");
        if (UserModel.Instance.GetMyMantis(uid) is not { } mantis)
        {
            Log.Error($"不存在的{uid}");
            return;
        }
        // Sent before the table lookup, so a type without a row is still reported.
        ApiHelper.AddSampleMantisShow(mantis.ID);
        if (StaticDataInterface.MantisType.GetMantisType(mantis.ID) is not { } type)
        {
            Log.Error($"MantisType表中不存在{mantis.ID}");
            return;
        }
        mMantisUiRoot.SetMantiParts(type.Id);
        ViewHelper.UpdateSprite(MantisSprites.QualityPlate(type.Quality), mQualityBgImg);
        ViewHelper.UpdateSprite(MantisSprites.QualityLabel(type.Quality), mQualityImg, true);
        ViewHelper.UpdateSprite(MantisSprites.Pedestal(type.SpecialUnits), mDiBanImg, true);
        MantisSprites.ShowKind(mYiOrZhenImg, type.SpecialUnits);
        mNameTxt.Text = type.Name;
        ShowBonuses(Cell.Ints(type.SampleAddAttributyeType), Cell.Floats(type.SampleAddAttributyeValue));
    }

    /// <summary>
    /// The lists are matched by index, and types decides how many slots appear; entries beyond the
    /// fourth are not shown.
    /// </summary>
    void ShowBonuses(List<int> types, List<float> values)
    {
        // A row appears as soon as its first slot is used. Three types show both rows, with slot 3
        // hidden in the second; an empty list hides both.
        mTwoAttributeObj.Active = types.Count >= 1;
        mFourAttributeObj.Active = types.Count >= 3;
        for (var i = 0; i < BonusSlots; i++)
        {
            var isShown = i < types.Count;
            mAttributeNameTxts[i].SetActive(isShown);
            mAttributeTxts[i].SetActive(isShown);
            if (!isShown)
                continue;
            // An attribute outside sNamed has no entry and gets an empty name, though its value is
            // still shown.
            mAttributeNameTxts[i].Text = mAttributeTypeNameDic.GetValueOrDefault(types[i], "");
            // A type without a matching value counts as 0, so a shorter value list does not cause
            // an index error.
            mAttributeTxts[i].Text =
                $"+{MantisFacts.Percent(i < values.Count ? values[i] : 0, isCeiling: false)}%";
        }
    }

    Image BonusRow(int first) =>
        Ui.Panel(
            UiArt.Strip,
            640,
            64,
            Ui.Row(
                60,
                [
                    .. Enumerable
                        .Range(first, 2)
                        .Select(i => Ui.Row(14, mAttributeNameTxts[i], mAttributeTxts[i])),
                ]
            )
        );

    /// <summary>
    /// Neither an outside tap nor the frame has a close handler, which leaves the Confirm button as
    /// the control that calls ButtonClick.
    /// </summary>
    protected override Node Layout() =>
        Ui.Popup(
            onTapOutside: null,
            Ui.Rays(1500).At(0, 200),
            Ui.Frame(
                "发现新螳螂",
                800,
                860,
                onClose: null,
                MantisFacts
                    .Showcase(
                        mQualityBgImg,
                        mDiBanImg,
                        mMantisUiRoot.Having(IdleMotion.Pulse(0.015f, 2)),
                        mQualityImg,
                        mYiOrZhenImg
                    )
                    .At(0, 200),
                mNameTxt.At(0, -20),
                Ui.Note("收集加成", Theme.BodyText).At(0, -80),
                mTwoAttributeObj.At(0, -145),
                mFourAttributeObj.At(0, -215),
                Ui.Button("Confirm", "收下", ButtonClick, ButtonStyle.Green).At(0, -330)
            )
        );
}
