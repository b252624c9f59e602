using Zelmora.Game.Data;

namespace Zelmora.Game.Look.Scenes;

/// <summary>The loading scene's picture: a burger is stacked on the kitchen pass while the bar fills.</summary>
public sealed class LoadingLook
{
    private const string Chef = "People/guide";
    private const float CounterTop = -117;

    public LoadingLook() => Root = new Node("Loading").Filling().Holding(
        new Picture("Loading/kitchen"),
        new Picture("Start/awning").Pivoted(Spot.Top).Anchored(Spot.Top),
        new Picture("Ui/logo").Fitted(560, 220).At(0, 290),
        Light = Kit.Glow(620).At(-110, -40),
        // The chef stands behind the counter, which hides her from the waist down.
        new Node { ClipsChildren = true }.Sized(560, 420).Pivoted(Spot.Bottom).At(220, CounterTop)
            .Holding(new Figure(Chef).Play("cheer").Scaled(-0.95f, 0.95f).At(0, -112)),
        Burger = new Picture(BurgerFrames[0]).Pivoted(Spot.Bottom).At(-110, -268),
        Kit.Pill(860, 72).At(0, -398).Holding(
            Bar = Kit.Bar(826, 42, Tone.Gold).At(0, 4),
            Kit.LightText(Texts.Get("Loading", 0), 28).At(0, 5)));

    public static IReadOnlyList<string> BurgerFrames { get; } = [.. Enumerable.Range(0, 9).Select(frame => $"Loading/burger-{frame}")];

    public Node Root { get; }

    public Bar Bar { get; }

    public Picture Light { get; }

    public Picture Burger { get; }

    /// <summary>The beginnings of the paths of the pictures that it shows.</summary>
    public static IEnumerable<string> Pictures => ["Loading/", "Start/awning", "Ui/logo", Chef];
}
