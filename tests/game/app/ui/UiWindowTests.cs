using Mantis.Game;

namespace Mantis.Tests;

public sealed class UiWindowTests
{
    const string PoppingPath = "Dialog/PoppingWindow.layout";

    /// <summary>
    /// While a window pops in, it already tells where its frame, title and close button will rest, and a heading
    /// that the window scales on purpose keeps its scale.
    /// </summary>
    [Fact]
    public void AWindowTellsWhereItsPartsRestWhileItPopsIn()
    {
        using var game = GameDriver.AtTitle();
        game.Stage.Assets.RegisterTemplate(PoppingPath, () => new PoppingWindow());
        DialogManager.Instance.CreateDialog(PoppingPath);
        game.RunUntil(() => game.IsOpen<PoppingWindow>(), within: 1);
        game.Step();
        var window = DialogManager.Instance.TopWindow!;
        Assert.NotEqual(1, window.Node.GetInParents<DialogActionComponent>()!.Panel!.LocalScale.X);
        var (bounds, title) = (window.Bounds, window.TitleRect!.Value);

        game.Run(1);
        var ribbon = window.Ribbon!.Node.WorldRect;
        AssertNear(ribbon, title);
        AssertNear(
            PoppingWindow.HeadingScale * Rect.Around(default, window.Ribbon.Node.Size).Size,
            title.Size
        );
        Rect[] parts = [window.Frame.Node.WorldRect, ribbon, window.Close!.Node.WorldRect];
        var (min, max) = (
            new Vector2(parts.Min(part => part.X), parts.Min(part => part.Y)),
            new Vector2(parts.Max(part => part.Right), parts.Max(part => part.Top))
        );
        AssertNear(new Rect(min, max - min), bounds);
    }

    /// <summary>A dialog that is asked for again comes to the top of the stack, with its close button.</summary>
    [Fact]
    public void ADialogAskedForAgainBecomesTheTopWindow()
    {
        using var game = GameDriver.AtLevel(7);
        game.Open<MantisHandbookDialog>(("isSpecail", false));
        var handbook = DialogManager.Instance.TopWindow!;
        game.Open<EnvironmentalUPDialog>();
        var upgrades = DialogManager.Instance.TopWindow!;
        Assert.NotSame(handbook, upgrades);
        Assert.True(handbook.Close!.IsCovered);

        game.ExpectError("界面已存在，请勿重复创建");
        DialogManager.Instance.CreateDialog(Constant.MantisHandbookDialog);
        game.Run(0.1f);

        Assert.Same(handbook, DialogManager.Instance.TopWindow);
        Assert.Equal((false, true), (handbook.Close.IsCovered, upgrades.Close!.IsCovered));
    }

    static void AssertNear(Rect expected, Rect actual) =>
        Assert.True(
            Vector2.Distance(expected.Min, actual.Min) < 0.5f
                && Vector2.Distance(expected.Max, actual.Max) < 0.5f,
            $"Expected {expected}, got {actual}."
        );

    static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.5f, $"Expected {expected}, got {actual}.");

    /// <summary>A window whose heading is scaled on purpose: the title's ribbon inside it is drawn larger.</summary>
    sealed class PoppingWindow : BaseDialog
    {
        public const float HeadingScale = 1.3f;

        protected override Node Layout()
        {
            var title = Ui.Title("大标题");
            var ribbon = Ui.Ribbon(title);
            var heading = Ui.Box(800, 300, ribbon).Anchored(Anchor.Top, 0, 0).Scaled(HeadingScale);
            return Ui.Popup(onTapOutside: null, Ui.Frame(heading, ribbon, title, 700, 500, Close));
        }
    }
}
