/*
 * Answers each request at once without any service: opening a window or rating reports false, the
 * word check passes, and filtered text comes back unchanged, so callers written for an SDK need no
 * special case.
 */
using System.Collections;

namespace Mantis.Game;

/// <summary>Answers everything locally, for a build without a publisher.</summary>
public sealed class SDKInterfaceDefault : SDKInterface
{
    public override IEnumerator Init()
    {
        yield return null;
    }

    public override bool OpenPersonalPrivacySettingWindow() => Unsupported("打开隐私协议", false);

    public override bool OpenUserProtocol() => Unsupported("打开用户协议", false);

    public override void ReportEvent(string eventName, Payload data) =>
        Log.Debug($"当前平台不支持：数据上报--{eventName}");

    public override void VerifySensitiveWords(string words, Action<bool>? callback)
    {
        var passed = Unsupported("敏感词检测", true);
        // Runs before the method returns, so a caller must be ready for its answer already during
        // the call.
        callback?.Invoke(passed);
    }

    public override string FilterSensitiveWords(string words) => Unsupported("过滤敏感词", words);

    public override bool InAppRating() => Unsupported("评分", false);
}
