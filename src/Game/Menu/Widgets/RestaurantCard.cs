/*
 * Shows a restaurant's building, name and number on a fixed card; the constructor lays out the
 * parts and Show fills them.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Menu.Map;

namespace Zelmora.Game.Menu.Widgets;

/// <summary>A postcard of a restaurant, with its name on a ribbon and its number at the foot.</summary>
public sealed class RestaurantCard : Node
{
    private readonly Picture RestaurantImg = new Picture().Named("RestaurantImg").Fitted(268, 240).At(0, -4);
    private readonly Ribbon ribbon = Kit.Ribbon("", 370).At(0, 142);
    private readonly Label RestaurantName = Kit.Text("", 22).Named("RestaurantName").Within(170).At(0, 3);

    public RestaurantCard(int restaurant) : base(nameof(RestaurantCard))
    {
        this.Sized(300, 320).Blocking()
            .Holding(new Picture("Menu/postcard"), RestaurantImg, ribbon, Kit.Pill(204, 44).At(0, -150).Holding(RestaurantName));
        Show(restaurant);
    }

    /// <summary>
    /// Restaurants count from 1 but their names from 0, so restaurant 3 takes entry 2.
    /// </summary>
    public static LiveText NameOf(int restaurant) => Texts.Get("RestaurantNames", restaurant - 1);

    /// <summary>
    /// Changes only the contents of existing parts, so the card can be switched to another
    /// restaurant as often as needed.
    /// </summary>
    public void Show(int restaurant)
    {
        RestaurantImg.Path = MapPlan.Building(restaurant, true);
        (ribbon.Title.Text, RestaurantName.Text) = (NameOf(restaurant), Texts.Get("LevelInformationDiaLog", 6, restaurant));
    }
}
