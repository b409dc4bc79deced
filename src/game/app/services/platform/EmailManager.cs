using System.Net;
using System.Net.Mail;

namespace Mantis.Game;

/// <summary>Mails a device report to the mailbox in the settings, at most once a day.</summary>
public static class EmailManager
{
    public const string SAVE_KEY_SEND_EMAIL_KEY = "SAVE_KEY_SEND_EMAIL_KEY";

    /// <summary>The environment variable that holds the mailbox's password, which must never ship.</summary>
    public const string PasswordVariable = "MANTIS_MAIL_PASSWORD";

    const int SmtpPort = 587;

    static readonly Global<Action<SmtpClient, MailMessage>> sDeliver = new(() =>
        (client, mail) => client.Send(mail)
    );

    /// <summary>The last step of sending, which runs on the mail's own thread.</summary>
    internal static ref Action<SmtpClient, MailMessage> Deliver => ref sDeliver.Value;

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

        var (settings, deliver) = (GameSettings.Instance, Deliver);
        new Thread(Send) { IsBackground = true }.Start();
        ReflashDataManager.Instance.SetBool(SAVE_KEY_SEND_EMAIL_KEY, true);

        void Send()
        {
            try
            {
                using var mail = new MailMessage(
                    settings.MailAddress,
                    settings.MailAddress,
                    title,
                    report.ToJson()
                );
                using var client = new SmtpClient(settings.MailHost, SmtpPort);
                client.EnableSsl = true;
                client.Credentials = new NetworkCredential(settings.MailAddress, password);
                deliver(client, mail);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }
}
