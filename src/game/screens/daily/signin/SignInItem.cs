namespace Mantis.Game;

/// <summary>One day of the sign-in week: its reward, and whether it is signed, today's or still to come.</summary>
public sealed partial class SignInItem : Behaviour
{
    /// <summary>The days of a sign-in cycle; after the last one the cells start again at day 1.</summary>
    public const int CycleDays = 14;

    static readonly Color sSignedTint = new(0.5f, 0.5f, 0.5f, 1);

    public int _ItemIndex;
    public Static_SignIn_t? _Data;

    readonly string _ItemIconPath = "Common/ImageRes/Props/";

    static UserModel User => UserModel.Instance;

    public bool IsSigned => _ItemChoose.Active;

    public bool IsToday => _LightFrame.Node.Active;

    /// <summary>The day of the cycle, 1 to 14, of today's sign-in, whether it is done or still to do.</summary>
    public static int CycleDay()
    {
        var day = User.mSignInDayIndex - (User.mIsSignIn ? 1 : 0);
        return ((day - 1) % CycleDays + CycleDays) % CycleDays + 1;
    }

    public void Init(int Index)
    {
        if (StaticDataInterface.SignIn.GetSignInData(Index) is not { } data)
            return;
        (_Data, _ItemIndex) = (data, Index);
        Node.Name = $"SignInDay{Index}";
        _ItemIndexIcon.Text = $"第{Index}天";
        var isMantis = (GoodsType)data.GoodsType == GoodsType.Mantis;
        _ItemIcon.SetActive(!isMantis);
        skeletonRoot.SetShowOrHide(isMantis);
        if (isMantis)
        {
            skeletonRoot.SetMantiParts(data.GoodsID);
            _ItemCount.Text = StaticDataInterface.MantisType.GetMantisType(data.GoodsID)?.Name ?? "";
        }
        else
        {
            if (StaticDataInterface.Props.GetProps(data.GoodsID) is { } prop)
                ViewHelper.UpdateSprite($"{_ItemIconPath}{prop.Icon}.png", _ItemIcon, true);
            _ItemCount.Text = GameFunction.GetScienceNumber(data.GoodsCount);
        }
        SetState();
    }

    /// <summary>Days before today's are signed; today's is signed once the player has signed in.</summary>
    public void SetState()
    {
        var today = CycleDay();
        var isSigned = _ItemIndex < today || (_ItemIndex == today && User.mIsSignIn);
        _ItemChoose.SetActive(isSigned);
        _LightFrame.SetActive(!isSigned && _ItemIndex == today);
        _ItemBG.Color = isSigned ? sSignedTint : Color.White;
    }

    public void ButtonClick()
    {
        // The second click of a double click would open the goods info over the reward.
        if (DialogManager.Instance.IsCreating)
            return;
        AudioManager.Instance.PlayDefaultClickSound();
        if (User.mSignInDayIndex % CycleDays == _ItemIndex % CycleDays && !User.mIsSignIn)
        {
            ApiHelper.SignIn(
                (code, goods) =>
                {
                    if (code != ApiResult.Done)
                        return;
                    GameFunction.OpenRewardDialog(goods);
                    SetState();
                }
            );
            return;
        }
        if (_Data is { } data)
            GameFunction.OpenGoodsMsgDialog(
                new()
                {
                    type = (GoodsType)data.GoodsType,
                    ID = data.GoodsID,
                    count = data.GoodsCount,
                }
            );
    }
}
