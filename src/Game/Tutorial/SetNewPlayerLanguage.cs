using Zelmora.Game.Data;

namespace Zelmora.Game.Tutorial;

/// <summary>Fills the label that it is on with one of the tutorial's texts.</summary>
public sealed class SetNewPlayerLanguage(int index) : Component
{
    public static LiveText Row(int index) => Texts.Get("NewPlayerDialog", index);

    protected override void Start() => ((Label)Node).Text = Row(index);
}
