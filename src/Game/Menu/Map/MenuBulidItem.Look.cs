/*
 * Builds one restaurant's node and keeps in fields the parts that change later. Build stacks the
 * ground, the landscapes, the building, the decorations and the bubble, and adds this component to
 * the node. The ground and building pictures get their paths from Show, while RefreshNum and
 * ShowReady fill the bubble. Build has to run before Init, because the bubble's nodes are assigned
 * in it.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Menu.Map.Decorations;

namespace Zelmora.Game.Menu.Map;

public sealed partial class MenuBulidItem
{
    private readonly Picture restaurantImg = new() { HitThreshold = 0.6f };
    private readonly Picture mapImg = new();
    private readonly Node[] AttachObj = [Twinkles(), Butterfly(new(-330, 70), new(-240, 150)), Butterfly(new(420, 130), new(330, 60))];
    /// <summary>
    /// One item for each of MapPlan.LandscapeFeet, in that order; NewnessCity pairs them with the
    /// data rows by position, and loads none if the counts differ.
    /// </summary>
    private readonly LandscapeItem[] landscapeItems = [.. MapPlan.LandscapeFeet.Select((_, slot) => new LandscapeItem(restaurant, slot))];
    private readonly Node[] landNumItem = [.. MapPlan.LandscapeFeet.Select(_ => Mark())];
    private readonly Label TimeTxt = Kit.Text("", 27);
    private readonly Label GetCoinTxt = Kit.Text("", 36);
    private Node OffLineRewardObj = null!;
    private Node BtnGetReward = null!;
    private Node BtnTimeBtn = null!;

    /// <summary>The restaurant's stretch of the map, with the building's foot as its origin.</summary>
    internal Node Build()
    {
        // A foot above the building's own (Y over 0) is farther away, so that landscape is added
        // before the building and the rest after it. ToLookup builds each slot just once and gives
        // an empty group if one side has none.
        var standsBehind = landscapeItems.Select(slot => slot.Build()).ToLookup(slot => slot.Y > 0);
        restaurantImg.Named($"Building{restaurant}").OnTap(() => MapContent.OpenMoneyRewardLevelInf(restaurant));
        return new Node($"Restaurant{restaurant}").At(MapPlan.XOf(restaurant), MapPlan.GroundLine)
            .Holding(mapImg.At(0, 35))
            .Holding(standsBehind[true])
            .Holding(restaurantImg.At(5, 275))
            .Holding(standsBehind[false])
            .Holding(AttachObj.Select(part => part.Hidden()))
            .Holding(OffLineRewardObj = Bubble().At(376, 462).Hidden())
            .With(this);
    }

    /// <summary>
    /// The countdown and the collect button share one place at the bottom, so ShowReady has to keep
    /// one of them hidden.
    /// </summary>
    private Picture Bubble() => new Picture("Town/Signs/bubble").Named("IdleCoins").Holding(
        Kit.Row(6, landNumItem).At(0, 70),
        Kit.Row(6, Kit.Icon(Icons.CoinOf(MapPlan.MapOf(restaurant)), 44), GetCoinTxt).At(0, 25),
        BtnTimeBtn = Kit.Row(6, Kit.Icon(Icons.Clock, 36), TimeTxt).Named("Countdown").At(0, -30),
        BtnGetReward = Kit.GreenButton("btn_Collect", Texts.Get("Map", 1), GetReward, 170, 58).At(0, -29).Hidden());

    private static Picture Mark() => new Picture("Town/Signs/mark").Holding(new Picture("Town/Signs/mark-lit").Hidden());

    private static Node Twinkles()
    {
        // The same pictures are held as children and handed to Landscape_Light, so it works on the
        // ones that are shown.
        Picture[] lights = [Twinkle(-96, 430), Twinkle(104, 340), Twinkle(58, 468)];
        return new Node().Holding(lights).With(new Landscape_Light { LightImgs = lights });
    }

    private static Picture Twinkle(float x, float y) => new Picture("Town/Traffic/twinkle").At(x, y);

    private static Picture Butterfly(Vector2 from, Vector2 to)
    {
        var wings = new Picture("Town/Traffic/butterfly").At(from);
        return wings.With(new MapAttachMove
        {
            MoveObj = wings,
            MovePos = [to],
            isLoopMove = true,
            moveSpeed = 34,
            loopscale = 0.7f,
            scaleTime = 0.22f
        });
    }
}
