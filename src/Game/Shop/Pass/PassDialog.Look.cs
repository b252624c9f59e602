/*
 * Lays out the season pass window: tabs for the pass levels, the heads of the two lanes on the
 * left, and a scroll view that Build leaves empty. ShowLevel, run by Show and by a tap on a tab,
 * puts a track in that view, so Build has to have set the fields before it.
 */
using static Zelmora.Game.Shop.Pass.SeasonPass;

namespace Zelmora.Game.Shop.Pass;

public sealed partial class PassDialog
{
    private const float HeadsX = -598;
    private const float HeadWidth = 280;
    private const float TrackX = 146;
    private const float TrackWidth = 1184;

    private readonly ScrollView scrollRect = new ScrollView(Axis.Horizontal).Named("Track").Sized(TrackWidth - 8, PassItemFather.Height);
    private Tabs passLevelBtnItems = null!;
    private Node DeluxeReadyObj = null!;
    private Node NotDeluxeObj = null!;

    protected override Node Build()
    {
        // There is a tab for each level up to CurrentLevel, so at level 1 the second reads 51-100.
        // At level 0 the tabs stay hidden and a divider with the stages 1 to 50 takes their place.
        passLevelBtnItems = Kit.Tabs(level => ShowLevel(level), 186, Enumerable.Range(0, CurrentLevel + 1)
            .Select(level => new TabTitle($"tab_Pass{level}", $"{level * StagesPerLevel + 1}-{(level + 1) * StagesPerLevel}")));
        DeluxeReadyObj = Kit.IconLabel(Icons.Tick, Text(4), 46, Lettering.On(Tone.Plum, 32)).Named(nameof(DeluxeReadyObj));
        // Ready label and buy button share one spot on the deluxe head; ShowLevel turns on one of
        // them by IsDeluxeOpen.
        NotDeluxeObj = new Node().Holding(Kit.GreenButton("BuyBtn", Text(3), OpenBuyDialog, 220, 70)).Pulsing(0.03f);
        return Kit.Window(Text(0), Close, 1590, 790, Tone.Plum).At(0, -24).Holding(
            passLevelBtnItems.At(TrackX, 206).Shown(CurrentLevel > 0),
            CurrentLevel > 0 ? null : Kit.Divider(TrackWidth - 40, StagesOf(0)).At(TrackX, 250),
            Kit.Button("InformationBtn", Text(13), OpenInformationDialog, Tone.Sky, HeadWidth, 66).WithIcon(Discs.Info).At(HeadsX, 252),
            Kit.Well(TrackWidth, PassItemFather.Height + 8).At(TrackX, -64).Holding(scrollRect),
            Head(Tone.Plum, "Shop/Pass/ticket", Text(1), 300).At(HeadsX, 60).Holding(DeluxeReadyObj.At(0, -102), NotDeluxeObj.At(0, -100)),
            Head(Tone.Sky, "Shop/Pass/ticket-free", Text(2), 236).At(HeadsX, -220));
    }

    /// <summary>The card at the start of a lane.</summary>
    private static Node Head(Tone tone, string ticket, LiveText name, float height) =>
        ShopKit.Showcase(tone, HeadWidth, height, new Picture(ticket).Fitted(220).Anchored(Spot.Top, 0, -136))
            .Holding(Kit.LightText(name, 40, tone).Within(HeadWidth - 40).Anchored(Spot.Top, 0, -38));
}
