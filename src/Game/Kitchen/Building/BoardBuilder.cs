using Zelmora.Game.Kitchen.Looks;

namespace Zelmora.Game.Kitchen.Building;

/// <summary>
/// Puts a restaurant's board together. Each call places one thing, named by its item, finds its pictures by that name and wires it to
/// what it feeds; so a board is written from the plates back to the raw ingredients. See docs/restaurants.md.
/// </summary>
public sealed partial class BoardBuilder
{
    /// <summary>Nothing that is tapped is smaller than this, on the canvas.</summary>
    public const float SmallestTap = 80;

    private const float WorktopMiddle = -210;
    private const float RingScale = 0.95f;

    /// <summary>The share of a picture's box that takes taps; the rest is margin and shadow.</summary>
    private const float InkShare = 0.88f;

    private readonly int restaurant;
    private readonly MapPrefab board;
    private readonly List<Node> things = [];

    public BoardBuilder(int restaurant)
    {
        this.restaurant = restaurant;
        board = new Node($"Restaurant_{restaurant}").AddComponent(new MapPrefab());
        board.Node.Add(new Picture(KitchenPictures.Worktop(restaurant)).At(0, WorktopMiddle));
    }

    public void Bin(Place place) =>
        things.Add(board.transhImg = Put(new Picture(KitchenPictures.Bin(restaurant, isOpen: false)).Named("Bin"), place));

    /// <summary>A picture that is not tapped and follows the level of an item.</summary>
    public void Decoration(string name, Place place, string follows) =>
        things.Add(Put(LevelPictureOf(name), place).Named(Key(name)).With(new AppendageInfo(board, Key(follows))));

    /// <summary>The finished board, with nearer things drawn over farther ones.</summary>
    public Node Finish() => board.Node.Holding(FarthestFirst(things));

    private static IEnumerable<Node> FarthestFirst(IEnumerable<Node> nodes) =>
        nodes.OrderByDescending(node => node.Y).ThenBy(node => node.X);

    private static T Put<T>(T node, Place place) where T : Node => node.At(place.Position).Scaled(place.Scale);

    private static float ScaleOf(Node node) => node.SelfAndAncestors().Aggregate(1f, (scale, step) => scale * step.Scale.X);

    private static void TakeTapsOver(Node node, Vector2 area) =>
        node.Blocking().Size = Vector2.Max(area, new Vector2(SmallestTap / ScaleOf(node)));

    /// <summary>Shows rings at a place of a node, as large as every other ring however the node is scaled.</summary>
    private static void AddRings(Node node, Vector2 position, params CountDown[] rings) =>
        node.Add(new Node("Rings").At(position).Scaled(RingScale / MathF.Sqrt(ScaleOf(node)))).Holding(rings.Select(ring => ring.Node));

    private string Key(string item) => KitchenKeys.Of(restaurant, item);

    private PictureSource? Find(string item, string? part = null) =>
        App.Current.Content.FindPicture(KitchenPictures.Of(restaurant, item, 0, part));

    private LevelPicture LevelPictureOf(string item, string? part = null) =>
        new(level => KitchenPictures.Of(restaurant, item, level, part));

    /// <summary>Adds a picture under a node, to follow the level of its owner.</summary>
    private LevelPicture AddPicture(KitchenObject owner, Node parent, string item, string? part = null)
    {
        var picture = parent.Add(LevelPictureOf(item, part));
        owner.wareImg.Add(picture);
        return picture;
    }

    private LevelPicture? AddPictureIfDrawn(KitchenObject owner, Node parent, string item, string part) =>
        Find(item, part) is null ? null : AddPicture(owner, parent, item, part);

    /// <summary>
    /// Puts a button or a station on the board with its body's picture, to be loaded with the level of <paramref name="key"/>.
    /// </summary>
    private T Stand<T>(T thing, string name, string key, Place place) where T : KitchenObject
    {
        things.Add(Put(new Node(Key(name)), place).With(thing));
        AddPicture(thing, thing.Node, name);
        board.kitchItems.Add(new KitchItem(key, thing));
        return thing;
    }

    private T Stand<T>(T station, Place place) where T : KitchenWareInfo => Stand(station, ItemOf(station), station.KitchName, place);

    private static string ItemOf(KitchenWareInfo station) => KitchenKeys.ItemOf(station.KitchName);

    private Vector2 InkOf(string item) => (Find(item)?.Size ?? Vector2.Zero) * InkShare;

    /// <summary>Makes a node for each slot of a station, and over them whatever of the station stands in front.</summary>
    private List<Node> AddPlaces(KitchenObject station, string key, SlotRow slots)
    {
        var places = slots.Positions.Select(position => new Node("Place").At(position).Scaled(slots.Scale)).ToList();
        station.Node.Holding(FarthestFirst(places));
        foreach (var (level, positions) in slots.Moves)
            station.Node.With(new ChangeLevelPos(board, key, level, places, positions));
        AddPictureIfDrawn(station, station.Node, KitchenKeys.ItemOf(key), "front");
        return places;
    }

    /// <summary>The hidden, tappable node of a slot's food, named after its station and its number.</summary>
    private static Node AddFoodNode(KitchenObject station, Node place, int index, Vector2 tapArea)
    {
        var node = place.Add(new Node($"{station.Node.Name}_{index}").Hidden());
        TakeTapsOver(node, tapArea);
        return node;
    }

    private T Served<T>(Node node, T food) where T : FoodInfo
    {
        food.thisRestaurant = board;
        return node.AddComponent(food);
    }
}
