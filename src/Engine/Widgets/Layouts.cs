namespace Zelmora.Engine.Widgets;

/// <summary>A node that places its shown children by their unscaled rectangles whenever they change, and takes their size.</summary>
public abstract class Layout : Node
{
    private bool isArranging;

    public float Spacing
    {
        get;
        set
        {
            field = value;
            OnChildrenChanged();
        }
    }

    /// <summary>Empty room round the children, on each side.</summary>
    public Vector2 Padding
    {
        get;
        set
        {
            field = value;
            OnChildrenChanged();
        }
    }

    protected sealed override void OnChildrenChanged()
    {
        if (isArranging || IsDestroyed)
            return;

        isArranging = true;
        Size = Arrange() + 2 * Padding;
        isArranging = false;
    }

    /// <summary>Places the children with <see cref="Place"/> and answers the room that they take.</summary>
    protected abstract Vector2 Arrange();

    /// <summary>Puts a child's upper left corner so far right of and below the layout's own.</summary>
    protected void Place(Node child, Vector2 offset)
    {
        child.Anchor = Spot.TopLeft;
        child.Position = (Padding + offset) * new Vector2(1, -1) - child.Bounds.PointAt(Spot.TopLeft);
    }
}

/// <summary>Children one after another along an axis.</summary>
public abstract class Strip(Vector2 along, float alignment) : Layout
{
    protected override Vector2 Arrange()
    {
        var across = Vector2.One - along;
        var (breadth, length) = (Vector2.Zero, 0f);
        foreach (var child in ChildList)
            breadth = child.Active ? Vector2.Max(breadth, child.Size * across) : breadth;

        foreach (var child in ChildList)
        {
            if (!child.Active)
                continue;

            Place(child, along * length + (breadth - child.Size * across) * alignment);
            length += Vector2.Dot(child.Size, along) + Spacing;
        }

        return breadth + along * Math.Max(0, length - Spacing);
    }
}

/// <summary>Children from left to right.</summary>
/// <param name="alignment">0 lines up their tops, 1 their bottoms.</param>
public sealed class Row(float alignment = 0.5f) : Strip(Vector2.UnitX, alignment);

/// <summary>Children from top to bottom.</summary>
/// <param name="alignment">0 lines up their left sides, 1 their right sides.</param>
public sealed class Column(float alignment = 0.5f) : Strip(Vector2.UnitY, alignment);

/// <summary>Children in rows of equal cells, each in the middle of its cell.</summary>
public sealed class Grid(int columns, Vector2 cell) : Layout
{
    protected override Vector2 Arrange()
    {
        var pitch = cell + new Vector2(Spacing);
        var count = 0;
        foreach (var child in ChildList)
        {
            if (child.Active)
                Place(child, new Vector2(count % columns, count++ / columns) * pitch + (cell - child.Size) / 2);
        }

        return count == 0 ? Vector2.Zero : new Vector2(Math.Min(count, columns), (count + columns - 1) / columns) * pitch - new Vector2(Spacing);
    }
}
