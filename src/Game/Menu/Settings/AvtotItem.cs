using Zelmora.Game.Data.Saving;

namespace Zelmora.Game.Menu.Settings;

/// <summary>One avatar to choose from. One that the player does not own is locked and takes no taps.</summary>
internal sealed class AvtotItem : Node
{
    private readonly Picture LightObj = Kit.Icon("Ui/round-gold", 158).At(0, -2);
    private readonly Picture RightObj = Kit.Icon(Discs.Check, 50).Named("RightObj").At(46, -46);

    public AvtotItem(string icon, int id, Action<int> choose) : base($"Avatar{id}")
    {
        (Id, Size) = (id, new Vector2(140));
        var isUnlock = SaveData.Instance.haveAvator.Contains(id);
        var face = Kit.Icon(icon, 128);
        face.IsGrey = !isUnlock;
        this.Holding(LightObj, face, RightObj, isUnlock ? null : Kit.Icon(Icons.Lock, 54).Named("LockObj").At(44, -42));
        if (isUnlock)
            this.Tappable(Name, () => choose(id));
    }

    public int Id { get; }

    public void Choice(bool isThis) => LightObj.Active = RightObj.Active = isThis;
}
