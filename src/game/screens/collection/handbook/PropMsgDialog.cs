/*
 * Fills a detail window for one item, picked by the dialog parameters propID and goodType. Start
 * reads both and passes the id to ShowProp or ShowPart, which look it up in the static tables and
 * write the labels and icon that Layout places. An id missing from its table is logged and the
 * window stays blank.
 */
namespace Mantis.Game;

/// <summary>A prop's or a body part's card, name and description.</summary>
public sealed class PropMsgDialog : NoticeDialog
{
    /// <summary>A gold voucher is described as the gold it pays.</summary>
    const int GoldVoucher = 101;

    readonly Label mNameTxt = Ui.Text("", Theme.LargeText);
    readonly Label mDesTxt = Ui.Paragraph("", 640, 150);
    readonly GoodsItem mGoodItem = new();

    protected override void Start()
    {
        var id = GetParameter<string>("propID") ?? "";
        // A goods type with no case here leaves the labels empty and the icon unset, without a log
        // entry.
        switch (GetParameter<GoodsType>("goodType"))
        {
            case GoodsType.Props:
                ShowProp(id);
                break;
            case GoodsType.MantisPart:
                ShowPart(id);
                break;
        }
    }

    void ShowProp(string id)
    {
        if (StaticDataInterface.Props.GetProps(id) is not { } prop)
        {
            Log.Error("Prop表中不存在" + id);
            return;
        }
        var described =
            prop.Type == GoldVoucher ? StaticDataInterface.Props.GetProps(Constant.Gold_ID) : prop;
        if (described is null)
            return;
        (mNameTxt.Text, mDesTxt.Text) = (described.Name, described.Des);
        // The icon takes the id that was asked for, so a voucher shows its own picture above the
        // name and description of gold.
        mGoodItem.InitPropHideCount(id, false);
    }

    void ShowPart(string id)
    {
        if (StaticDataInterface.MantisBodyParts.GetMantisPart(id) is not { } part)
        {
            Log.Error("MantisBodyParts表中不存在" + id);
            return;
        }
        // Parts fill the name alone; the description label keeps its empty text.
        mNameTxt.Text = part.Name;
        mGoodItem.InitMantisPart(id, false);
    }

    protected override Node Layout() =>
        Ui.Window(
            "物品详情",
            760,
            600,
            ButtonClick,
            Ui.Panel(UiArt.Inset, 200, 200, mGoodItem).Pinned(Anchor.Top, 0, -20),
            mNameTxt.Pinned(Anchor.Top, 0, -240),
            mDesTxt.Pinned(Anchor.Top, 0, -310),
            Ui.Button("Confirm", "知道了", ButtonClick).Small().Pinned(Anchor.Bottom, 0, 24)
        );
}
