namespace Mantis.Game;

/// <summary>A dialog whose one button dismisses it, running the opener's "callBack" if there is one.</summary>
public abstract class NoticeDialog : BaseDialog
{
    public void ButtonClick()
    {
        AudioManager.Instance.PlayDefaultClickSound();
        RunCallBack();
        Close();
    }
}
