using Mantis.Game;

namespace Mantis.Tests;

partial class GameDriver
{
    const float LongestSettling = 5;

    /// <summary>The text of the confirmation popup, or null while it is closed. Its buttons are "ok" and "cancel".</summary>
    public string? Popup =>
        PopComponent.gManager is { rootNode.Active: true } popup ? popup.content.Text : null;

    /// <summary>The open dialogs, the topmost last.</summary>
    public List<BaseDialog> Dialogs => [.. DialogsOnStage.Where(dialog => !dialog.GetDestroy())];

    static IEnumerable<BaseDialog> DialogsOnStage =>
        DialogManager.Instance.dialogNode.Children.Select(child => child.Get<BaseDialog>()!);

    bool IsBusy =>
        !Stage.Input.IsIdle
        || LoadingCricleComponent.gManager.rootNode.Active
        || TransitionScene.Instance.mCutTranf.Active
        || DialogManager.Instance.IsCreating
        || PopComponent.gManager.rootNode.Get<DialogActionComponent>()!.IsAnimating
        || DialogsOnStage.Any(dialog =>
            dialog.GetDestroy()
            || dialog.Node.Get<DialogActionComponent>()
                is { IsAnimating: true }
                    or { IsLive: true, AwaitsStart: true }
        );

    /// <summary>Runs a frame, and on until no dialog is coming or going and no scene is being switched.</summary>
    public void Settle()
    {
        Step();
        TryRunUntil(() => !IsBusy, LongestSettling);
    }

    /// <summary>Opens a dialog through the dialog manager, also one that has no path in the game.</summary>
    public T Open<T>(params (string Key, object? Value)[] parameters)
        where T : BaseDialog, new()
    {
        var path = AssetCatalogHelper.DialogPathOf(typeof(T)) ?? $"Dialog/{typeof(T).Name}.layout";
        if (!Stage.Assets.Contains(path))
            Stage.Assets.RegisterTemplate(path, () => new T());
        DialogManager.Instance.CreateDialog(path, parameters.ToDictionary());
        Settle();
        return Dialog<T>();
    }

    public T Dialog<T>()
        where T : BaseDialog
    {
        Assert.True(IsOpen<T>(), $"{typeof(T).Name} is not open. Open: {string.Join(", ", Dialogs)}");
        return Dialogs.OfType<T>().Single();
    }

    public bool IsOpen<T>()
        where T : BaseDialog => Dialogs.OfType<T>().Any();

    /// <summary>Puts a widget on a canvas of its own, just above the dialogs.</summary>
    public T Show<T>(T widget)
        where T : IElement
    {
        Stage.Scene.Root.Add(Canvas.OnScreen(UiLayer.AboveDialogs, widget));
        Step();
        return widget;
    }

    /// <summary>The live behaviours of a class, in tree order.</summary>
    public List<T> All<T>()
        where T : Behaviour =>
        [.. Stage.AllNodes().SelectMany(node => node.Behaviours).OfType<T>().Where(each => each.IsLive)];

    /// <summary>The live nodes of a name. "Row2/Claim" means a "Claim" anywhere under a "Row2".</summary>
    public List<Node> FindAll(string name) =>
        [
            .. name.Split('/')
                .Aggregate(
                    (IEnumerable<Node>)[Stage.Scene.Root, Stage.Persistent],
                    (parents, part) =>
                        parents
                            .SelectMany(parent => parent.Subtree().Skip(1))
                            .Where(node => node.IsLive && node.Name == part)
                ),
        ];

    public bool IsShown(string name) => FindAll(name).Count > 0;

    /// <summary>The texts shown under an element, or on the whole screen, without their markup.</summary>
    public List<string> Texts(IElement? under = null) =>
        [
            .. All<Label>()
                .Where(label => label.Text.Length > 0 && (under is null || label.Node.IsUnder(under.Node)))
                .Select(label => RichText.Strip(label.Text)),
        ];
}
