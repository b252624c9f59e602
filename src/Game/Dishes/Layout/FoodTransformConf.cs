using System.Runtime.CompilerServices;
using Zelmora.Game.Kitchen;
using Zelmora.Game.Kitchen.Looks;
using Zelmora.Game.Stage.Configuration;

namespace Zelmora.Game.Dishes.Layout;

/// <summary>The layout of one variant's picture: which layers show, and where each lies at every level.</summary>
public sealed class FoodTransformConf
{
    public FoodType Foodname { get; init; }

    public List<bool> ChildActive { get; init; } = [];

    /// <summary>The layers from back to front; it may cover only the first children.</summary>
    public List<IngConf> IngConfs { get; init; } = [];

    public static string PathOf(int restaurant, FoodType food) => $"FoodConf/Restaurant{restaurant}/{food}";

    /// <summary>The food's layout, read once for all games; null for a food that is not laid out.</summary>
    public static FoodTransformConf? Find(int restaurant, FoodType food) => Find(App.Current.Content, restaurant, food);

    /// <summary>
    /// Reads the restaurant's layouts in the background, so that the first customer's order does not wait for them, nor, the first
    /// time, for the reader's code to compile.
    /// </summary>
    public static void ReadAhead(int restaurant)
    {
        var content = App.Current.Content;
        Task.Run(() =>
        {
            foreach (var food in Enum.GetValues<FoodType>())
            {
                try
                {
                    Find(content, restaurant, food);
                }
                catch (Exception)
                {
                    // The food's first use reports it, as it would have without reading ahead.
                }
            }
        });
    }

    private static FoodTransformConf? Find(ContentLibrary content, int restaurant, FoodType food)
    {
        var path = PathOf(restaurant, food);
        return content.Derived(path, () => new StrongBox<FoodTransformConf?>(JsonTypedSerializer.LoadJsonText<FoodTransformConf>(content.FindText(path)))).Value;
    }

    /// <summary>Shows, places and paints the children of a picture at the board's upgrade levels.</summary>
    public void LayOut(Node picture, MapPrefab board)
    {
        foreach (var (child, isShown) in picture.Children.Zip(ChildActive))
            child.Active = isShown;

        var layers = picture.Children.Select(child => child.GetComponent<EditorFoodConfig>()!).ToList();
        foreach (var (layer, conf) in layers.Zip(IngConfs))
        {
            layer.GameLoad(conf, board.GetLevel(KitchenConfigLoad.Instance.GetIngFromIngName(layer.Node.Name)), layers);
            if (layer.Node is not Picture { Active: true } image)
                continue;

            var suffix = conf.isPriorMatterImage ? $"{layers[conf.PriorMatterIndex].IngLevel}_{layer.IngLevel}" : $"{layer.IngLevel}";
            image.Path = KitchenPictures.Layer(board.nowRest, layer.GetIngTypeIndex(), suffix);
        }
    }
}
