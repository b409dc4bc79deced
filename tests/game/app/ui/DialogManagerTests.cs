/*
 * Puts the dialog manager through its queue, its refusals and its hiding with five empty dialogs,
 * registered in the constructor under paths made from their type names. Request asks for one and
 * lets the callback write a line into mHeard, giving the result and the tests' dialogs open at
 * that moment, lowest first. One line therefore shows order, refusal and stacking together. Settle
 * or Run must follow before queued requests have opened.
 */
using Mantis.Game;

namespace Mantis.Tests;

/// <summary>The queue, the refusals and the hiding of the dialog manager, on small dialogs of the tests' own.</summary>
public sealed class DialogManagerTests : IDisposable
{
    /// <summary>
    /// Must agree with the manager's own delay, as the tests look shortly before and shortly after
    /// it.
    /// </summary>
    const float HideDelay = 0.5f;

    readonly GameDriver mGame = GameDriver.AtTitle();
    readonly List<string> mHeard = [];

    public DialogManagerTests()
    {
        Register<First>();
        Register<Second>();
        Register<Third>();
        Register<Cover>();
        Register<OtherCover>();
    }

    public void Dispose() => mGame.Dispose();

    static DialogManager Manager => DialogManager.Instance;

    /// <summary>
    /// The manager tells dialogs apart by this path, so registering, requesting and the expected
    /// errors all have to build it here.
    /// </summary>
    static string PathOf<T>() => $"Dialog/Tests/{typeof(T).Name}.layout";

    [Fact]
    public void RequestsOpenOneAtATimeInTheOrderMade()
    {
        // Asked for in an order other than that of registration, so the result can only come from
        // the order of the requests.
        Request<Second>();
        Request<First>();
        Request<Third>();
        mGame.Settle();

        Assert.Equal(
            ["Second true: Second", "First true: Second First", "Third true: Second First Third"],
            mHeard
        );
        Assert.Equal(["Second", "First", "Third"], Mine().Select(dialog => dialog.GetType().Name));
    }

    [Fact]
    public void APathStillBeingCreatedIsRefusedWithItsText()
    {
        mGame.ExpectError("界面已在创建中，请勿重复创建:" + PathOf<Second>());
        Request<First>();
        Request<Second>();
        Request<Second>();
        mGame.Settle();

        // The refusal is heard first and with nothing open: it is answered without waiting for the
        // queue. The earlier request for the same path still goes through.
        Assert.Equal(["Second false: ", "First true: First", "Second true: First Second"], mHeard);
        Assert.Single(Mine(), dialog => dialog is Second);
    }

    [Fact]
    public void AnOpenPathIsRaisedAndGivenTheNewParameters()
    {
        mGame.ExpectError("界面已存在，请勿重复创建:" + PathOf<First>());
        Request<First>(("Round", 1));
        Request<Second>();
        mGame.Settle();
        var first = Mine().OfType<First>().Single();

        Request<First>(("Round", 2));
        mGame.Settle();

        // By the time the refusal is heard, First has already moved above Second. It is the same
        // instance, now holding Round 2.
        Assert.Equal("First false: Second First", mHeard[^1]);
        Assert.Equal(["Second", "First"], Mine().Select(dialog => dialog.GetType().Name));
        Assert.Same(first, Mine()[^1]);
        Assert.Equal(2, first.GetParameter()!["Round"]);
    }

    [Fact]
    public void ARequestCancelledWhileItWaitsInTheQueueIsNeverHeardOf()
    {
        Request<First>();
        Request<Second>();
        Request<Third>();
        // Destroying a path that has not opened yet succeeds and takes it out of the queue; its
        // callback is not called, not even with false.
        Assert.True(Manager.DestroyDialog(PathOf<Second>()));
        mGame.Run(1);

        Assert.Equal(["First true: First", "Third true: First Third"], mHeard);
        Assert.False(Manager.IsDialogExist(PathOf<Second>()));
    }

    [Fact]
    public void AFullScreenDialogHidesThoseBelowAfterHalfASecondAndClosingOneShowsThemDownToTheNextFullScreenOne()
    {
        var first = Open<First>();
        var cover = Open<Cover>();
        mGame.Run(HideDelay - 0.1f);
        Assert.True(first.Node.Active, "Hidden too soon.");
        // 0.4 seconds have passed before this step and 0.6 after it, one on each side of the
        // delay.
        mGame.Run(0.2f);
        Assert.False(first.Node.Active);

        var second = Open<Second>();
        var otherCover = Open<OtherCover>();
        mGame.Run(HideDelay + 0.1f);
        Assert.Equal([false, false, false, true], Shown(first, cover, second, otherCover));

        Manager.DestroyDialog(otherCover);
        mGame.Settle();
        // Cover is visible again and still full screen, so First stays hidden beneath it until
        // Cover is closed too.
        Assert.Equal([false, true, true], Shown(first, cover, second));

        Manager.DestroyDialog(cover);
        mGame.Run(1);
        Assert.Equal([true, true], Shown(first, second));
    }

    [Fact]
    public void AFullScreenDialogClosedWithinHalfASecondLeavesThoseBeneathItVisible()
    {
        var (first, second) = (Open<First>(), Open<Second>());
        var cover = Open<Cover>();
        mGame.Run(HideDelay / 2);

        Manager.DestroyDialog(cover);
        // Runs well past the moment when the hiding was due, to show that closing the cover after
        // 0.25 seconds called it off.
        mGame.Run(2);

        Assert.Equal([true, true], Shown(first, second));
    }

    void Register<T>()
        where T : BaseDialog, new() => mGame.Stage.Assets.RegisterTemplate(PathOf<T>(), () => new T());

    /// <summary>Asks for a dialog; its callback notes whether it opened and which of the tests' dialogs were open.</summary>
    void Request<T>(params (string Key, object? Value)[] parameters)
        where T : BaseDialog =>
        Manager.CreateDialog(
            PathOf<T>(),
            parameters.ToDictionary(),
            isOpen =>
                mHeard.Add(
                    $"{typeof(T).Name} {isOpen.ToString().ToLowerInvariant()}: "
                        + string.Join(' ', Mine().Select(dialog => dialog.GetType().Name))
                )
        );

    T Open<T>()
        where T : BaseDialog
    {
        Request<T>();
        mGame.Settle();
        // Single makes the test fail here if the dialog did not open or is open twice.
        return Mine().OfType<T>().Single();
    }

    /// <summary>The tests' own open dialogs, the topmost last.</summary>
    List<BaseDialog> Mine() => [.. mGame.Dialogs.Where(dialog => dialog is IOwn)];

    static bool[] Shown(params BaseDialog[] dialogs) => [.. dialogs.Select(dialog => dialog.Node.Active)];

    /// <summary>
    /// Marks the tests' dialogs, so that Mine can leave out those the game opens itself.
    /// </summary>
    interface IOwn;

    sealed class First : BaseDialog, IOwn;

    sealed class Second : BaseDialog, IOwn;

    sealed class Third : BaseDialog, IOwn;

    sealed class Cover : BaseDialog, IOwn
    {
        /// <summary>
        /// Set in the constructor, so the flag is in place before the manager receives the dialog.
        /// </summary>
        public Cover() => mHideLowerDialog = true;
    }

    sealed class OtherCover : BaseDialog, IOwn
    {
        public OtherCover() => mHideLowerDialog = true;
    }
}
