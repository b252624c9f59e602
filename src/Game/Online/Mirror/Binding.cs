namespace Zelmora.Game.Online.Mirror;

/// <summary>The handle of one bound listener.</summary>
public sealed class Binding
{
    private readonly Action<Binding> callfunc;

    internal Binding(Action<Binding> callfunc) => this.callfunc = callfunc;

    /// <summary>Stops the listener. Doing so twice is harmless.</summary>
    public void Unbind() => callfunc(this);
}

/// <summary>Listeners in the order of binding. Each is known by its handle, so the same delegate may be bound twice.</summary>
internal sealed class ListenerList<TEvent>
{
    // Replaced rather than changed, so that a listener may bind or unbind while an event goes round.
    public (Binding Handle, Action<TEvent> Listener)[] Entries { get; private set; } = [];

    public Binding Add(Action<TEvent> listener)
    {
        var handle = new Binding(Remove);
        Entries = [.. Entries, (handle, listener)];
        return handle;
    }

    public void Remove(Binding handle) => Entries = Array.FindAll(Entries, entry => entry.Handle != handle);
}
