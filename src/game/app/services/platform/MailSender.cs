using System.Net;
using System.Net.Mail;

namespace Mantis.Game;

/// <summary>Sends a plain-text mail over TLS on a thread of its own. A failure is only logged.</summary>
static class MailSender
{
    static readonly Global<Action<SmtpClient, MailMessage>> sDeliver = new(() =>
        (client, mail) => client.Send(mail)
    );

    /// <summary>The last step of sending, which a test replaces.</summary>
    public static ref Action<SmtpClient, MailMessage> Deliver => ref sDeliver.Value;

    public static void Send(
        string host,
        int port,
        string subject,
        string to,
        string from,
        string password,
        string body
    )
    {
        var deliver = Deliver;
        new Thread(() => EngineLog.Guard(SendNow)) { IsBackground = true }.Start();

        void SendNow()
        {
            using var mail = new MailMessage(from, to, subject, body);
            using var client = new SmtpClient(host, port);
            client.EnableSsl = true;
            client.Credentials = new NetworkCredential(from, password);
            deliver(client, mail);
        }
    }
}
