namespace Zelmora.Game.Menu.Widgets;

/// <summary>A card that springs up over its dialog and dims it. It is part of that dialog, and goes with it.</summary>
public sealed class SubPanel : Node
{
    private const float FadeTime = 0.2f;
    private const float SpringTime = 0.3f;

    private readonly ColourBlock dim = Kit.Dim(0).Named("Dim");
    private readonly Node card;
    private readonly float dimAlpha;

    public SubPanel(string name, Node card, float dimAlpha = 0.7f) : base(name)
    {
        (this.card, this.dimAlpha) = (card, dimAlpha);
        this.Filling().Hidden().Holding(dim, card);
    }

    /// <summary>Lets a tap beside the card close it.</summary>
    public SubPanel ClosingOnBackdrop(string backdropName)
    {
        dim.Named(backdropName).OnTap(Close);
        return this;
    }

    public void Open()
    {
        card.KillTweens();
        (Active, PointerMode) = (true, PointerMode.Normal);
        dim.FadeTo(dimAlpha, FadeTime);
        card.Scaled(0).ScaleTo(1, SpringTime).Eased(Ease.OutBack);
    }

    /// <summary>From here on the card takes no taps, so nothing on it can be paid for twice.</summary>
    public void Close()
    {
        card.KillTweens();
        PointerMode = PointerMode.Swallow;
        dim.FadeTo(0, FadeTime);
        card.ScaleTo(0, SpringTime).Eased(Ease.InBack).OnComplete(() => Active = false);
    }

    public void Show(bool open) => (open ? (Action)Open : Close)();
}
