/*
 * Keeps one combined delegate per event in a table held by the current App's services. The typed
 * overloads only fix the delegate type; Add and Remove do the table work, and Broadcast looks the
 * delegate up and invokes it. Listening calls Add and Remove directly as its node is shown and
 * hidden.
 */
namespace Zelmora.Game.Core.Events;

/// <summary>
/// The game's event bus. Delivery is synchronous, in the order of addition. All listeners of one event must have the same
/// signature, and so must its broadcasts; anything else is a fault in the code and throws.
/// </summary>
public static class EventCenter
{
    private static Dictionary<EventDefine, Delegate> EventTable => App.Current.Services.State<Dictionary<EventDefine, Delegate>>();

    public static void AddListener(EventDefine key, CallBack listener) => Add(key, listener);
    public static void AddListener<T>(EventDefine key, CallBack<T> listener) => Add(key, listener);
    public static void AddListener<T, X>(EventDefine key, CallBack<T, X> listener) => Add(key, listener);
    public static void AddListener<T, X, Y>(EventDefine key, CallBack<T, X, Y> listener) => Add(key, listener);
    public static void AddListener<T, X, Y, Z>(EventDefine key, CallBack<T, X, Y, Z> listener) => Add(key, listener);
    public static void AddListener<T, X, Y, Z, W>(EventDefine key, CallBack<T, X, Y, Z, W> listener) => Add(key, listener);

    public static void RemoveListener(EventDefine key, CallBack listener) => Remove(key, listener);
    public static void RemoveListener<T>(EventDefine key, CallBack<T> listener) => Remove(key, listener);
    public static void RemoveListener<T, X>(EventDefine key, CallBack<T, X> listener) => Remove(key, listener);
    public static void RemoveListener<T, X, Y>(EventDefine key, CallBack<T, X, Y> listener) => Remove(key, listener);
    public static void RemoveListener<T, X, Y, Z>(EventDefine key, CallBack<T, X, Y, Z> listener) => Remove(key, listener);
    public static void RemoveListener<T, X, Y, Z, W>(EventDefine key, CallBack<T, X, Y, Z, W> listener) => Remove(key, listener);

    /// <summary>
    /// Without listeners this does nothing. Delegates are immutable, so a listener added or removed
    /// during a broadcast counts only from the next one, and an exception in one listener keeps the
    /// later ones from running.
    /// </summary>
    public static void Broadcast(EventDefine key) => Listeners<CallBack>(key)?.Invoke();
    /// <summary>
    /// The argument's static type picks the delegate type: Broadcast(key, 1) looks for
    /// CallBack&lt;int&gt; and throws if the listeners are CallBack&lt;float&gt;.
    /// </summary>
    public static void Broadcast<T>(EventDefine key, T a) => Listeners<CallBack<T>>(key)?.Invoke(a);
    public static void Broadcast<T, X>(EventDefine key, T a, X b) => Listeners<CallBack<T, X>>(key)?.Invoke(a, b);
    public static void Broadcast<T, X, Y>(EventDefine key, T a, X b, Y c) => Listeners<CallBack<T, X, Y>>(key)?.Invoke(a, b, c);
    public static void Broadcast<T, X, Y, Z>(EventDefine key, T a, X b, Y c, Z d) =>
        Listeners<CallBack<T, X, Y, Z>>(key)?.Invoke(a, b, c, d);
    public static void Broadcast<T, X, Y, Z, W>(EventDefine key, T a, X b, Y c, Z d, W e) =>
        Listeners<CallBack<T, X, Y, Z, W>>(key)?.Invoke(a, b, c, d, e);

    internal static void Add(EventDefine key, Delegate listener)
    {
        var stored = EventTable.GetValueOrDefault(key);
        if (stored is not null && stored.GetType() != listener.GetType())
        {
            throw new InvalidOperationException(
                $"尝试为事件{key}添加不同类型的委托，当前事件所对应的委托是{stored.GetType()}，要添加的委托类型为{listener.GetType()}");
        }

        // Combine returns the listener itself when nothing is stored yet. Adding the same listener
        // twice makes it run twice.
        EventTable[key] = Delegate.Combine(stored, listener);
    }

    /// <summary>
    /// Throws if the event has no listeners at all, so removals must pair with additions.
    /// </summary>
    internal static void Remove(EventDefine key, Delegate listener)
    {
        if (!EventTable.TryGetValue(key, out var stored))
            throw new InvalidOperationException($"移除监听错误：没有事件码{key}");
        if (stored.GetType() != listener.GetType())
        {
            throw new InvalidOperationException(
                $"移除监听错误：尝试为事件{key}移除不同类型的委托，当前委托类型为{stored.GetType()}，要移除的委托类型为{listener.GetType()}");
        }

        // Remove takes off the last matching entry and leaves the delegate as it was if there is
        // none. When the last listener goes, so does the key, which frees the event for another
        // signature.
        if (Delegate.Remove(stored, listener) is { } rest)
            EventTable[key] = rest;
        else
            EventTable.Remove(key);
    }

    /// <summary>
    /// Null means no listeners, while a stored delegate that does not fit throws.
    /// </summary>
    private static TListener? Listeners<TListener>(EventDefine key) where TListener : Delegate =>
        EventTable.TryGetValue(key, out var stored)
            ? stored as TListener ?? throw new InvalidOperationException($"广播事件错误：事件{key}对应委托具有不同的类型")
            : null;
}
