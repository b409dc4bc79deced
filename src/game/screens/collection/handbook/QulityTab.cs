namespace Mantis.Game;

/// <summary>One quality's tab of the handbook: its picture, its lock and the mark of a reward to claim.</summary>
public sealed class QulityTab
{
    const float Size = 104;

    public readonly int _Qulity;
    public bool _IsChoose;
    public readonly Image _TabIcon = new();
    public readonly PushButton _Button;

    // On a corner, as on every locked tab, so that the quality's name stays readable.
    public readonly Node mLockObj = Ui.Icon(UiArt.Lock, 46).Anchored(Anchor.TopRight, -8, -8).Node;
    public readonly Image RewardSign = Ui.RedDot().Named("RedDot");
    public readonly string _TabIconPath = "Dialog/MantisHandbook/Res/btn_tujian_pin_";
    public bool mIsUnlock;

    Action<int>? mClick;

    public QulityTab(int quality)
    {
        _Qulity = quality;
        _Button = Ui.Tappable(
            $"Quality{quality}",
            _TabIcon.Sized(Size).With(mLockObj.Hidden(), RewardSign),
            () => mClick?.Invoke(_Qulity)
        );
        Refresh();
    }

    static UserModel User => UserModel.Instance;

    public void Refresh() =>
        ViewHelper.UpdateSprite($"{_TabIconPath}{_Qulity}_{(_IsChoose ? 1 : 0)}.png", _TabIcon);

    /// <summary>Reports this tab's quality when it is tapped.</summary>
    public void Click(Action<int> callBack) => mClick = callBack;

    public void RefreshUnlock(bool isUnlock)
    {
        mIsUnlock = isUnlock;
        mLockObj.Active = !isUnlock;
    }

    /// <summary>A locked tab keeps its mark as it was.</summary>
    public void RefreshRed()
    {
        if (!mIsUnlock)
            return;
        RewardSign.SetActive(
            StaticDataInterface
                .MantisType.GetMantisTypeByQulity(_Qulity)
                .Exists(type =>
                    User.mSampleMantisTypeIDs.Contains(type.Id)
                    && !User.mSampleMantisTypeRewards.Contains(type.Id)
                )
        );
    }

    public void Reset()
    {
        _IsChoose = false;
        Refresh();
    }
}
