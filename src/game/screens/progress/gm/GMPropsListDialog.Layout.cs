/*
 * Builds the testers' window: the added offline time, a row of clock buttons and nine save slots,
 * each with a description field and its save and clear buttons. The buttons pass names or slot
 * numbers as strings to the handlers in the other half of the class, which reads the descriptions
 * back from mInputFields.
 */
namespace Mantis.Game;

partial class GMPropsListDialog
{
    /// <summary>
    /// Must not exceed the number of SaveDataKey values besides Default, since each slot takes its
    /// storage key from one of them.
    /// </summary>
    const int SlotCount = 9;

    readonly Label mOffTimeText = Ui.Caption("", Theme.LargeText).Tinted(Theme.Gold);
    readonly List<TextInput> mInputFields = [];
    readonly Node mPropsItemRoot = new("Props");

    /// <summary>
    /// Each name must match a case in SecondsOf, where an unknown name adds 0 seconds.
    /// </summary>
    static readonly (string Name, string Caption)[] sClockButtons =
    [
        ("addTime1", "+1分钟"),
        ("addTime10", "+10分钟"),
        ("addTime60", "+1小时"),
        ("addTimeDay", "+1天"),
    ];

    protected override Node Layout() =>
        Ui.Window(
            "GM工具",
            Theme.WindowWidth,
            1320,
            () => ButtonClick("close"),
            Ui.Row(
                    Theme.Gap,
                    Ui.Icon("Common/ImageRes/Icons/icon_gm.png", 80),
                    Ui.Text("离线时间"),
                    Ui.Panel(UiArt.Dark, 300, 80, mOffTimeText)
                )
                .Pinned(Anchor.Top, 0, -30),
            Ui.Row(
                    16,
                    sClockButtons.Select(button =>
                        Ui.Button(button.Name, button.Caption, () => AddGMTime(button.Name), ButtonStyle.Blue)
                            .Small()
                    )
                )
                .Pinned(Anchor.Top, 0, -140),
            Ui.Heading("存档位", 240).Pinned(Anchor.Top, 0, -250),
            Ui.Column(12, Enumerable.Range(1, SlotCount).Select(Slot)).Pinned(Anchor.Top, 0, -320),
            mPropsItemRoot
        );

    Node Slot(int number)
    {
        var field = Ui.Input($"Des{number}", $"档位{number}的描述", 420, 90);
        // Fields are added in the order the slots are built, so slot 3 has index 2. Building a
        // slot twice would add a second field and shift that match.
        mInputFields.Add(field.Node.Get<TextInput>()!);
        return Ui.Row(
            12,
            Ui.Text($"{number}", Theme.LargeText).Sized(50, 90),
            field,
            Ui.Button($"Save{number}", "存档", () => AddSaveKey($"{number}"), ButtonStyle.Green).Small(),
            Ui.Button($"Clear{number}", "清除", () => RemoveSaveKey($"{number}"), ButtonStyle.Red).Small()
        ).Node;
    }
}
