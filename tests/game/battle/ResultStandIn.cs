using Mantis.Game;

namespace Mantis.Tests;

/// <summary>Stands in for the result dialog, so that a battle test sees only that the result came.</summary>
sealed class ResultStandIn : BaseDialog
{
    public static GameDriver Game() => GameDriver.Start(new() { Prepare = AddTo });

    public static void AddTo(Stage stage) =>
        stage.Assets.RegisterTemplate(Constant.ChapterEndDialog, () => new ResultStandIn());
}
