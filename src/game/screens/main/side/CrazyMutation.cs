namespace Mantis.Game;

/// <summary>The main screen's button of the crazy-mutation offer. It appears once its feature opens.</summary>
public sealed class CrazyMutation : BaseDialog
{
    readonly Label mDownTimeTxt = Ui.Caption("", Theme.SmallText);
    PushButton mContentObj = null!;

    public void ButtonClick()
    {
        AudioManager.Instance.PlayDefaultClickSound();
        DialogManager.Instance.CreateDialog(Constant.CrazyMutationDialog);
    }

    protected override void Start()
    {
        mDownTimeTxt.SetActive(false);
        mContentObj.Node.Active = false;
        Refresh();
        StartScheduler(Refresh, 1, Forever);
    }

    protected override Node Layout() =>
        Ui.Box(
            140,
            140,
            (
                mContentObj = Ui.IconButton(
                    "CrazyMutation",
                    "Common/ImageRes/Icons/icon_mutation.png",
                    "疯狂变异",
                    ButtonClick
                )
            )
                .Having(IdleMotion.Sway(6, 1.2f))
                .OverGarden(),
            mDownTimeTxt.Anchored(Anchor.Bottom, 0, -20).OverGarden()
        );

    void Refresh()
    {
        if (!mContentObj.Node.Active && GameFunction.IsUnlockBreedAds(false))
            mContentObj.Node.Active = true;
    }
}
