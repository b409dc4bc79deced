/*
 * Collects a written comment and posts it through NetAPI. Commit refuses text that is empty, too
 * long or too soon after the last accepted one, and otherwise hands over Succeeded and Failed as
 * callbacks. The time of the last success is static, so the waiting time outlasts the dialog,
 * while the posting flag belongs to one dialog.
 */
namespace Mantis.Game;

/// <summary>The feedback form: what the player writes is sent to the game's web service.</summary>
public sealed class AppraiseDialog : BaseDialog
{
    const int MaxLength = 200;
    const long MinMillisecondsBetween = 60_000;

    static readonly Global<long> sLastCommitTime = new(() => 0);

    TextInput mInput = null!;
    bool mIsPosting;

    /// <summary>Trusted milliseconds of the last accepted submission in this run; 0 before one.</summary>
    public static long mLastCommitTime
    {
        get => sLastCommitTime.Value;
        private set => sLastCommitTime.Value = value;
    }

    public void ButtonClick(string parameter)
    {
        AudioManager.Instance.PlayDefaultClickSound();
        switch (parameter)
        {
            case "commit":
                Commit();
                break;
            case "close":
                Close();
                break;
        }
    }

    void Commit()
    {
        // Ignores further taps until one of the callbacks clears the flag.
        if (mIsPosting)
            return;
        var text = mInput.Text;
        var dialogs = DialogManager.Instance;
        var now = WorldTimeManager.Instance.TimestampNow();
        if (text.Length == 0)
            dialogs.AddTipDialog("请填写您的意见和建议");
        else if (text.Length > MaxLength)
            dialogs.AddTipDialog("字数过长，请适当精简");
        else if (now - mLastCommitTime < MinMillisecondsBetween)
            dialogs.AddTipDialog("请勿频繁提交");
        else if (!GameSettings.Instance.NetEnable)
            dialogs.AddTipDialog("提交失败");
        else
        {
            // Raised before the call, so that a callback arriving at once could not have its reset
            // overwritten.
            mIsPosting = true;
            NetAPI.commitIssue(text, Succeeded, Failed);
        }
    }

    void Succeeded()
    {
        mIsPosting = false;
        // The wait counts from the reply, not from the tap. Failed leaves this time alone, so a
        // failed post can be retried straight away.
        mLastCommitTime = WorldTimeManager.Instance.TimestampNow();
        DialogManager.Instance.AddTipDialog("提交成功，感谢您的宝贵意见~");
        // The player may have closed the form while the post was under way.
        if (!IsDestroyed)
            Close();
    }

    void Failed()
    {
        mIsPosting = false;
        DialogManager.Instance.AddTipDialog("提交失败");
    }

    protected override Node Layout()
    {
        var field = Ui.Input("Input", "请写下您的意见和建议（200字以内）", 720, 420);
        mInput = field.Node.Get<TextInput>()!;
        // One character over the limit is let in, so that a text of 201 reaches Commit and gets
        // the "too long" tip; a cap of 200 would keep that check from ever firing.
        mInput.MaxLength = MaxLength + 1;
        return Ui.Window(
            "问题反馈",
            800,
            760,
            () => ButtonClick("close"),
            Ui.Row(
                    Theme.Gap,
                    Ui.Icon("Common/ImageRes/Icons/icon_feedback.png", 84),
                    Ui.Text("遇到问题或有好点子？告诉我们吧！")
                )
                .At(0, 290),
            field.At(0, 20),
            Ui.Button("commit", "提交", ButtonClick, ButtonStyle.Gold).At(0, -280)
        );
    }
}
