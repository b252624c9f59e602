using System.Globalization;

namespace Zelmora.ClubServer.Actions;

/// <summary>Ids on the wire are texts: a letter for the kind, then the row number. Some JSON readers would reorder bare numbers.</summary>
internal readonly record struct Ids(char Letter)
{
    public static Ids Player => new('p');

    public static Ids Club => new('c');

    public static Ids ChatLine => new('m');

    public static Ids HeartRequest => new('r');

    public static Ids Gift => new('g');

    public string Of(long row) => $"{Letter}{row}";

    /// <summary>The row that an id names; 0, which no row has, for any other text.</summary>
    public long RowOf(string id) =>
        id.StartsWith(Letter) && long.TryParse(id.AsSpan(1), NumberStyles.None, CultureInfo.InvariantCulture, out var row) ? row : 0;
}
