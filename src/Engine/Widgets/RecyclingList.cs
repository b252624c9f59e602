namespace Zelmora.Engine.Widgets;

/// <summary>A vertical list of any length that builds only the rows in view and binds them to other items as it scrolls.</summary>
public sealed class RecyclingList<TRow> : ScrollView where TRow : Node
{
    private readonly List<(TRow Row, int Index)> slots = [];
    private readonly float pitch;
    private readonly Func<TRow> createRow;
    private readonly Action<TRow, int> bindRow;

    /// <param name="pitch">The distance from one row to the next.</param>
    /// <param name="bindRow">Makes a row show the item with that index.</param>
    public RecyclingList(float pitch, Func<TRow> createRow, Action<TRow, int> bindRow)
    {
        (this.pitch, this.createRow, this.bindRow) = (pitch, createRow, bindRow);
        Showing(new Node("Content"));
        Content!.AddComponent(new RowFollower(this));
    }

    public int Count { get; private set; }

    /// <summary>Sets the number of items and binds every row in view afresh.</summary>
    public void Reload(int count)
    {
        Count = count;
        Content!.Size = new Vector2(Size.X, count * pitch);
        Offset = Math.Clamp(Offset, 0, Range);
        PlaceRows(rebindAll: true);
    }

    public void JumpTo(int index)
    {
        StopMovement();
        Offset = Math.Clamp(index * pitch, 0, Range);
        PlaceRows(rebindAll: false);
    }

    private void PlaceRows(bool rebindAll)
    {
        var needed = Math.Min(Count, (int)Math.Ceiling(Size.Y / pitch) + 1);
        while (slots.Count < needed)
            slots.Add((Content!.Add(createRow()), -1));

        var first = Math.Clamp((int)(Offset / pitch), 0, Math.Max(0, Count - slots.Count));
        for (var index = first; index < first + slots.Count; index++)
        {
            var (row, shown) = slots[index % slots.Count];
            if (shown == index && !rebindAll)
                continue;

            slots[index % slots.Count] = (row, index);
            row.Active = index < Count;
            row.Position = new Vector2(0, -(index + 0.5f) * pitch) - row.Bounds.Centre;
            if (row.Active)
                bindRow(row, index);
        }
    }

    private sealed class RowFollower(RecyclingList<TRow> list) : Component
    {
        protected override void LateUpdate() => list.PlaceRows(rebindAll: false);
    }
}
