using System.Globalization;

namespace Mantis.Engine;

/// <summary>A field that takes typed and composed text at its end, after a click on its node.</summary>
public sealed class TextInput(Label display, IElement? placeholder = null) : Behaviour, IClickHandler
{
    const double BlinksPerSecond = 2;

    string mText = "";
    string mComposition = "";
    bool mShowsCaret;

    public event Action<string>? Changed;

    /// <summary>Raised when the field loses the keyboard.</summary>
    public event Action<string>? Ended;

    public string Text
    {
        get => mText;
        set
        {
            var letters = new StringInfo(value);
            value =
                letters.LengthInTextElements > MaxLength
                    ? letters.SubstringByTextElements(0, MaxLength)
                    : value;
            if (value == mText)
                return;
            mText = value;
            Show();
            Changed?.Invoke(value);
        }
    }

    public int MaxLength { get; set; } = 500;
    public bool IsMultiline { get; set; }
    public bool IsFocused => Stage.Current.Input.Focus == this;

    public void OnPointerClick(PointerEvent pointer) => Stage.Current.Input.Focus = this;

    internal void Type(string text)
    {
        mComposition = "";
        Text += string.Concat(
            text.Where(letter => !char.IsControl(letter) || (IsMultiline && letter == '\n'))
        );
        Show();
    }

    /// <summary>Shows what the input method has not committed yet.</summary>
    internal void Compose(string text)
    {
        mComposition = text;
        Show();
    }

    internal void Press(Key key)
    {
        if (mComposition.Length > 0)
            return;
        if (key == Key.Backspace && StringInfo.ParseCombiningCharacters(mText) is [.., var last])
            Text = mText[..last];
        else if (key == Key.Paste)
            Type(Stage.Current.Device.Clipboard);
        else if (key == Key.Enter && IsMultiline)
            Type("\n");
        else if (key is Key.Enter or Key.Escape)
            Stage.Current.Input.Focus = null;
    }

    internal void EndEditing()
    {
        Compose("");
        Ended?.Invoke(mText);
    }

    protected override void OnAttach()
    {
        Node.TakesHits = true;
        display.HasMarkup = false;
        Show();
    }

    protected internal override void Update()
    {
        var showsCaret = IsFocused && (long)(Time.Elapsed * BlinksPerSecond) % 2 == 0;
        if (showsCaret == mShowsCaret)
            return;
        mShowsCaret = showsCaret;
        Show();
    }

    protected override void OnDisable()
    {
        if (IsFocused)
            Stage.Current.Input.Focus = null;
    }

    void Show()
    {
        display.Text = mText + mComposition + (mShowsCaret ? "|" : "");
        placeholder?.SetActive(mText.Length + mComposition.Length == 0 && !IsFocused);
    }
}
