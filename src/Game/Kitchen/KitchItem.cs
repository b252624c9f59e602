namespace Zelmora.Game.Kitchen;

/// <summary>Binds a key of the kitchen table to the object that takes its level.</summary>
public sealed record KitchItem(string kitchName, KitchenObject Receiver)
{
    public void Init(int level) => Receiver.Load(level);
}
