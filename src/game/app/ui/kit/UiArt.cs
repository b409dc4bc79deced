/*
 * Supplies the sprite paths that the kit hands to images, icons and Sprite.At. Pictures with a
 * fixed name are constants, while button faces and bar fills are put together from a style's name
 * by Button and Fill, which share one helper. Nothing here loads or checks a picture: a path is
 * only text until a caller resolves it.
 */
namespace Mantis.Game;

/// <summary>The paths of the kit's sprites. Panels and buttons are nine-sliced; white ones are for tinting.</summary>
public static class UiArt
{
    public const string Window = Folder + "ui_window.png";
    public const string Ribbon = Folder + "ui_ribbon.png";
    public const string Plank = Folder + "ui_plank.png";
    public const string Bar = Folder + "ui_bar.png";
    public const string Page = Folder + "ui_page.png";
    public const string Inset = Folder + "ui_inset.png";
    public const string Strip = Folder + "ui_strip.png";
    public const string Card = Folder + "ui_card.png";
    public const string Tile = Folder + "ui_tile.png";
    public const string Selection = Folder + "ui_selection.png";
    public const string Pill = Folder + "ui_pill.png";
    public const string Dark = Folder + "ui_dark.png";
    public const string Field = Folder + "ui_field.png";
    public const string Toast = Folder + "ui_toast.png";
    public const string Bubble = Folder + "ui_bubble.png";
    /// <summary>
    /// Points down as drawn: UiBubble uses it unrotated at the bottom edge and turns it by 180
    /// degrees at the top.
    /// </summary>
    public const string BubbleTail = Folder + "ui_bubble_tail.png";
    public const string Track = Folder + "ui_track.png";
    public const string Rounded = Folder + "ui_rounded.png";
    public const string Circle = Folder + "ui_circle.png";

    public const string Close = Folder + "ui_close.png";
    public const string Plus = Folder + "ui_plus.png";
    public const string Back = Folder + "ui_back.png";
    public const string Help = Folder + "ui_help.png";
    public const string Info = Folder + "ui_info.png";
    /// <summary>
    /// UiTab swaps this pair as it is switched, and starts with the off picture.
    /// </summary>
    public const string TabOn = Folder + "ui_tab_on.png";
    public const string TabOff = Folder + "ui_tab_off.png";
    public const string CheckBox = Folder + "ui_check_box.png";
    public const string SwitchOn = Folder + "ui_switch_on.png";
    public const string SwitchOff = Folder + "ui_switch_off.png";
    public const string RoundPaper = Folder + "ui_round_paper.png";
    public const string RoundGold = Folder + "ui_round_gold.png";
    public const string RoundGreen = Folder + "ui_round_green.png";
    public const string RoundBlue = Folder + "ui_round_blue.png";
    public const string RoundRed = Folder + "ui_round_red.png";
    public const string RoundGrey = Folder + "ui_round_grey.png";
    public const string RoundWood = Folder + "ui_round_wood.png";

    public const string RedDot = Folder + "ui_red_dot.png";
    public const string Tick = Folder + "ui_tick.png";
    public const string Lock = Folder + "ui_lock.png";
    public const string ArrowUp = Folder + "ui_arrow_up.png";
    public const string ArrowDown = Folder + "ui_arrow_down.png";
    public const string ArrowLeft = Folder + "ui_arrow_left.png";
    public const string ArrowRight = Folder + "ui_arrow_right.png";
    public const string Advert = Folder + "ui_advert.png";
    public const string Star = Folder + "ui_star.png";
    public const string Clock = Folder + "ui_clock.png";

    public const string Glow = Folder + "ui_glow.png";
    public const string Rays = Folder + "ui_rays.png";
    public const string Sparkle = Folder + "ui_sparkle.png";
    public const string Spinner = Folder + "ui_spinner.png";

    /// <summary>
    /// These three lie outside Folder, so their paths are written in full.
    /// </summary>
    public const string Gold = "Common/ImageRes/Props/gold.png";
    public const string Diamond = "Common/ImageRes/Props/zuanshi.png";
    public const string Exp = "Common/ImageRes/Props/icon_daoju_jingyan.png";

    /// <summary>
    /// The closing slash belongs to the value, because file names are appended to it directly.
    /// </summary>
    const string Folder = "Common/ImageRes/Ui/";

    /// <summary>
    /// UiButton asks again on each state change and passes Grey when it is not interactable. Gold
    /// gives ui_button_gold.png, or ui_button_gold_pressed.png when pressed.
    /// </summary>
    public static string Button(ButtonStyle style, bool isPressed = false) =>
        $"{Folder}ui_button_{NameOf(style)}{(isPressed ? "_pressed" : "")}.png";

    /// <summary>
    /// BarStyle.Green gives ui_fill_green.png.
    /// </summary>
    public static string Fill(BarStyle style) => $"{Folder}ui_fill_{NameOf(style)}.png";

    /// <summary>
    /// The enum member's name becomes part of the file name, so a renamed or added member needs a
    /// picture to match, which the compiler cannot check. Invariant lower-casing keeps the path the
    /// same under every system language.
    /// </summary>
    static string NameOf(Enum style) => style.ToString().ToLowerInvariant();
}
