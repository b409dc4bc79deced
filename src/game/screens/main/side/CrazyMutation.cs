namespace Mantis.Game;

/// <summary>The main screen's button of the crazy-mutation offer. It appears once its feature opens.</summary>
public sealed class CrazyMutation : BaseDialog
{
    readonly Label mDownTimeTxt = Ui.Caption("", Theme.SmallText);

    /// <summary>Holds the button, which sways: the holder keeps still, as what the garden keeps off.</summary>
    Node mContentObj = null!;

    public void ButtonClick()
    {
        AudioManager.Instance.PlayDefaultClickSound();
        DialogManager.Instance.CreateDialog(Constant.CrazyMutationDialog);
    }

    protected override void Start()
    {
        mDownTimeTxt.SetActive(false);
        mContentObj.Active = false;
        Refresh();
        StartScheduler(Refresh, 1, Forever);
    }

    protected override Node Layout() =>
        Ui.Box(
            140,
            140,
            mContentObj = Ui.Group(
                    Ui.IconButton(
                            "CrazyMutation",
                            "Common/ImageRes/Icons/icon_mutation.png",
                            "疯狂变异",
                            ButtonClick
                        )
                        .Having(IdleMotion.Sway(6, 1.2f))
                )
                .OverGarden(),
            mDownTimeTxt.Anchored(Anchor.Bottom, 0, -20)
        );

    void Refresh()
    {
        if (!mContentObj.Active && GameFunction.IsUnlockBreedAds(false))
            mContentObj.Active = true;
    }
}
