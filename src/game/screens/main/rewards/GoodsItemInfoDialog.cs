/*
 * Reads the "goodsInfo" parameter, looks its ID up in the prop table and fills the window that
 * Layout builds. The icon path comes from GoodsItem.IconOf, so the card and this dialog show the
 * same picture.
 */
namespace Mantis.Game;

/// <summary>Shows the icon, name and description of the prop in a goods entry.</summary>
public sealed class GoodsItemInfoDialog : NoticeDialog
{
    readonly Image mBgIcon = new(UiArt.Inset);
    readonly Image mPropIcon = new();
    readonly Label mPropTittle = Ui.Text("", Theme.LargeText);
    readonly Label mPropDes = Ui.Paragraph("", 680, 160);

    protected override void Start()
    {
        // With no entry, or an ID that is not a prop's, the window keeps its blank name and
        // description.
        if (
            GetParameter<GoodsInfo>("goodsInfo") is not { } goods
            || StaticDataInterface.Props.GetProps(goods.ID) is not { } prop
        )
            return;
        ViewHelper.UpdateSprite(GoodsItem.IconOf(prop), mPropIcon, true);
        mPropTittle.Text = prop.Name;
        mPropDes.Text = prop.Des;
    }

    protected override Node Layout() =>
        Ui.Window(
            "物品详情",
            760,
            500,
            ButtonClick,
            mBgIcon.Sized(190).At(0, 120).With(mPropIcon),
            mPropTittle.At(0, -20),
            mPropDes.At(0, -150)
        );
}
