namespace Zelmora.Engine.Widgets;

/// <summary>A switch that shows one of two looks. Whoever takes its taps calls <see cref="Flip"/>.</summary>
public sealed class Toggle : Node
{
    private readonly Node onLook;
    private readonly Node offLook;

    public Toggle(Node onLook, Node offLook, bool isOn = false)
    {
        (this.onLook, this.offLook) = (Add(onLook), Add(offLook));
        Size = Vector2.Max(onLook.Size, offLook.Size);
        IsOn = isOn;
    }

    /// <summary>Raised when the player flips the switch, not when <see cref="IsOn"/> is set.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => onLook.Active;
        set => (onLook.Active, offLook.Active) = (value, !value);
    }

    public void Flip()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    }
}
