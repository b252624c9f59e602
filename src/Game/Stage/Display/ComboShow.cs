/*
 * Shows the combo count for a moment over an order. ShowNum builds the figure, caption and burst
 * in the colour of the count's level, starts their animation and sets the node to destroy itself,
 * so each one serves for a single count.
 */
using Zelmora.Game.Data;

namespace Zelmora.Game.Stage.Display;

/// <summary>The short-lived "Combo 4" that springs up over a served order.</summary>
public sealed class ComboShow : Node
{
    private const float LifeSeconds = 0.7f;

    /// <summary>
    /// Ignores the pointer so that taps reach what lies beneath.
    /// </summary>
    public ComboShow() : base(nameof(ComboShow)) => (SortOrder, PointerMode) = (1, PointerMode.Ignore);

    /// <param name="index">The combo count, at least 3.</param>
    public void ShowNum(int index)
    {
        // A count of 4 gives level 1, and 8 or more gives 5. Below 3 the level would be negative
        // and the colour lookup would throw.
        var level = ComboAni.LevelOf(index);
        var colour = ComboAni.lightColor[level];
        var Num_Text = Kit.LightText($"{index}", 66).At(0, 18);
        var Combo_Text = Kit.LightText(Texts.Get("Combo", 0), 34).At(0, -28);
        var aniObj = Add(new Node().Scaled(0).Holding(new Picture("Stage/Combo/burst").Tinted(colour), Num_Text, Combo_Text));

        aniObj.Sequence()
            .Append(aniObj.ScaleTo(1.2f, 0.15f).Eased(Ease.Linear))
            .Append(aniObj.ScaleTo(0.8f, 0.1f).Eased(Ease.Linear))
            .AppendCallback(() =>
            {
                Num_Text.Style = Num_Text.Style with { LowerColour = colour };
                Combo_Text.Style = Combo_Text.Style with { LowerColour = Palette.Sunlight };
            })
            .Append(aniObj.ScaleTo(1, 0.2f).Eased(Ease.Linear))
            .Append(aniObj.MoveYTo(60, 0.4f).Eased(Ease.Linear))
            .Join(aniObj.FadeTo(0, 0.4f).Eased(Ease.Linear));
        // Index 0 puts the stars behind the text. There are 5 at the lowest level and 15 at the
        // highest.
        Add(Kit.Burst(Bursts.Stars with { Count = 5 + 2 * level, Life = (0.4f, 0.6f) })).SiblingIndex = 0;
        this.DestroyAfter(LifeSeconds);
    }
}
