using System.Collections.Immutable;

namespace Mantis.Game;

/// <summary>The message bus: synchronous delivery by route, in the order of registration.</summary>
public sealed class MessageManager
{
    static readonly IEqualityComparer<IMessageHandler> sIdentity = ReferenceEqualityComparer.Instance;

    // Immutable, so that a running delivery is not upset by listeners that come or go.
    readonly Dictionary<string, ImmutableArray<IMessageHandler>> handlerLists = [];

    public static MessageManager Instance => Globals.Get<MessageManager>();

    public void AddListener(string route, IMessageHandler handler)
    {
        var handlers = ListenersOf(route);
        if (!handlers.Contains(handler, sIdentity))
            handlerLists[route] = handlers.Add(handler);
    }

    public void RemoveListener(string route, IMessageHandler handler) =>
        handlerLists[route] = ListenersOf(route).Remove(handler, sIdentity);

    public void RemoveListenerAll(IMessageHandler handler)
    {
        foreach (var route in handlerLists.Keys)
            RemoveListener(route, handler);
    }

    public void EmitMessage(string route, object? msg = null)
    {
        foreach (var handler in ListenersOf(route))
        {
            try
            {
                handler.MessageCallbackHandler(route, msg);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }

    ImmutableArray<IMessageHandler> ListenersOf(string route) => handlerLists.GetValueOrDefault(route, []);
}
