using Zelmora.Game.Data;
using Zelmora.Game.Online.Link;

namespace Zelmora.Workbench.Driving;

/// <summary>How a <see cref="HeadlessGame"/> starts.</summary>
public sealed record GameSetup
{
    public int Seed { get; init; } = 1;

    /// <summary>The data folder; if null, a temporary one that goes with the game.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>The date at the start. The clock then moves with the frames, in UTC unless a zone is given.</summary>
    public DateTimeOffset Now { get; init; } = new(2026, 6, 10, 9, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>The language that a new save starts in.</summary>
    public LanguageEnum Language { get; init; } = LanguageEnum.English;

    /// <summary>
    /// Gives the game a club server: <c>options => new OwnClubServer(options)</c>, or one that games share. With none it stays offline.
    /// </summary>
    public Func<AppOptions, ILocalServer>? ClubServer { get; init; }

    /// <summary>Takes the debug log, which the game writes only with the setting Developer.</summary>
    public TextWriter? Log { get; init; }

    /// <summary>Whether pictures are rasterised, and the save written, in the background, as they are for a player.</summary>
    public bool IsLive { get; init; }

    public Action<GameSettings>? Settings { get; init; }

    /// <summary>Where the bots' taps are counted, if they are to be judged by what a player could see; see <see cref="Witness"/>.</summary>
    public SightTally? Sight { get; init; }

    /// <summary>Adds or replaces platform services.</summary>
    public Action<Services>? Platform { get; init; }
}
