namespace Mantis.Game;

/// <summary>A page about one head, claw or body: its card, what kind of piece it is, and which mantises wear it.</summary>
public sealed class MantisHandbookPartDialog : BaseDialog
{
    static readonly Dictionary<MantisPartType, string> sPositionNames = new()
    {
        [MantisPartType.Head] = "头部",
        [MantisPartType.Claw] = "镰刀",
        [MantisPartType.Body] = "身躯",
    };

    public readonly Label mNameText = Ui.Text("", Theme.LargeText);
    public readonly GoodsItem goodsItem = new();
    readonly Label mPositionText = Ui.Caption("", Theme.BodyText);
    readonly Label mWornByText = Ui.Text("").Aligned(Anchor.Top).Sized(640, 110);
    public string? mMantisPartID;

    public void ButtonClickBack() => Close();

    protected override void Start()
    {
        mMantisPartID = GetParameter<string>("MantisPartID");
        if (StaticDataInterface.MantisBodyParts.GetMantisPart(mMantisPartID) is not { } part)
        {
            Log.Error("MantisBodyParts表中不存在" + mMantisPartID);
            goodsItem.Node.Active = false;
            mNameText.Text = "未知部位";
            return;
        }
        goodsItem.InitMantisPart(part.Id, false);
        mNameText.Text = part.Name;
        mPositionText.Text =
            "部位：" + sPositionNames.GetValueOrDefault((MantisPartType)part.Position, "未知");
        var wearers = WornBy(part).ToList();
        mWornByText.Text = wearers.Count == 0 ? "还没有螳螂长着它。" : "见于：" + string.Join("、", wearers);
    }

    /// <summary>The names of the types that grow this piece, in table order.</summary>
    static IEnumerable<string> WornBy(Static_MantisBodyParts_t part) =>
        StaticDataInterface
            .MantisType.Rows.Where(type =>
                (MantisPartType)part.Position switch
                {
                    MantisPartType.Head => type.AccessoryHead == part.Id,
                    MantisPartType.Claw => type.AccessoryClaw == part.Id,
                    MantisPartType.Body => type.AccessoryBody == part.Id,
                    _ => false,
                }
            )
            .Select(type => type.Name);

    protected override Node Layout() =>
        Ui.Window(
            "部位图鉴",
            760,
            540,
            ButtonClickBack,
            // The part alone, larger than on a list's card, so that its picture reads beside its tag.
            Ui.Panel(UiArt.Inset, 260, 260, goodsItem.Scaled(1.3f)).Pinned(Anchor.Top, 0, -20),
            mNameText.Pinned(Anchor.Top, 0, -300),
            mPositionText.Pinned(Anchor.Top, 0, -360),
            mWornByText.Pinned(Anchor.Top, 0, -410)
        );
}
