namespace Mantis.Game;

/// <summary>Toasts: short texts that rise and vanish.</summary>
public sealed class TipComponent : Behaviour
{
    public const float TipHeight = 92;

    const float StartY = 200;
    const float EndY = StartY + 500;
    const float RiseSpeed = 350;
    const float FadeDistance = 80;
    const float WidestText = 940;
    const float TextMargin = 52;

    public readonly List<Node> mTipTemplateObjects = [];

    readonly Template mTipTemplate = new(RisingTip);
    readonly Template mTip = new(() => Ui.Caption("", Theme.LargeText).Sized(WidestText, 0));
    readonly List<Tween> mTipSeqs = [];
    readonly List<Node> mTips = [];

    public static TipComponent gManager => Globals.Require<TipComponent>();

    public static TipComponent GetInstance() => gManager;

    public void AddTip(string content)
    {
        var tip = mTipTemplate.Instantiate(this).At(0, StartY);
        var text = tip.GetInChildren<Label>()!;
        text.Text = content;
        text.Sized(MathF.Min(MathF.Ceiling(text.TextRect.Width), WidestText), TipHeight - Theme.Gap);
        tip.Width = text.Node.Width + 2 * TextMargin;
        mTipTemplateObjects.Add(tip);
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
            var left = EndY - tip.LocalPosition.Y;
            tip.Opacity = Maths.Clamp01(left / FadeDistance);
            if (left > 0)
                continue;
            tip.Destroy();
            mTipTemplateObjects.RemoveAt(i);
        }
    }

    static Image RisingTip() => Ui.Panel(UiArt.Toast, 0, TipHeight, Ui.Caption("", 40).Named("TextTip"));
}
