namespace Zelmora.Engine.Widgets;

/// <summary>A value from 0 to 1, shown by how much of a fill picture is uncovered. It is a plain bar until it is given a knob.</summary>
public class Slider : Node
{
    public Slider(Picture fill)
    {
        Fill = fill;
        fill.FillAmount = 0;
    }

    /// <summary>Raised when the player moves the knob.</summary>
    public event Action<float>? Changed;

    /// <summary>The fill, which the look adds wherever it belongs; its <see cref="Picture.FillMode"/> gives the direction.</summary>
    public Picture Fill { get; }

    public Node? Knob { get; private set; }

    public float Value
    {
        get => Fill.FillAmount;
        set
        {
            Fill.FillAmount = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            Knob?.Anchor = Spot.Left with { X = Fill.FillAmount };
        }
    }

    public Tween ValueTo(float value, float duration) => this.TweenTo(() => Value, now => Value = now, value, duration);

    /// <summary>Lets the player set the value of a horizontal slider by tapping or dragging.</summary>
    public Slider WithKnob(Node knob)
    {
        (Knob, IsTapTarget) = (Fill.Add(knob), true);
        knob.Anchor = Spot.Left with { X = Value };
        AddComponent(new Grip(this));
        return this;
    }

    private void MoveTo(Vector2 position)
    {
        Value = (Fill.ToLocal(position).X - Fill.Bounds.Min.X) / Fill.Size.X;
        Changed?.Invoke(Value);
    }

    private sealed class Grip(Slider slider) : PointerListener, IDraggable
    {
        public bool IsActiveInTree => Node.IsActiveInTree;

        public override void OnPointerDown(PointerEvent pointer) => slider.MoveTo(pointer.Position);

        public void BeginDrag(Vector2 position) => slider.MoveTo(position);

        public void Drag(Vector2 position) => slider.MoveTo(position);

        public void EndDrag()
        {
        }
    }
}
