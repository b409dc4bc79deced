/*
 * Keeps the top bar's counters in step with the player's record and handles its buttons. Layout
 * makes the labels and collects the plus buttons in mGMButtons, so it has to run before Start,
 * which subscribes to the messages, shows or hides the plus buttons and fills the counters. After
 * that each message re-reads the values it concerns, and Show touches a label only when its text
 * differs.
 */
namespace Mantis.Game;

/// <summary>The top bar: gold, diamonds and exp, the garden's occupancy, the settings button and GM top-ups.</summary>
public sealed partial class HeadWidget : Behaviour, IMessageHandler
{
    const string GMOnly = "仅GM版本开启,";
    const long GMGold = 1000000;
    const long GMDiamond = 5000;
    const long GMExp = 5000;
    const float PopScale = 1.25f;
    const float PopSeconds = 0.25f;

    static readonly string[] sRoutes = [Constant.MSG_UPDATE_PROPS, Constant.MSG_UPDATE_REFRESH_MANTISCOUNT];

    public Label _BreedCountTxt = null!;
    public Label _DiamondCountTxt = null!;
    public Label _GoldCountTxt = null!;
    public Label _ExpCountTxt = null!;

    static UserModel User => UserModel.Instance;

    public void ButtonClick(string parameter)
    {
        AudioManager.Instance.PlayDefaultClickSound();
        if (parameter == "setting")
            DialogManager.Instance.CreateDialog(Constant.SettingDialog);
    }

    public void ButtonSetting() { }

    /// <summary>Tops up a currency; in GM builds only.</summary>
    public void GMButtonClick(string param)
    {
        if (!GameSettings.Instance.GM_TOOL_ENBALE)
            return;
        // An unknown name yields null, which the pattern below rejects, so the tip then holds the
        // prefix alone. "addGold" adds 1000000 and shows "仅GM版本开启,获得1000000金币".
        var gain = param switch
        {
            "addGold" => (Constant.Gold_ID, GMGold, "获得{0}金币"),
            "addDiamond" => (Constant.Diamond_ID, GMDiamond, "获得{0}钻石"),
            "addExp" => (Constant.Exp_ID, GMExp, "获得{0}经验"),
            _ => ((string, long, string)?)null,
        };
        if (gain is not var (propID, count, text))
        {
            DialogManager.Instance.AddTipDialog(GMOnly);
            return;
        }
        ApiHelper.UpdateProps(propID, count, ShowRewardEffectType.Fly);
        // Does not wait for a message; if one follows with the same counts, Show finds equal text
        // and does nothing.
        RefreshProps();
        DialogManager.Instance.AddTipDialog(GMOnly + string.Format(text, count));
    }

    public void MessageCallbackHandler(string route, object? msg)
    {
        if (route == Constant.MSG_UPDATE_PROPS)
            RefreshProps();
        else if (route == Constant.MSG_UPDATE_REFRESH_MANTISCOUNT)
            RefreshBreedCount();
    }

    protected override void Start()
    {
        foreach (var route in sRoutes)
            MessageManager.Instance.AddListener(route, this);
        // The flag is read once here, whereas GMButtonClick checks it on every tap.
        foreach (var plus in mGMButtons)
            plus.Active = GameSettings.Instance.GM_TOOL_ENBALE;
        RefreshProps();
        RefreshBreedCount();
    }

    protected override void OnDestroy() => MessageManager.Instance.RemoveListenerAll(this);

    void RefreshProps()
    {
        Show(_DiamondCountTxt, GameFunction.GetScienceNumber(User.GetPropsCount(Constant.Diamond_ID)));
        Show(_GoldCountTxt, GameFunction.GetScienceNumber(User.GetPropsCount(Constant.Gold_ID)));
        Show(_ExpCountTxt, GameFunction.GetScienceNumber(User.GetPropsCount(Constant.Exp_ID)));
    }

    void RefreshBreedCount() =>
        Show(_BreedCountTxt, $"{GameFunction.GetInBreedMantis().Count}/{GameFunction.GetBreedSlotNumber()}");

    /// <summary>A number that changes pops, so that the eye finds it.</summary>
    static void Show(Label label, string text)
    {
        // Compares the formatted text, so a change that formats to the same text does not pop.
        if (label.Text == text)
            return;
        // Must be read before the text is overwritten: an empty label is getting its first value,
        // which appears without a pop.
        var isFirst = label.Text.Length == 0;
        label.Text = text;
        // Jumps to 1.25 times the size and returns to 1 within 0.25 seconds; OutBack overshoots,
        // dipping slightly below 1 before it settles.
        if (!isFirst)
            label.Node.Scaled(PopScale).TweenScale(1, PopSeconds).Eased(Ease.OutBack);
    }
}
