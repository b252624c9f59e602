/*
 * Builds, wholly in its constructor, a bar of the stars earned in one restaurant out of the most
 * it offers. If asked to, and if the next landscape to unlock belongs to this restaurant, it puts
 * a tappable pin on the bar; otherwise a note goes below.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Menu.Notices;
using Zelmora.Game.Stage;

namespace Zelmora.Game.Menu.PreStage;

/// <summary>A restaurant's stars on a bar, with a pin where its next landscape opens.</summary>
internal sealed class StarProgress : Node
{
    private const float Span = 540;
    private const float FillTime = 0.3f;

    public StarProgress(int restaurant, bool showsLandscape) : base(nameof(StarProgress))
    {
        var hub = MediumManager.Instance;
        // Restaurants are numbered from 1 and this list from 0.
        var most = hub.MenuContentPos[restaurant - 1].MaxStarNum;
        var stars = UserDataManager.Instance.GetRestaurantStarNum(restaurant);
        var bar = Add(Kit.Bar(Span, 42, Tone.Gold).Named("StarFill").Showing(stars, most));
        // The share that Showing worked out is kept and the bar emptied, so that the tween has
        // somewhere to fill from.
        var share = bar.Value;
        bar.Value = 0;
        bar.TweenTo(() => bar.Value, value => bar.Value = value, share, FillTime).Delayed(FillTime);
        Add(Kit.Icon(Icons.Star, 80).At(-Span / 2 - 26, 4));

        var nextId = SaveData.Instance.nextUnlockLand + 1;
        if (showsLandscape && hub.RestaurantLandscapeDatas.FindLast(row => row.RestaurantId == restaurant && row.Id == nextId) is { } next)
        {
            // Taken off UnlockLevel to place the pin. If it is 20, UnlockLevel 30 and most 40, the
            // pin's x is 10 / 40 * 540 - 270 = -135, a quarter of the way along.
            var stagesBefore = LevelLoad.Instance.Defaults.ChapterLevelNum.Take(restaurant).Sum();
            var pin = new TapPicture("Menu/landscape-pin").Pivoted(Spot.Bottom).Tappable("landUnlockBtn", () => Explain(next.UnlockLevel));
            // The tip rests on the bar's upper edge, clear of the count written across its middle.
            Add(new Node("lansTarget").At((float)(next.UnlockLevel - stagesBefore) / most * Span - Span / 2, 0)).Add(pin.At(0, 18));
        }
        else
        {
            Add(Kit.Note(Texts.Get("LevelInformationDiaLog", 10), 26).Within(Span).At(0, 54));
        }
    }

    private static void Explain(int landunlockLevel) => TipsDialog.ShowDialog(Texts.Get("LevelInformationDiaLog", 9, landunlockLevel));
}
