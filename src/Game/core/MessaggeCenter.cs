using Engine.Scenes;

namespace Quendral.Core;

/// <summary>The message bus: listeners by message, called in the order they were added.</summary>
public static class MessaggeCenter
{
    // The running game's listeners, kept in its registry.
    private static Dictionary<MessageType, Delegate?> m_MessageCenter => InstanceRegistry.Current.Get<Listeners>().ByMessage;

    public static void AddListener(MessageType messageType, CallBack callBack)
    {
        m_MessageCenter.TryGetValue(messageType, out var current);
        m_MessageCenter[messageType] = Delegate.Combine(current as CallBack, callBack);
    }

    public static void AddListener<T>(MessageType messageType, CallBack<T> callBack)
    {
        m_MessageCenter.TryGetValue(messageType, out var current);

        // Compared by run-time type: through variance a CallBack<object> passes for a CallBack<string>, and combining the two throws.
        m_MessageCenter[messageType] = Delegate.Combine(current?.GetType() == callBack.GetType() ? current : null, callBack);
    }

    /// <summary>Removes the last occurrence of <paramref name="callBack"/>; a stored listener of another type is an error.</summary>
    public static void RemoveListener(MessageType messageType, CallBack callBack)
    {
        if (!m_MessageCenter.TryGetValue(messageType, out var current))
        {
            return;
        }

        if (current is not null && current.GetType() != callBack.GetType())
        {
            throw new InvalidOperationException("两个方法类型不一致");
        }

        m_MessageCenter[messageType] = Delegate.Remove(current, callBack);
    }

    public static void Broadcast(MessageType messageType)
    {
        if (m_MessageCenter.TryGetValue(messageType, out var current) && current is CallBack callBack)
        {
            callBack();
        }
    }

    private sealed class Listeners
    {
        public Dictionary<MessageType, Delegate?> ByMessage { get; } = new();
    }
}
