using Zelmora.Game.Data;
using Zelmora.Game.Menu.Map;

namespace Zelmora.Game.Menu.Widgets;

/// <summary>A postcard of a restaurant, with its name on a ribbon.</summary>
public sealed class RestaurantCard : Node
{
    private readonly Picture RestaurantImg = new Picture().Named("RestaurantImg").Fitted(268, 240).At(0, -4);
    private readonly Ribbon ribbon = Kit.Ribbon("", 350).At(0, 142);

    public RestaurantCard(int restaurant) : base(nameof(RestaurantCard))
    {
        this.Sized(300, 320).Blocking().Holding(new Picture("Menu/postcard"), RestaurantImg, ribbon);
        Show(restaurant);
    }

    public static LiveText NameOf(int restaurant) => Texts.Get("LevelInformationDiaLog", 6, restaurant);

    public void Show(int restaurant) => (RestaurantImg.Path, ribbon.Title.Text) = (MapPlan.Building(restaurant, true), NameOf(restaurant));
}
