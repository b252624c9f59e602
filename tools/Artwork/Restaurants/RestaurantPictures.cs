using Size = (double Width, double Height);

namespace Zelmora.Artwork.Restaurants;

/// <summary>A drawing at upgrade level 0, 1 or 2, around its own middle.</summary>
public delegate Art ByLevel(int level);

/// <summary>
/// All pictures of one restaurant. Each method takes the drawings of one kind of thing and files them under the names by which
/// the board, the dishes and the upgrade list look for them (see docs/restaurants.md).
/// </summary>
public abstract class RestaurantPictures(int restaurant) : ISubject
{
    /// <summary>The box that a plate, a cooking item and all layers of a dish share. Food lies on <see cref="DishFloor"/>.</summary>
    public static readonly Size DishBox = (220, 170);

    public static readonly (double X, double Y) DishFloor = (0, 27);

    private static readonly Size ButtonBox = (230, 172);
    private static readonly Size PanBox = (290, 190);
    private static readonly Size GlassBox = (100, 170);
    private static readonly Size PourBox = (60, 220);
    private static readonly Size ReadyItemBox = (150, 130);

    public IEnumerable<Sprite> Draw() =>
    [
        .. Pictures().SelectMany(sprites => sprites).GroupBy(sprite => sprite.Path, (_, drafts) => drafts.Last()),
        .. Layer("Shadow", _ => PlateShadow),
    ];

    protected abstract IEnumerable<Sprite[]> Pictures();

    /// <summary>What is behind the customers: 2048 by 440, drawn from the screen's upper left corner.</summary>
    protected Sprite[] Backdrop(Art art) => [new(OnBoard("backdrop"), 2048, 440, art)];

    /// <summary>The counter and the worktop, drawn in the same coordinates as the backdrop, from y = 420 down.</summary>
    protected Sprite[] Worktop(Art art) => [new(OnBoard("worktop"), 2048, 526, art.At(0, -420))];

    protected Sprite[] Bin(Art closed, Art open) =>
        [Sprite.Centred(OnBoard("bin"), 170, 230, closed), Sprite.Centred(OnBoard("bin_open"), 170, 230, open)];

    /// <summary>An ingredient or topping button.</summary>
    protected Sprite[] Button(string item, ByLevel art, Size? size = null) => Body(item, size ?? ButtonBox, art, icon: art);

    /// <summary>A tray that a machine refills: the empty tray, and one portion to lay on it.</summary>
    protected Sprite[] PortionTray(string item, ByLevel tray, ByLevel portion, Size? size = null) =>
    [
        .. Body(item, size ?? ButtonBox, tray, icon: level => [tray(level), portion(level)]),
        .. Part(item, "portion", ReadyItemBox, portion),
    ];

    /// <summary>A station with slots for cooking items.</summary>
    /// <param name="pan">Under each slot, around the dish box; leave it out when the food lies on the body itself.</param>
    /// <param name="heat">Flames or bubbles, shown over a slot while it cooks.</param>
    /// <param name="lid">Shown over a slot while an item with a lid cooks.</param>
    /// <param name="front">The part of the body that stands in front of the food.</param>
    protected Sprite[] Cooker(
        string item, Size size, ByLevel body, ByLevel? pan = null, ByLevel? heat = null, ByLevel? lid = null, ByLevel? front = null) =>
    [
        .. Levels(level => OnBoard($"{item}_{level}"), size, body),
        .. pan is null ? Icon(item, size, level => [body(level), front?.Invoke(level) ?? []]) : Icon(item, PanBox, pan),
        .. Part(item, "slot", PanBox, pan),
        .. Part(item, "heat", PanBox, heat),
        .. Part(item, "lid", PanBox, lid),
        .. Part(item, "front", size, front),
    ];

    /// <summary>The three looks of a cooking item, in the dish box. With no burnt drawing the cooked one is charred.</summary>
    protected Sprite[] Cooking(string item, ByLevel raw, ByLevel cooked, ByLevel? burnt = null) =>
    [
        .. Part(item, "raw", DishBox, raw),
        .. Part(item, "cooked", DishBox, cooked),
        .. Part(item, "burnt", DishBox, burnt ?? (level => Charred(cooked(level)))),
    ];

