namespace Mantis.Game;

/// <summary>One cell of a formation grid.</summary>
public sealed class BattlePositionComponent(int x, int y) : Behaviour
{
    /// <summary>In the formation editor, a cell with no enemy.</summary>
    public const string EmptyEditText = "0";

    public int mPosX = x;
    public int mPosY = y;
    public SpriteRenderer mSpriteRenderer = new() { Order = WorldOrder.Ground };

    /// <summary>The cell is usable in this battle.</summary>
    public bool mIsActive;

    /// <summary>Only the formation editor's cells have an overlay with an input.</summary>
    public Node? mEditObject;
    public TextInput? mInputField;

    public void Init() { }

    public void SetActive(bool key) => mIsActive = Node.Active = key;

    public Vector3 GetWorldPos() => Node.Position with { Z = 0 };

    public string GetEditText() => mInputField?.Text ?? "";

    public void ResetEditText() => mInputField?.Text = EmptyEditText;

    protected override Node Layout() => new Node($"Cell{mPosX}_{mPosY}").Having(mSpriteRenderer);
}
