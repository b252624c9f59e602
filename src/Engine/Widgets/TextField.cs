/*
 * Keeps the text as a list of runes with a caret index, and redraws one label from the two. Input
 * arrives through OnText, OnComposition and OnKey, which change that state and refresh the picture
 * through Show. Changed follows typing and erasing, not setting Text from code. Focus is held by
 * App.Current.Input: the nested Focuser takes it on a click, places the caret, and blinks it while
 * the field has focus.
 */
using System.Text;

namespace Zelmora.Engine.Widgets;

/// <summary>A box of plain text that the player types, composes or pastes into. Give it a size; its frame is the look's business.</summary>
public sealed class TextField : Node, ITextTarget
{
    private const float BlinkPeriod = 1;
    private const float CaretWidth = 3;

    private readonly List<Rune> characters = [];
    private readonly Label label;
    private readonly Label placeholder;
    private readonly ColourBlock caret;
    private readonly bool wraps;
    /// <summary>
    /// Text still being composed: shown at the caret, but part of neither characters nor Text.
    /// </summary>
    private string composition = "";
    /// <summary>
    /// Counts runes from 0 to characters.Count, so a rune of two UTF-16 units is still one step.
    /// </summary>
    private int caretIndex;
    private double lastEdit;

    public TextField(TextStyle style, LiveText hint = default, bool wraps = false)
    {
        (this.wraps, IsTapTarget, ClipsChildren) = (wraps, true, true);
        var corner = wraps ? Spot.TopLeft : Spot.Left;
        placeholder = Add(new Label(hint, style).Aligned(TextAlign.Left).Pivoted(corner).Anchored(corner, CaretWidth).Faded(0.45f));
        label = Add(new Label("", style).Aligned(TextAlign.Left).Pivoted(corner).Anchored(corner, CaretWidth));
        // As a child of the label, the caret slides along with the text and can use
        // label.CaretPosition directly.
        caret = label.Add(new ColourBlock(style.Colour).Sized(CaretWidth, style.Size * 1.05f).Hidden());
        AddComponent(new Focuser(this));
    }

    /// <summary>Raised when the player changes the text.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by the Enter key.</summary>
    public event Action<string>? Submitted;

    /// <summary>Raised when typing stops going to this field.</summary>
    public event Action<string>? EditingEnded;

    /// <summary>The most UTF-16 units that the text may hold.</summary>
    public int MaxLength { get; set; } = int.MaxValue;

    /// <summary>
    /// Setting goes through Insert, so MaxLength and the character filter apply, and the caret ends
    /// behind the last character taken.
    /// </summary>
    public string Text
    {
        get => string.Concat(characters);
        set
        {
            characters.Clear();
            caretIndex = 0;
            Insert(value);
        }
    }

    public bool HasFocus => App.Current.Input.Focus == this;

    public void OnText(string text)
    {
        // Cleared before Insert calls Show, or the composition would be drawn beside the text that
        // replaces it.
        composition = "";
        Insert(text);
        Changed?.Invoke(Text);
    }

    public void OnComposition(string text)
    {
        composition = text;
        Show();
    }

    public void OnKey(Key key)
    {
        // Worked out before the caret moves: with the caret at 3, Backspace erases index 2 and
        // Delete index 3. Backspace at the start gives -1 and Delete at the end gives Count, so
        // neither erases anything.
        var erased = key switch { Key.Backspace => caretIndex - 1, Key.Delete => caretIndex, _ => -1 };
        caretIndex = Math.Clamp(key switch
        {
            Key.Left or Key.Backspace => caretIndex - 1,
            Key.Right => caretIndex + 1,
            Key.Home => 0,
            Key.End => characters.Count,
            _ => caretIndex,
        }, 0, characters.Count);

        if (erased >= 0 && erased < characters.Count)
        {
            characters.RemoveAt(erased);
            Changed?.Invoke(Text);
        }

        Show();
        if (key == Key.Enter)
            Submitted?.Invoke(Text);
        else if (key == Key.Escape)
            App.Current.Input.Focus = null;
    }

    public void OnFocusLost()
    {
        if (IsDestroyed)
            return;

        OnComposition("");
        EditingEnded?.Invoke(Text);
    }

    protected override void OnResized()
    {
        var width = Size.X - 2 * CaretWidth;
        placeholder.Wrapped(width, Size.Y);
        if (wraps)
            label.Wrapped(width);
        Show();
    }

    private void Insert(string text)
    {
        var room = MaxLength - characters.Sum(character => character.Utf16SequenceLength);
        foreach (var character in text.ReplaceLineEndings(" ").EnumerateRunes().Where(character => !Rune.IsControl(character)))
        {
            // A refused character still uses up room, so nothing gets in after the first that does
            // not fit: with one unit left, a two-unit rune makes room -1 and a following "a" makes
            // it -2.
            if ((room -= character.Utf16SequenceLength) >= 0)
                characters.Insert(caretIndex++, character);
        }

        Show();
    }

    /// <summary>
    /// On one line, in a box 200 wide, a caret at 250 puts the label at 200 - 3 - 250 = -53 and so
    /// appears at 197; a caret at 50 leaves the label at 3.
    /// </summary>
    private void Show()
    {
        label.Text = string.Concat(characters.Take(caretIndex)) + composition + string.Concat(characters.Skip(caretIndex));
        placeholder.Active = label.ShownText == "";
        caret.Position = label.CaretPosition(caretIndex + composition.EnumerateRunes().Count());
        // Restarts the blink, so the caret stays lit for the first 0.6 seconds after a change.
        lastEdit = Time.RealNow;

        // Text longer than the box slides, to keep the caret in view.
        label.Position = wraps
            ? new Vector2(CaretWidth, Math.Max(0, caret.Size.Y * 0.6f - caret.Y - Size.Y))
            : new Vector2(Math.Min(CaretWidth, Size.X - CaretWidth - caret.X), 0);
    }

    private sealed class Focuser(TextField field) : PointerListener
    {
        public override void OnPointerClick(PointerEvent pointer)
        {
            var point = field.label.ToLocal(pointer.Position);
            App.Current.Input.Focus = field;
            // MinBy keeps the first of equals, so the reversed range gives ties to the later
            // index. When wrapping, vertical distance is scaled by 100 so that the line counts
            // before the column; otherwise height is ignored.
            field.caretIndex = Enumerable.Range(0, field.characters.Count + 1).Reverse()
                .MinBy(index => ((field.label.CaretPosition(index) - point) * new Vector2(1, field.wraps ? 100 : 0)).LengthSquared());
            field.Show();
        }

        protected override void Update() => field.caret.Active = field.HasFocus && (Time.RealNow - field.lastEdit) % BlinkPeriod < BlinkPeriod * 0.6;
    }
}
