namespace Mantis.Game;

/// <summary>Mails a device report to the mailbox in the settings, at most once a day.</summary>
public static class EmailManager
{
    public const string SAVE_KEY_SEND_EMAIL_KEY = "SAVE_KEY_SEND_EMAIL_KEY";

    /// <summary>The environment variable that holds the mailbox's password, which must never ship.</summary>
    public const string PasswordVariable = "MANTIS_MAIL_PASSWORD";

    const int SmtpPort = 587;

    public static void SendEmail(string title, string content)
    {
        if (ReflashDataManager.Instance.GetBool(SAVE_KEY_SEND_EMAIL_KEY))
        {
            Log.Warning("今日已上报，不再重复上报");
            return;
        }
        if (Environment.GetEnvironmentVariable(PasswordVariable) is not { Length: > 0 } password)
        {
            Log.Warning($"未设置{PasswordVariable}，不发送邮件");
            return;
        }
        var report = new Payload { ["did"] = SDKManager.Instance.GetDeviceId() };
        PlatformHelper.AddBuildInfo(report);
        report["content"] = content;

        var (host, mailbox) = (GameSettings.Instance.MailHost, GameSettings.Instance.MailAddress);
        MailSender.Send(host, SmtpPort, title, mailbox, mailbox, password, report.ToJson());
        ReflashDataManager.Instance.SetBool(SAVE_KEY_SEND_EMAIL_KEY, true);
    }
}
