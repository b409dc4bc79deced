/*
 * Offers three buttons for trying a tip, the mantis dialog and the return to the main scene, and
 * logs in Start what the scene was loaded with. The parameters come from SceneHelper and may be
 * missing.
 */
namespace Mantis.Game;

/// <summary>A developer's page in a scene of its own, which no flow loads: it logs its parameters and has three buttons.</summary>
public sealed class TestSceneDialog : Behaviour
{
    public void ButtonClick(string parameter)
    {
        switch (parameter)
        {
            case "openDialog":
                DialogManager.Instance.AddTipDialog("添加2个延迟UI，在主UI会被打开");
                break;
            case "close":
                SceneHelper.Instance.LoadSceneAsync(Constant.MainScene);
                break;
            case "myMantis":
                DialogManager.Instance.CreateDialog(Constant.MyMantisDialog);
                break;
        }
    }

    /// <summary>Queues nothing.</summary>
    public void AddDelayDialog() { }

    protected override void Start()
    {
        Log.Debug("-------------Start---------------------");
        // The null-conditional reads below let the page open without parameters; a missing value
        // is logged as blank.
        var parameters = SceneHelper.Instance.GetParameter();
        Log.Debug($"tittle:{parameters?.GetValueOrDefault("tittle")}");
        Log.Debug($"index:{parameters?.GetValueOrDefault("index")}");
        // Also ends here when the value is absent or of another type, so the lines below can rely
        // on a TestData.
        if (parameters?.GetValueOrDefault("testData") is not TestData data)
            return;
        Log.Debug($"testData_a:{data.a}");
        Log.Debug($"testDat_b:{data.b}");
        // An empty list logs the element type's default instead of throwing.
        Log.Debug($"testData_list:{data.list.FirstOrDefault()}");
        Log.Debug($"testData_dir:{data.dir.GetValueOrDefault("1")}");
    }

    protected override Node Layout() =>
        Ui.Page(
            "测试场景",
            null,
            Ui.Column(
                Theme.Gap,
                Ui.Button("openDialog", "延迟界面", ButtonClick, ButtonStyle.Blue),
                Ui.Button("myMantis", "我的螳螂", ButtonClick, ButtonStyle.Blue),
                Ui.Button("close", "返回主界面", ButtonClick)
            )
        );
}
