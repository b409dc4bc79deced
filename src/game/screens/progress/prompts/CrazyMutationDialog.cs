/*
 * Offers to end egg and breeding waits in return for a rewarded advert. The "Ads" button passes
 * EndTheWaits to the advert call as its callback, which counts the current waits, asks ApiHelper
 * to end them and reports the counts. Start only fills in the quality picture and the description.
 */
namespace Mantis.Game;

/// <summary>The crazy-mutation offer: one advert readies every egg and ends every breeding rest.</summary>
public sealed class CrazyMutationDialog : BaseDialog
{
    /// <summary>
    /// Used for the picture when the chapter lookup gives no list or an empty one.
    /// </summary>
    const int NoQualityYet = 107;

    readonly Image mQualityImg = new();
    readonly Label mDesTxt = Ui.Paragraph("", 640, 120);

    public void ButtonClick(string parameter)
    {
        AudioManager.Instance.PlayDefaultClickSound();
        switch (parameter)
        {
            case "Ads":
                GameFunction.ShowRewardAd(DataConstant.AdPosition_Breed_AdsCrazyMutation, EndTheWaits);
                break;
            case "Close":
                Close();
                break;
        }
    }

    /// <summary>Ends every wait, and says how many it ended, since a mantis short of food still waits to court.</summary>
    void EndTheWaits()
    {
        // Both counts are taken before the request, because counting in its callback would miss
        // the waits it had just ended. Eggs come from the user record, resting mantises from the
        // breeding units.
        var eggs = UserModel.Instance.mMantisEggInfos.Values.Count(egg => egg.downTime > 0);
        var resting = BreedManager
            .Instance.Units.OfType<BattleMantisObjectData>()
            .Count(mantis => mantis.mBreedCoolDownTimer > 0);
        ApiHelper.StartBreedBianYiDuring(code =>
        {
            // Any other result leaves the dialog open and shows no tips.
            if (code != ApiResult.Done)
                return;
            DialogManager.Instance.AddTipDialog("开启饲育助手");
            DialogManager.Instance.AddTipDialog(EndedText(eggs, resting));
            Close();
        });
    }

    /// <summary>
    /// The first matching case wins, so (0, 0) comes ahead of the two wildcards. Three eggs and no
    /// resting mantis give the eggs-only text, and 3 with 2 names both.
    /// </summary>
    static string EndedText(int eggs, int resting) =>
        (eggs, resting) switch
        {
            (0, 0) => "没有在等待的卵和繁育冷却",
            (_, 0) => $"{eggs}颗卵可以孵化了",
            (0, _) => $"{resting}只螳螂的繁育冷却结束了",
            _ => $"{eggs}颗卵可以孵化了，{resting}只螳螂的繁育冷却结束了",
        };

    protected override void Start()
    {
        // Takes the last entry of the chapter's unlocked qualities as the highest that can be
        // bred, so it depends on that list's order.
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
