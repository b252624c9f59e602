namespace Zelmora.Engine.Widgets;

/// <summary>
/// A vertical list whose rows differ in kind and in height, and which grows at its end. Only the rows in view exist as nodes;
/// one that scrolls out of view is kept for another item of its kind.
/// </summary>
public sealed class MixedList<TKind, TRow> : ScrollView where TKind : notnull where TRow : Node
{
    private readonly Func<int, TKind> kindOf;
    private readonly Func<TKind, TRow> createRow;
    private readonly Action<TRow, int> bindRow;
    private readonly List<Slot> slots = [];

    // Where each item begins, from the top, and last of all where the list ends.
    private readonly List<float> edges = [0];

    /// <param name="bindRow">Makes a row show the item with that index, and gives the row its height, which must not change later.</param>
    public MixedList(Func<int, TKind> kindOf, Func<TKind, TRow> createRow, Action<TRow, int> bindRow)
    {
        (this.kindOf, this.createRow, this.bindRow) = (kindOf, createRow, bindRow);
        Showing(new Node("Content"));
        Scrolled += PlaceRows;
    }

    public int Count => edges.Count - 1;

    /// <summary>Takes in the items added since the last call, without moving the view.</summary>
    public void GrowTo(int count)
    {
        while (Count < count)
        {
            // Only a row can tell how high an item is.
            var slot = Show(Count);
            edges.Add(edges[^1] + slot.Row.Size.Y);
            slot.Release();
        }
        Content!.Size = new Vector2(Size.X, edges[^1]);
        PlaceRows();
    }

    /// <summary>Scrolls at once, to bring an item as near the top as may be.</summary>
    public void JumpTo(int index)
    {
        StopMovement();
        Offset = Math.Min(edges[Math.Clamp(index, 0, Count)], Range);
        PlaceRows();
    }

    public void Redraw(int index)
    {
        if (SlotOf(index) is { } slot)
            bindRow(slot.Row, index);
    }

    private void PlaceRows()
    {
        var (first, last) = (IndexAt(Offset), IndexAt(Offset + Size.Y));
        foreach (var slot in slots)
        {
            if (slot.Index < first || slot.Index > last)
                slot.Release();
        }
        for (var index = first; index <= last && index < Count; index++)
        {
            if (SlotOf(index) is null)
                Show(index);
        }
    }

    private int IndexAt(float offset) => edges.BinarySearch(offset) is var found && found >= 0 ? found : Math.Max(0, ~found - 1);

    private Slot? SlotOf(int index)
    {
        foreach (var slot in slots)
        {
            if (slot.Index == index)
                return slot;
        }
        return null;
    }

    private Slot Show(int index)
    {
        var kind = kindOf(index);
        var slot = slots.Find(each => each.Index is null && kind.Equals(each.Kind));
        if (slot is null)
            slots.Add(slot = new Slot(kind, Content!.Add(createRow(kind).Pivoted(Spot.Top))));

        (slot.Index, slot.Row.Active, slot.Row.Y) = (index, true, -edges[index]);
        bindRow(slot.Row, index);
        return slot;
    }

    private sealed class Slot(TKind kind, TRow row)
    {
        public TKind Kind => kind;

        public TRow Row => row;

        public int? Index { get; set; }

        public void Release() => (Index, row.Active) = (null, false);
    }
}
