namespace Zelmora.Game.Menu.Upgrades;

/// <summary>
/// One page of the dining-room dialog. When <see cref="Init"/> runs, it is on an empty node of the page's size, which it fills.
/// </summary>
public abstract class SynthesizePanel : Component
{
    public const float Width = 1000;
    public const float Height = 600;

    protected SynthesizeDialog synthesizeDialog { get; private set; } = null!;

    /// <param name="restaIndex">The restaurant that the dialog was opened for.</param>
    public virtual void Init(SynthesizeDialog synthesizeDialog, int restaIndex) => this.synthesizeDialog = synthesizeDialog;

    public virtual void Close() => Node.Destroy();
}
