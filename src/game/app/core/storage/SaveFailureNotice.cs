namespace Mantis.Game;

/// <summary>Tells the player, when saves begin to fail, that progress is not being kept, and why.</summary>
static class SaveFailureNotice
{
    public static void Show(WriteFailure cause)
    {
        if (Globals.Find<PopComponent>() is not { } popup)
            return;
        var text = $"游戏进度没能保存：{Explain(cause)}。";
        // The popup holds one question at a time, and another one must not lose its answer.
        if (popup.rootNode.Active)
            TipComponent.gManager.AddTip(text);
        else
            popup.AddPopDialog(text + "\n游戏会在每次存档时重试。");
    }

    static string Explain(WriteFailure cause) =>
        cause switch
        {
            WriteFailure.DiskFull => "磁盘空间已满",
            WriteFailure.NotAllowed => "存档文件夹不允许写入",
            WriteFailure.PathTaken => "存档文件的位置被一个文件夹占用了",
            _ => "存档文件写入失败",
        };
}
