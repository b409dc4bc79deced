/*
 * A press starts a tween of holdTime, and whichever comes first decides the gesture: the tween
 * sets held and raises onLongPress, or the release kills it. The release then reads held to raise
 * either onUpPress or onClick, so one press never ends in both. Hovering runs apart from this but
 * swaps the same two sprites.
 */
namespace Mantis.Game;

/// <summary>A button that tells a click from a long press.</summary>
public sealed class ButtonLongPress : Behaviour, IHoverHandler, IClickHandler, IPressHandler
{
    public float holdTime = 0.02f;
    public bool held;
    public bool isEnter;
    public Action? onClick;
    public Action? onLongPress;

    /// <summary>The release that ends a long press.</summary>
    public Action? onUpPress;
    public Action? onEnterEvent;
    public Action? onExitEvent;
    public Sprite? mNormalSprite;
    public Sprite? mPressedSprite;

    Image? mButtonImage;
    Tween? mPendingPress;

    public void SetHoldTime(float delayTime) => holdTime = delayTime;

    public void OnPointerDown(PointerEvent pointer)
    {
        Show(mPressedSprite);
        held = false;
        mPendingPress = Tween.After(this, holdTime, OnLongPress);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // Without the kill, a quick tap would still turn into a long press once holdTime had
        // passed.
        mPendingPress?.Kill();
        Show(mNormalSprite);
        (held ? onUpPress : onClick)?.Invoke();
    }

    public void OnPointerEnter(PointerEvent pointer) => Hover(onEnterEvent, isInside: true);

    public void OnPointerExit(PointerEvent pointer) => Hover(onExitEvent, isInside: false);

    // Taken, so that the click does not reach a button further up.
    public void OnPointerClick(PointerEvent pointer) { }

    protected override void OnAttach() => Node.TakesHits = true;

    protected override void Start() => mButtonImage = Node.Get<Image>();

    void OnLongPress()
    {
        Show(mPressedSprite);
        held = true;
        onLongPress?.Invoke();
    }

    void Hover(Action? listener, bool isInside)
    {
        // With no listener, hovering changes neither the sprite nor isEnter.
        if (listener is null)
            return;
        Show(isInside ? mPressedSprite : mNormalSprite);
        isEnter = isInside;
        listener();
    }

    void Show(Sprite? sprite)
    {
        // A state without a sprite leaves the image as it is.
        if (sprite is not null)
            mButtonImage?.Sprite = sprite;
    }
}
