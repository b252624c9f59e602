using Zelmora.Game.Data;

namespace Zelmora.Game.Menu.Story;

public sealed partial class StoryDialogDialog
{
    /// <summary>How far the middle of the text box comes to rest above the foot of the screen.</summary>
    private const float BoxHeight = 178;

    private readonly Speaker left = new(side: -1);
    private readonly Speaker right = new(side: 1);
    private readonly Node buttomBg = new Node("buttomBg").Anchored(Spot.Bottom, 0, -200);
    private readonly Label buttomTxt =
        Kit.Paragraph("", 1280, 156, size: 42).Named("buttomTxt").Aligned(TextAlign.Left).Pivoted(Spot.TopLeft);
    private readonly Picture onwardMark = new Picture("Menu/grows-to").Rotated(-90).At(660, -76).Bobbing(5, 0.9f).Hidden();

    // Light enough for a restaurant's revival to be seen behind its scene.
    protected override float backgroundAlpha => 0.4f;

    protected override Node Build() => new Node("ClickBtn").Filling().OnTap(Next).Holding(
        buttomBg.Holding(
            left.Portrait, right.Portrait,
            new Picture("Menu/story-box"), buttomTxt.At(-650, 62), onwardMark,
            left.NamePlate, right.NamePlate),
        // Left of the top bar's settings gear, not over it.
        Kit.OrangeButton("SkipBtn", Texts.Get("StoryDialogDialog", 0), Skip, 200, 76).Anchored(Spot.TopRight, -262, -56));
}