    /// <summary>A station that dishes stand on: its mat, and the plate of each slot, in the dish box and without a shadow.</summary>
    protected Sprite[] Plates(string item, Size size, ByLevel mat, ByLevel plate) =>
    [
        .. Levels(level => OnBoard($"{item}_{level}"), size, mat),
        .. Icon(item, DishBox, level => [PlateShadow, plate(level)]),
        .. Part(item, "slot", DishBox, level => [PlateShadow, plate(level)]),
        .. Layer(item, plate),
    ];

    /// <summary>A machine, or any other station that is one picture.</summary>
    /// <param name="busy">Shown in place of the body while it works: a shut door, lit lamps.</param>
    /// <param name="work">Shown over the body while it works, gently throbbing: a glow, bubbles, steam.</param>
    /// <param name="front">The part that stands in front of its food.</param>
    protected Sprite[] Machine(string item, Size size, ByLevel body, ByLevel? busy = null, ByLevel? work = null, ByLevel? front = null) =>
    [
        .. Body(item, size, body, icon: level => [body(level), front?.Invoke(level) ?? []]),
        .. Part(item, "busy", size, busy),
        .. Part(item, "work", size, work),
        .. Part(item, "front", size, front),
    ];

    /// <param name="pour">The stream that runs into the empty glass; it may begin up to 110 above the glass's middle.</param>
    protected Sprite[] Drink(string item, ByLevel full, ByLevel empty, ByLevel? pour = null) =>
    [
        .. Layer(item, full, GlassBox),
        .. Icon(item, GlassBox, full),
        .. Part(item, "empty", GlassBox, empty),
        .. Part(item, "pour", PourBox, pour),
    ];

    protected Sprite[] ReadyItem(string item, ByLevel art) => [.. Layer(item, art, ReadyItemBox), .. Icon(item, ReadyItemBox, art)];

    /// <summary>One layer of a dish or a pizza, where it lies in the dish box.</summary>
    protected Sprite[] Layer(string name, ByLevel art) => Layer(name, art, DishBox);

    /// <summary>A picture that follows an item's level but is not tapped.</summary>
    protected Sprite[] Decoration(string name, Size size, ByLevel art) => Levels(level => OnBoard($"{name}_{level}"), size, art);

    /// <summary>The upgrade list's picture of an item. Listed after the item's button or station, it replaces theirs.</summary>
    protected Sprite[] Icon(string item, Size size, ByLevel art) => UpgradeNames.Of(restaurant, item) is { } name
        ? Levels(level => $"IngSprites/Restaurant{restaurant}/{name}_{level}", size, art)
        : [];

    private static Art PlateShadow => ContactShadow(4, 44, 104, 40);

    private static Art Charred(Art cooked) =>
        cooked.Recoloured(colour => colour.Desaturated(0.4).Mix("#8A4A22", 0.45).Mix("#1F1012", 0.62));

    private static Sprite[] Levels(Func<int, string> path, Size size, ByLevel art) =>
        [.. Enumerable.Range(0, 3).Select(level => Sprite.Centred(path(level), size.Width, size.Height, art(level)))];

    private Sprite[] Layer(string name, ByLevel art, Size size) =>
        Levels(level => $"EditorIngSprites/Restaurant{restaurant}/{name}_{level}", size, art);

    private Sprite[] Body(string item, Size size, ByLevel art, ByLevel icon) =>
        [.. Levels(level => OnBoard($"{item}_{level}"), size, art), .. Icon(item, size, icon)];

    private Sprite[] Part(string item, string part, Size size, ByLevel? art) =>
        art is null ? [] : Levels(level => OnBoard($"{item}_{level}_{part}"), size, art);

    private string OnBoard(string name) => $"Restaurants/Restaurant{restaurant}/{name}";
}
