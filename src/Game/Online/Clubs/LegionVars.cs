namespace Zelmora.Game.Online.Clubs;

/// <summary>
/// The club pictures. Numbers that come from other players go through the methods, which give entry 0 for an unknown one.
/// </summary>
public sealed class LegionVars
{
    /// <summary>A club's symbol is the number of its badge times this, plus the number of its icon.</summary>
    private const int IconsPerBadge = 100;

    private LegionVars()
    {
    }

    public static LegionVars Instance { get; } = new();

    public IReadOnlyList<string> Bradge { get; } = Numbered("Clubs/badge", 6);

    public IReadOnlyList<string> Icon { get; } = Numbered("Clubs/emblem", 8);

    public IReadOnlyList<string> headIcon { get; } = Numbered("Avatars/avatar", 8);

    /// <summary>The medals of places 1 to 3, after the plain disc of any other place.</summary>
    public IReadOnlyList<string> MemberNo { get; } = Numbered("Clubs/place", 4);

    /// <summary>By tab number.</summary>
    public IReadOnlyList<string> LegionTabIcon { get; } =
        ["Clubs/tab-create", "Clubs/tab-join", "Clubs/tab-chat", "Clubs/tab-members", "Clubs/tab-ranking", "Clubs/tab-hearts"];

    /// <summary>Every symbol, badge by badge.</summary>
    public IEnumerable<int> Symbols =>
        Enumerable.Range(0, Bradge.Count).SelectMany(badge => Enumerable.Range(badge * IconsPerBadge, Icon.Count));

    public int RandomSymbol() => Chance.Rules.Next(Bradge.Count) * IconsPerBadge + Chance.Rules.Next(Icon.Count);

    public string BadgeOf(int symbol) => EntryOrFirst(Bradge, symbol / IconsPerBadge);

    public string IconOf(int symbol) => EntryOrFirst(Icon, symbol % IconsPerBadge);

    public string AvatarOf(int avatar) => EntryOrFirst(headIcon, avatar);

    public string MedalOf(int place) => EntryOrFirst(MemberNo, place);

    private static string EntryOrFirst(IReadOnlyList<string> pictures, int index) => pictures.ElementAtOrDefault(index) ?? pictures[0];

    private static string[] Numbered(string family, int count) => [.. Enumerable.Range(0, count).Select(number => $"{family}-{number}")];
}
