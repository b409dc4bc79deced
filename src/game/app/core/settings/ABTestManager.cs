namespace Mantis.Game;

public enum ABTestGroup
{
    Default = 0,
    Test_1 = 1,
    Test_2 = 2,
    Test_3 = 3,
    Test_4 = 4,
    Test_5 = 5,
}

/// <summary>The player's A/B group for this run, which selects the folder of the static tables.</summary>
public sealed class ABTestManager
{
    public static ABTestManager Instance => Globals.Get<ABTestManager>();

    public ABTestGroup mABTestConfig { get; private set; }

    public void Init(ABTestGroup testGroup)
    {
        Log.Debug($"【ABTestManager】初始化：{testGroup}");
        mABTestConfig = testGroup;
    }

    public void SetTestGroup(ABTestGroup testGroup)
    {
        if (!GameSettings.Instance.ABTestEnable)
        {
            Log.Debug("AB测试未启用");
            return;
        }
        mABTestConfig = testGroup;
        Log.Warning($"【ABTestManager】设置测试组：{testGroup}");
    }

    public string GetStaticDataPath() =>
        mABTestConfig is >= ABTestGroup.Test_1 and <= ABTestGroup.Test_5 ? $"CSV_{mABTestConfig}" : "CSV";
}
