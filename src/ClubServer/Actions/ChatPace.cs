namespace Zelmora.ClubServer.Actions;

/// <summary>
/// How fast each player may talk: a burst of lines, then one a second. Kept in memory only, so a restart forgives everyone,
/// and forgotten for a player once they may say a full burst again.
/// </summary>
internal sealed class ChatPace
{
    private const int ForgetAbove = 1_000;

    private readonly Dictionary<long, (long Since, int Said)> paces = [];

    /// <summary>Counts a line if the player may say it now.</summary>
    public bool TryCount(long player, long now)
    {
        var said = paces.TryGetValue(player, out var pace) ? Math.Max(0, pace.Said - (int)Math.Min(now - pace.Since, int.MaxValue)) : 0;
        if (said >= Rules.ChatBurst) return false;

        if (paces.Count > ForgetAbove) Forget(now);
        paces[player] = (now, said + 1);
        return true;
    }

    private void Forget(long now)
    {
        foreach (var (player, pace) in paces)
            if (now - pace.Since >= pace.Said) paces.Remove(player);
    }
}
