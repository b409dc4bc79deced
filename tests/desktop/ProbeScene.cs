/*
 * Puts a scene into the real window and turns each event it receives into a line on standard
 * output, which the tests in the parent process match word for word. Play hands the scene to the
 * launcher; Start announces it, and from then on Update reports every fifth frame whether anything
 * was drawn and at what size. These steady reports also give a waiting test fresh output when no
 * input comes.
 */
using Mantis.Desktop;

namespace Mantis.Tests;

/// <summary>
/// A scene for the real window that prints what reaches it: a button above, a field below, a drag and scroll area
/// behind.
/// </summary>
sealed class ProbeScene : Graphic, IDragHandler, IScrollHandler, IKeyHandler
{
    const int FramesPerReport = 5;

    /// <summary>
    /// Draw calls since the last report: one is enough for "drawing at", none gives "running
    /// unseen".
    /// </summary>
    int mDrawn;

    public static void Play(string dataFolder) =>
        Launcher.Play(
            dataFolder,
            stage => stage.LoadScene(new("Probe", () => [Canvas.OnScreen(0, new ProbeScene())]))
        );

    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer) =>
        Console.WriteLine($"dragged to {pointer.Position.X:0},{pointer.Position.Y:0}");

    public void OnScroll(PointerEvent pointer) =>
        Console.WriteLine($"scrolled {pointer.Scroll.X:0},{pointer.Scroll.Y:0}");

    public void OnKey(Key key) => Console.WriteLine($"key {key}");

    /// <summary>
    /// In a window of 540x960, half the canvas, the button's centre falls on 270,180 and the
    /// field's on 270,780, where the tests click.
    /// </summary>
    protected override Node Layout()
    {
        var label = new Label();
        var field = new TextInput(label);
        field.Ended += text => Console.WriteLine($"typed {text}");
        return new Node()
            .Stretched()
            .Blocking()
            .With(new Button(Click).Sized(200).At(0, 600), field.Sized(600, 200).At(0, -600).With(label));
    }

    protected internal override void Start()
    {
        // Set before "started" is printed, so a test that waits for that line can paste at once.
        Stage.Current.Device.Clipboard = "螳螂";
        Console.WriteLine("started");
    }

    protected internal override void Update()
    {
        if (Time.Frame % FramesPerReport != 0)
            return;
        Console.WriteLine(
            mDrawn == 0 ? "running unseen" : $"drawing at {Screen.WindowSize.X}x{Screen.WindowSize.Y}"
        );
        mDrawn = 0;
    }

    protected internal override void Draw(Painter painter) => mDrawn++;

    protected internal override void OnFocus(bool hasFocus) =>
        Console.WriteLine(hasFocus ? "focused" : "unfocused");

    protected internal override void OnQuit() => Console.WriteLine("quit");

    protected override void OnDestroy() => Console.WriteLine("destroyed");

    static void Click()
    {
        var stage = Stage.Current;
        // Played before the line is printed, so "clicked" also tells that playing did not throw.
        stage.Audio.Play(stage.Assets.Load<AudioClip>("Sound/defaultButton.mp3")!);
        Console.WriteLine("clicked");
    }
}
