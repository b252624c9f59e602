/*
 * Puts a text field inside a frame picture and lets the height alone decide whether it wraps.
 */
namespace Zelmora.Game.Look.Widgets;

/// <summary>A <see cref="TextField"/> in its frame. The field carries the name.</summary>
public sealed class TextBox : Picture
{
    private const float TallestSingleLine = 90;

    internal TextBox(string name, float width, float height, LiveText hint, int maxLength) : base("Ui/field")
    {
        Size = new Vector2(width, height);
        // A box of exactly 90 stays on a single line; a taller one wraps and leaves more vertical
        // margin.
        var wraps = height > TallestSingleLine;
        Field = Add(new TextField(Lettering.Ink(28), hint, wraps) { Name = name, MaxLength = maxLength }
            .Sized(width - 36, height - (wraps ? 28 : 10)).Anchored(Spot.Centre, 0, -2));
    }

    public TextField Field { get; }
}
