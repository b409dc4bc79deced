namespace Mantis.Game;

/// <summary>Marks a text as translatable. The game has one language, so a change leaves it as it is.</summary>
public sealed class TranslationTextComponent : Behaviour, IMessageHandler
{
    public string TextID = "";

    public void MessageCallbackHandler(string route, object? msg) { }

    protected override void Start() =>
        MessageManager.Instance.AddListener(Constant.MSG_CHANGE_LANGUAGE, this);

    protected override void OnDestroy() => MessageManager.Instance.RemoveListenerAll(this);
}
