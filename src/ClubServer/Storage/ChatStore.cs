namespace Zelmora.ClubServer.Storage;

/// <summary>The numbers are "msg_type" on the wire.</summary>
internal enum ChatKind
{
    Text = 0,
    Joined = 1,
    Left = 2,
}

/// <summary>A line of a club's chat, with its author's current card.</summary>
internal sealed record ChatLine(long Id, long Club, long Author, Card Card, ChatKind Kind, string Text, long Created)
{
    public static ChatLine Read(Row row) => new(
        row.Number("id"), row.Number("club"), row.Number("player"), Card.Read(row), (ChatKind)row.Number("kind"), row.Text("text"),
        row.Number("created"));
}

/// <summary>The clubs' chat: of each club, only the newest lines, as many as the game shows.</summary>
internal sealed class ChatStore(Database database, int linesKept)
{
    public ChatLine Add(long club, Player author, ChatKind kind, string text, long now)
    {
        var id = database.Scalar(
            $"INSERT INTO chat (club, player, kind, text, created) VALUES ({club}, {author.Id}, {kind}, {text}, {now}) RETURNING id");
        database.Execute($"""
            DELETE FROM chat
            WHERE club = {club} AND id <= (SELECT id FROM chat WHERE club = {club} ORDER BY id DESC LIMIT 1 OFFSET {linesKept})
            """);
        return new ChatLine(id, club, author.Id, author.Card, kind, text, now);
    }

    /// <summary>The newest lines, oldest first.</summary>
    public List<ChatLine> Latest(long club, int count) => database.Query(
        $"SELECT * FROM (SELECT * FROM chat WHERE club = {club} ORDER BY id DESC LIMIT {count}) JOIN cards USING (player) ORDER BY id",
        ChatLine.Read);
}
