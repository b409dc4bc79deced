/*
 * Lays out an enemy grid with a text input over each cell, plus one output field and two buttons.
 * Layout gives the cells their inputs, the buttons pass their names to OnClick, and OnClick either
 * resets the cells or asks the grid for its text and puts that in mInputField.
 */
namespace Mantis.Game;

/// <summary>A designer's tool: type enemy indices into the grid, and copy the text for the Formation table.</summary>
public sealed class FormationScene : Behaviour
{
    public BattlePositionGroupComponent mBattlePositionGroupComponent = new(BattleObjectCampType.ENEMY);
    public TextInput mInputField = Ui.Input("FormationMsg", "阵型文本", Theme.WindowWidth, 260);

    public void Init() { }

    /// <summary>
    /// The names must match those given to the buttons in Layout; any other is only logged. Typing
    /// 7 in cell (1, 0) and 5 in cell (2, 1) creates "1&amp;0&amp;7|2&amp;1&amp;5".
    /// </summary>
    public void OnClick(string name)
    {
        Log.Debug($"OnClick OnClick OnClick {name}");
        if (name == "Reset")
            mBattlePositionGroupComponent.ResetAllEditText();
        else if (name == "Create")
            mInputField.Text = mBattlePositionGroupComponent.GetFormationMsg();
    }

    protected override void Start() => mBattlePositionGroupComponent.ChangeAllSprite(0);

    protected override Node Layout()
    {
        // Without this step GetEditText answers an empty string for a cell, and the created text
        // leaves it out.
        foreach (var cell in mBattlePositionGroupComponent.mBattlePositionComponentList)
        {
            cell.mInputField = Ui.Input(
                $"Index{cell.mPosX}_{cell.mPosY}",
                BattlePositionComponent.EmptyEditText,
                124
            );
            cell.With(cell.mEditObject = Canvas.InWorld(WorldOrder.Overhead, cell.mInputField).Node);
        }
        return new Node().With(
            new Camera { Background = Theme.Sand },
            mBattlePositionGroupComponent,
            Canvas.OnScreen(
                UiLayer.Hud,
                mInputField.At(0, -160),
                Ui.Row(
                        Theme.Gap,
                        Ui.Button("Reset", "清空", OnClick, ButtonStyle.Blue),
                        Ui.Button("Create", "生成", OnClick)
                    )
                    .At(0, -420)
            )
        );
    }
}
