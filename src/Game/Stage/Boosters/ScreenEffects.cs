using Zelmora.Game.Core.Boot;

namespace Zelmora.Game.Stage.Boosters;

/// <summary>What lies round the edges of the stage while a freeze or a hero's skill lasts.</summary>
public static class ScreenEffects
{
    /// <summary>The name of the node of the stage scene that holds the effects: over the board, under the buttons.</summary>
    public const string LayerName = "ScreenEffects";

    private const float FadeInSeconds = 0.4f;
    private const float CounterEdge = 12;

    private static readonly ParticleEffect Snowfall = new("Stage/Skills/snowflake")
    {
        Count = 14,
        Duration = 2,
        Loops = true,
        Life = (2.4f, 3.2f),
        Speed = (110, 190),
        Direction = (260, 280),
        Sway = 30,
        Size = (22, 44),
        Spin = (-70, 70),
        Opacity = 0.9f,
    };

    private static readonly ParticleEffect Coinfall =
        Snowfall with { Pictures = [Icons.Coin], Count = 8, Speed = (200, 320), Life = (1, 1.4f) };

    public static void Show(Node effect) => CanvasManager.Canvas.Find(LayerName)?.Add(effect);

    public static Node Frost() => Veil("Frost", "Stage/Skills/frost", Snowfall).Holding(
        Enumerable.Range(0, 4).Select(strip => new Picture("Stage/Skills/icicles").Sized(512, 44).At((strip - 1.5f) * 512, CounterEdge)));

    public static Node Riches() => Veil("Riches", "Stage/Skills/glitter", Coinfall);

    private static Node Veil(string name, string corner, ParticleEffect weather)
    {
        Node Corner(Vector2 spot) => new Picture(corner).Pivoted(Spot.TopLeft).Anchored(spot).Scaled(1 - 2 * spot.X, 2 * spot.Y - 1);
        var veil = new Node(name) { PointerMode = PointerMode.Ignore }.Filling().Faded(0).Holding(
            Corner(Spot.TopLeft), Corner(Spot.TopRight), Corner(Spot.BottomLeft), Corner(Spot.BottomRight),
            new ParticleEmitter(weather).Sized(Viewport.MaxWidth, 20).Anchored(Spot.Top, 0, 20));
        veil.FadeTo(1, FadeInSeconds);
        return veil;
    }
}

/// <summary>Takes an effect away after some seconds of game time, fading it out at the end.</summary>
public class TimeDeleteFx : Component
{
    private const float FadeOutSeconds = 0.5f;

    public void Init(float delayTime) => Node.FadeTo(0, FadeOutSeconds).Delayed(delayTime - FadeOutSeconds).OnComplete(Node.Destroy);
}

/// <summary>Takes the frost away when the freeze candy has worn off.</summary>
public sealed class DeleteFreezeCandyFx : TimeDeleteFx
{
    protected override void Start() => Init(PropsManager.FreezeCandyTime);
}
