/*
 * Builds the tabs in the constructor and keeps backgrounds, icons and sprites in parallel arrays
 * that share the tab's index. A click runs through ButtonClick, which plays the sound, to
 * RefreshButton, which restyles every tab and then tells the callback. Calling RefreshButton
 * directly selects a tab silently.
 */
namespace Mantis.Game;

/// <summary>A row of tabs named "Tab0", "Tab1" and so on, of which one is selected.</summary>
public sealed class TabWidgetController : Behaviour
{
    public const string ClickSound = "Sound/UI_ClickTab.mp3";

    const float IconSize = 52;

    public readonly Image[] mButtonBgs;

    /// <summary>The picture before each caption.</summary>
    public readonly Image[] mButtonTexts;

    /// <summary>Without it, the tabs that are not selected have no background.</summary>
    public Sprite? mNormalSprite = Sprite.At(UiArt.TabOff);
    public Sprite? mSelectSprites = Sprite.At(UiArt.TabOn);
    public readonly Sprite?[] mTextNormalSprites;
    public readonly Sprite?[] mTextSelectSprites;

    readonly UiTab[] mTabs;
    Action<int>? mCallBack;

    public TabWidgetController(float tabWidth, params (string Caption, string Icon)[] tabs)
    {
        // The icons must exist before the tabs are made, because the local function Tab reads
        // mButtonTexts.
        mButtonTexts = [.. tabs.Select(tab => Ui.Icon(tab.Icon, IconSize))];
        mTextNormalSprites = [.. mButtonTexts.Select(icon => icon.Sprite)];
        // Selected icons start as a copy of the normal ones, so selection changes no icon until an
        // entry of either array is replaced.
        mTextSelectSprites = [.. mTextNormalSprites];
        mTabs = [.. tabs.Select(Tab)];
        mButtonBgs = [.. mTabs.Select(tab => tab.Background)];

        UiTab Tab((string Caption, string) look, int index)
        {
            var tab = Ui.Tab($"Tab{index}", "", () => ButtonClick($"{index}"));
            tab.Label.With(Ui.Amount(mButtonTexts[index], Ui.Caption(look.Caption)));
            return tab.Sized(tabWidth, tab.Node.Height);
        }
    }

    /// <summary><paramref name="callBack"/> hears every selection, also that of the tab already selected.</summary>
    public void Init(Action<int>? callBack) => mCallBack = callBack;

    public void ButtonClick(string parameter)
    {
        AudioManager.Instance.PlaySound(ClickSound);
        RefreshButton(Utils.IntParseByString(parameter));
    }

    /// <summary>
    /// An index that matches no tab deselects them all, and the callback still receives it.
    /// </summary>
    public void RefreshButton(int index)
    {
        foreach (var (i, background) in mButtonBgs.Index())
        {
            var isOn = mTabs[i].IsOn = i == index;
            mButtonTexts[i].Sprite = (isOn ? mTextSelectSprites : mTextNormalSprites)[i];
            background.Sprite = isOn ? mSelectSprites : mNormalSprite;
            // With a normal sprite set, an unselected background keeps its colour; without one it
            // turns transparent, and selection restores alpha 1.
            if (isOn || mNormalSprite is null)
                background.Color = Color.White.WithAlpha(isOn ? 1 : 0);
        }
        mCallBack?.Invoke(index);
    }

    protected override Node Layout() => Ui.Row(Theme.Gap / 2, mTabs).Node;
}
