/*
 * Checks what the game does on the device around play: the chat group link, error reports by mail,
 * clearing downloaded installers, and the local device id. Device records opened links,
 * MailSender.Deliver is replaced so that no mail leaves, and real files and symbolic links are
 * used for the cache.
 */
using System.Collections.Concurrent;
using System.Net;
using Mantis.Game;

namespace Mantis.Tests;

public class PlatformTests : ServiceTest
{
    public override void Dispose()
    {
        // The variable belongs to the whole process and would otherwise reach later tests.
        Environment.SetEnvironmentVariable(EmailManager.PasswordVariable, null);
        base.Dispose();
    }

    [Theory]
    [InlineData("Ab_9-", "Ab_9-")]
    [InlineData("a&url=b #", "a%26url%3Db%20%23")]
    public void TheJoinKeyCannotChangeTheLink(string key, string encoded)
    {
        PlatformHelper.AddQQClub("123", key);
        Assert.Equal(
            "mqqopensdkapi://bizAgent/qm/qr?url=http%3A%2F%2Fchat.example%2Fcgi-bin%2Fqm%2Fqr%3Ffrom%3Dapp%26p%3Dandroid%26jump_from%3Dwebapi%26k%3D"
                + encoded,
            Assert.Single(Device.OpenedLinks)
        );
    }

    [Fact]
    public void AReportNeedsAPasswordAndGoesOutOnceADayEvenWhenItFails()
    {
        (Settings.MailHost, Settings.MailAddress) = ("mail.example", "box@mail.example");
        Add<SDKManager>();
        var daily = Add<ReflashDataManager>();
        // Delivery may run on another thread, hence the concurrent queue here and the Await calls
        // below.
        ConcurrentQueue<string> sent = [];
        MailSender.Deliver = (client, mail) =>
        {
            var login = (NetworkCredential)client.Credentials!;
            sent.Enqueue($"{mail.Subject} {mail.To} {client.Port} {client.EnableSsl} {login.Password}");
            throw new IOException("The server is down.");
        };

        EmailManager.SendEmail("without password", "");
        Environment.SetEnvironmentVariable(EmailManager.PasswordVariable, "secret");
        EmailManager.SendEmail("first", "");
        // The attempt uses up the day, not its success, so this one is dropped although the first
        // delivery fails.
        EmailManager.SendEmail("same day", "");
        Await(() => Logged.Errors.Count == 1);
        // Stands for the change of day, after which one more report may go out.
        daily.ResetData();
        EmailManager.SendEmail("next", "");
        Await(() => Logged.Errors.Count == 2);

        Assert.Equal(
            ["first box@mail.example 587 True secret", "next box@mail.example 587 True secret"],
            sent
        );
        Assert.Contains("今日已上报，不再重复上报", Logged.Warnings);
        Assert.DoesNotContain(Logged.All, line => line.Contains("secret"));
    }

    [Fact]
    public void ClearingTheAdCacheDeletesTheInstallersBelowTheCacheAndTheDataFolderThroughNoLink()
    {
        using var outside = new TempFolder();
        string Put(string folder, string name)
        {
            var path = Path.Combine(folder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, "");
            return path;
        }
        List<string> kept =
        [
            Put(Folder, "notes.txt"),
            Put(Folder, "old.apk.txt"),
            Put(outside.Path, "elsewhere.apk"),
            Put(outside.Path, "below/deeper.apk"),
        ];
        List<string> deleted =
        [
            Put(Folder, "ad.apk"),
            Put(Folder, "ads/2/ad.apk"),
            Put(CacheFolder, "ad.apk"),
            Put(CacheFolder, "downloads/ad.apk"),
        ];
        Directory.CreateSymbolicLink(Path.Combine(CacheFolder, "linked"), outside.Path);
        // This link points at elsewhere.apk, the third entry of kept, so reordering that list
        // changes what is tested. The check is on the target; whether the link itself survives is
        // left open.
        File.CreateSymbolicLink(Path.Combine(Folder, "linked.apk"), kept[2]);

        PlatformHelper.ClearAdCache();

        Assert.All(kept, path => Assert.True(File.Exists(path), path));
        Assert.All(deleted, path => Assert.False(File.Exists(path), path));
    }

    [Fact]
    public void TheLocalDeviceIdIsMadeOnceAndKept()
    {
        var id = Add<SDKManager>().GetDeviceId();
        PrefsEx.Save();
        // An hour passes, so an id made again from the time would differ from the stored one.
        Restart(TimeSpan.FromHours(1));

        Assert.Matches("^[A-Za-z2-8]{16}$", id);
        Assert.Equal(id, Add<SDKManager>().GetDeviceId());
    }
}
