namespace Mantis.Game;

/// <summary>A listener on the message bus.</summary>
public interface IMessageHandler
{
    void MessageCallbackHandler(string route, object? msg);
}
