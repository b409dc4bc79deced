/*
 * Chooses which week of the 14-day cycle to show and presents its last day's prize. Start takes
 * the day from SignInItem.CycleDay, derives the week's first and last day, passes the last to
 * ShowReward and numbers the cells. Signing in itself happens in the cells.
 */
namespace Mantis.Game;

/// <summary>
/// The sign-in week: seven cells, of days 1 to 7 or 8 to 14 of the cycle, and the prize of the week's last day.
/// Today's cell signs in.
/// </summary>
public sealed partial class SignInDialog : BaseDialog
{
    public int _LoopRound = 1;
    public int _AWeekTime = 7;

    readonly string _MantisShenYiPath = "Common/ImageRes/MantisQuality/";

    public void ButtonClick()
    {
        AudioManager.Instance.PlayDefaultClickSound();
        Close();
    }

    /// <summary>Shows the prize of a day: a mantis moving on its plate, or a prop.</summary>
    public void ShowReward(Static_SignIn_t? data)
    {
        if (data is null)
            return;
        // The guards make a mantis or prop that is missing from the static data match no case, so
        // the prize nodes are left as they were.
        switch ((GoodsType)data.GoodsType)
        {
            case GoodsType.Mantis when StaticDataInterface.MantisType.GetMantisType(data.GoodsID) is { } type:
                _SignInMantiName.Text = type.Name;
                mNamePlate.SetActive(true);
                ViewHelper.UpdateSprite(
                    $"{_MantisShenYiPath}txt_tongyong_pinzhi{type.Quality}.png",
                    _MantiQulity,
                    true
                );
                _RewardSkeletonRoot.SetShowOrHide(true);
                _RewardSkeletonRoot.SetMantis(type.Id);
                _RewardIcon.SetActive(false);
                // The ordinary kind, PuTong, has its badge hidden, and the sprite is loaded only
                // for the others.
                _MantiKind.SetActive(type.SpecialUnits != (int)MantisKind.PuTong);
                if (_MantiKind.Node.Active)
                    ViewHelper.UpdateSprite(
                        $"{_MantisShenYiPath}img_liebiao_{type.SpecialUnits}.png",
                        _MantiKind,
                        true
                    );
                _MantisTip.SetActive(true);
                break;
            case GoodsType.Props when StaticDataInterface.Props.GetProps(data.GoodsID) is { } prop:
                _RewardIcon.SetActive(true);
                ViewHelper.UpdateSprite(GoodsItem.IconOf(prop), _RewardIcon);
                _RewardCount.Text = $"×{GameFunction.GetScienceNumber(data.GoodsCount)}";
                _RewardCount.SetActive(true);
                mNamePlate.SetActive(false);
                _PropTip.SetActive(true);
                _RewardSkeletonRoot.SetShowOrHide(false);
                break;
        }
    }

    protected override void Start()
    {
        // Day 7 is not above 7, so days 1 to 7 show; day 9 gives 8 to 14. CycleDay steps back one
        // once the player has signed in, so an index of 8 just after signing still counts as day 7
        // and keeps the first week up.
        var week = _LoopRound * _AWeekTime;
        var first = SignInItem.CycleDay() > week ? week + 1 : 1;
        var last = first + _AWeekTime - 1;
        ShowReward(StaticDataInterface.SignIn.GetSignInData(last));
        _FeaturedDay.Text = $"第{last}天";
        foreach (var (k, cell) in _SignInItems.Index())
            cell.Init(first + k);
    }
}
