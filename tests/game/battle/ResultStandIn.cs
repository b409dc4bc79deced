using Mantis.Game;

namespace Mantis.Tests;

/// <summary>Stands in for the result dialog, so that a battle test sees only that the result came.</summary>
static class ResultStandIn
{
    public static GameDriver Game() => GameDriver.Start(new() { Prepare = AddTo });

    public static void AddTo(Stage stage) =>
        stage.Assets.RegisterTemplate(Constant.ChapterEndDialog, () => new ChapterEndDialog());

    /// <summary>Dialogs are found by the name of their class; nested, this one hides no other.</summary>
    public sealed class ChapterEndDialog : BaseDialog;
}
