namespace Mantis.Game;

/// <summary>Lists the goods that the player has just received.</summary>
public sealed partial class ShowRewardPropsDialog : NoticeDialog
{
    protected override void Start() =>
        mParent.With(GetParameter<List<GoodsInfo>>("goodlist", [])!.Select(goods => GoodsItem.Of(goods)));
}
