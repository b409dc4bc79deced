namespace Mantis.Game;

/// <summary>Toasts: short texts that rise and vanish.</summary>
public sealed class TipComponent : Behaviour
{
    public const float TipHeight = 92;

    const float StartY = 200;

    /// <summary>
    /// The template's own place, which sets where toasts end: a toast rises from its start to 500 over it, 520
    /// in all, for about 1.5 s at its speed, long enough to read a line, and fades out just under the top bar
    /// and the garden's counter that hangs from it.
    /// </summary>
    const float TemplateY = 220;
    const float EndY = TemplateY + 500;
    const float RiseSpeed = 350;
    const float FadeDistance = 80;
    const float WidestText = 940;
    const float TextMargin = 52;

    /// <summary>A toast's whole rise; under a window whose title lies low it starts lower, to rise as long.</summary>
    const float Rise = EndY - StartY;

    /// <summary>Every toast's height of removal, in the order of <see cref="mTipTemplateObjects"/>.</summary>
    readonly List<float> mEnds = [];

    public readonly List<Node> mTipTemplateObjects = [];

    readonly Template mTipTemplate = new(RisingTip);
    readonly Template mTip = new(() => Ui.Caption("", Theme.LargeText).Sized(WidestText, 0));
    readonly List<Tween> mTipSeqs = [];
    readonly List<Node> mTips = [];

    public static TipComponent gManager => Globals.Require<TipComponent>();

    public static TipComponent GetInstance() => gManager;

    /// <summary>
    /// Shows a toast that rises and vanishes. With <paramref name="keptClear"/>, a part of the screen in screen
    /// points that what the toast says sends the player to read, its whole rise stays clear of that part: above it
    /// where the whole rise fits, else below it.
    /// </summary>
    public void AddTip(string content, Rect? keptClear = null)
    {
        var end = MathF.Min(EndY, BelowTopTitle());
        var start = MathF.Min(StartY, end - Rise);
        if (keptClear is { } screenRect && Node.WorldToLocal(screenRect) is var part)
        {
            var (lowest, highest) = (
                part.Y - Theme.Gap - TipHeight / 2,
                part.Top + Theme.Gap + TipHeight / 2
            );
            if (start < highest && end > lowest)
            {
                if (end - highest >= Rise)
                    start = highest;
                else
                    (start, end) = (MathF.Max(lowest - Rise, (TipHeight - Node.Height) / 2), lowest);
            }
        }
        var tip = mTipTemplate.Instantiate(this).At(0, start);
        var text = tip.GetInChildren<Label>()!;
        text.Text = content;
        text.Sized(MathF.Min(MathF.Ceiling(text.TextRect.Width), WidestText), TipHeight - Theme.Gap);
        tip.Width = text.Node.Width + 2 * TextMargin;
        mTipTemplateObjects.Add(tip);
        mEnds.Add(end);
        RisingStack.MakeRoom(mTipTemplateObjects, TipHeight);
    }

    /// <summary>Shows one text in the middle of the screen, in place of the one before.</summary>
    public void ShowTip(string content)
    {
        mTipSeqs.ForEach(sequence => sequence.Kill());
        mTipSeqs.Clear();
        mTips.ForEach(tip => tip.Destroy());
        mTips.Clear();

        var text = mTip.Instantiate(this).Scaled(1.2f).Get<Label>()!;
        text.Text = content;
        mTips.Add(text.Node);
        mTipSeqs.Add(
            new Sequence(text)
                .Append(text.TweenScale(1, 0.2f))
                .AppendInterval(1)
                .Append(text.TweenAlpha(0, 0.2f))
                .OnComplete(text.Node.Destroy)
        );
        RisingStack.MakeRoom(mTipTemplateObjects, TipHeight);
    }

    protected override Node Layout() => Canvas.OnScreen(UiLayer.Toasts).Node;

    protected override void Awake() => Globals.Set(this);

    protected override void Update()
    {
        RisingStack.Rise(mTipTemplateObjects, RiseSpeed * Time.Delta);
        for (var i = mTipTemplateObjects.Count - 1; i >= 0; i--)
        {
            var tip = mTipTemplateObjects[i];
            var left = mEnds[i] - tip.LocalPosition.Y;
            tip.Opacity = Maths.Clamp01(left / FadeDistance);
            if (left > 0)
                continue;
            tip.Destroy();
            mTipTemplateObjects.RemoveAt(i);
            mEnds.RemoveAt(i);
        }
    }

    /// <summary>
    /// The highest that a toast may rise and stay clear of the top window's title ribbons, so that what it says
    /// never hides what the window is; without a window, no limit.
    /// </summary>
    float BelowTopTitle() =>
        Globals.Find<DialogManager>()?.TopWindow?.TitleRect is { } title
            ? Node.WorldToLocal(title).Y - (TipHeight + Theme.Gap) / 2
            : float.MaxValue;

    static Image RisingTip() => Ui.Panel(UiArt.Toast, 0, TipHeight, Ui.Caption("", 40).Named("TextTip"));
}
