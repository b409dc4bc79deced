namespace Mantis.Game;

/// <summary>The crazy-mutation offer: one advert readies every egg and ends every breeding rest.</summary>
public sealed class CrazyMutationDialog : BaseDialog
{
    const int NoQualityYet = 107;

    readonly Image mQualityImg = new();
    readonly Label mDesTxt = Ui.Paragraph("", 640, 120);

    public void ButtonClick(string parameter)
    {
        AudioManager.Instance.PlayDefaultClickSound();
        switch (parameter)
        {
            case "Ads":
                GameFunction.ShowRewardAd(
                    DataConstant.AdPosition_Breed_AdsCrazyMutation,
                    () =>
                        ApiHelper.StartBreedBianYiDuring(code =>
                        {
                            if (code != ApiResult.Done)
                                return;
                            DialogManager.Instance.AddTipDialog("开启饲育助手");
                            Close();
                        })
                );
                break;
            case "Close":
                Close();
                break;
        }
    }

    protected override void Start()
    {
        var newest = StaticDataInterface.Chapter.GetUnlockQuality(UserModel.Instance.mChapterID)
            is [.., var last]
            ? last
            : NoQualityYet;
        ViewHelper.UpdateSprite(MantisSprites.QualityLabel(newest), mQualityImg, true);
        mDesTxt.Text = "立即消除所有螳螂的繁育CD，和所有螳螂的卵的孵化时间";
    }

    protected override Node Layout() =>
        Ui.Window(
            "疯狂变异",
            760,
            760,
            () => ButtonClick("Close"),
            Ui.Box(
                    280,
                    280,
                    Ui.Rays(380),
                    Ui.Icon("Common/ImageRes/Icons/icon_mutation.png", 220).Having(IdleMotion.Sway(8, 1))
                )
                .At(0, 180),
            Ui.Row(8, Ui.Text("最高可育出"), mQualityImg, Ui.Text("螳螂")).At(0, 0),
            mDesTxt.At(0, -130),
            Ui.Button("Ads", "开启", ButtonClick, ButtonStyle.Gold).WithAdvert().At(0, -290)
        );
}
