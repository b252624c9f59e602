namespace Zelmora.ClubServer.Actions;

/// <summary>The limits that the server enforces, whatever a client believes.</summary>
internal static class Rules
{
    public const int MaxMembers = 100;
    public const int MaxStages = 760;
    public const int MaxHelpers = 5;
    public const int SecondsBetweenHeartRequests = 28_800;
    public const int MaxGiftsAtOnce = 100;

    public const int MaxNameLength = 16;
    public const int MaxDescriptionLength = 100;
    public const int MaxChatLength = 200;
    public const int MaxIdLength = 128;

    /// <summary>The lines that a club's chat shows, and so all that is kept of it.</summary>
    public const int ChatLinesShown = 100;

    /// <summary>Lines that a player may say at once; after them, one a second.</summary>
    public const int ChatBurst = 10;

    public const int ClubsOffered = 20;
    public const int PlacesRanked = 50;
}
