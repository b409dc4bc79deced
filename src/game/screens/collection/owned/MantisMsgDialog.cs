namespace Mantis.Game;

/// <summary>One mantis's detail panel on its own, for any screen. It offers no release.</summary>
public sealed class MantisMsgDialog : BaseDialog
{
    readonly MantisMsg mMantisMsg = new(isMoving: false);

    public void ButtonClick()
    {
        AudioManager.Instance.PlayDefaultClickSound();
        Close();
    }

    protected override void Start() =>
        mMantisMsg.Init(GetParameter<MantisBaseInfo>("MantisBaseInfo"), _ => Close());

    protected override Node Layout() =>
        Ui.Window("螳螂详情", Theme.WindowWidth, MantisMsg.Size.Y + 40, ButtonClick, mMantisMsg);
}
