using Zelmora.Game.Data;
using Zelmora.Game.Data.Tables;

namespace Zelmora.Game.Menu.Story;

/// <summary>Whoever stands at one side of the story's text box. The portraits are drawn for the left, and mirrored on the right.</summary>
/// <param name="side">-1 for the left, 1 for the right.</param>
internal sealed class Speaker(int side)
{
    private const float FadeInTime = 0.5f;
    private const float ListeningScale = 0.9f;
    private static readonly Colour DarkColor = "#9A8CA8";

    /// <summary>By role number less one: the portrait, and the position of the name among the story's texts.</summary>
    private static readonly (string Portrait, int Name)[] ManSprite =
        [("poppy", 1), ("poppy-happy", 1), ("poppy-sad", 1), ("basil", 2), ("mayor", 3), ("finn", 4), ("crane", 5)];

    public Picture Portrait { get; } =
        new Picture().Named(side < 0 ? "LeftManImg" : "RightManImg").Pivoted(Spot.Bottom).At(side * 450, 70).Faded(0);

    public Ribbon NamePlate { get; } = Kit.Ribbon("", 330, side < 0 ? Tone.Coral : Tone.Plum)
        .Named(side < 0 ? "LeftNameObj" : "RightNameObj").At(side * 450, 122).Hidden();

    public void Speak(StoryData line)
    {
        var (portrait, name) = ManSprite[line.RoleId - 1];
        Portrait.Path = $"Portraits/{portrait}";
        Portrait.Tinted(Colour.White).Scaled(-side, 1).FadeTo(1, FadeInTime);

        // The table's name is the English one.
        NamePlate.Title.Text =
            MediumManager.Instance.GameLanguage == LanguageEnum.Chinese ? Texts.Get("StoryDialogDialog", name) : line.Name;
        NamePlate.Active = true;
    }

    /// <param name="isDimmed">False during narration, which leaves the portraits as they are.</param>
    public void Listen(bool isDimmed)
    {
        NamePlate.Active = false;
        if (isDimmed)
            Portrait.Tinted(DarkColor).Scaled(-side * ListeningScale, ListeningScale);
    }
}
