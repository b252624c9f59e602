namespace Zelmora.Game.Online.Clubs.Parts;

/// <summary>A scrolling list of clubs or players, numbered from 1. It is blank until it is given its entries.</summary>
internal sealed class ClubList<T> : Node
{
    private const float ScrollbarRoom = 44;

    private readonly RecyclingList<ClubRow<T>> rows;
    private readonly Node? whenEmpty;
    private T[] entries = [];

    /// <param name="createRow">Makes a row of the given width.</param>
    public ClubList(float width, float height, Func<float, ClubRow<T>> createRow, Node? whenEmpty = null)
    {
        Size = new Vector2(width, height);
        rows = new(ClubRow<T>.Pitch, () => createRow(RowWidth), (row, index) => row.Init(index + 1, entries[index]));
        this.Holding(rows.Filling().WithScrollbar(), this.whenEmpty = whenEmpty?.Hidden());
    }

    public float RowWidth => Size.X - ScrollbarRoom;

    public int Count => entries.Length;

    public void Show(IEnumerable<T> newEntries)
    {
        entries = [.. newEntries];
        rows.Reload(Count);
        rows.JumpTo(0);
        whenEmpty?.Active = Count == 0;
    }
}

/// <summary>A seaside scene and a kind word, where a list has nothing to show.</summary>
internal static class EmptyList
{
    public static Node Notice(string scene, LiveText text, float scale = 1) => Kit.Column(12,
        new Picture($"Clubs/{scene}").Fitted(420 * scale, 290 * scale), Kit.Note(text, 28).Wrapped(860)).Named("EmptyNotice");
}
