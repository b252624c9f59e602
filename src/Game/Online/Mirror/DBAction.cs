namespace Zelmora.Game.Online.Mirror;

/// <summary>What happened to a mirror value or to one entry of a mirrored map.</summary>
public enum DBAction
{
    /// <summary>Sent once to a new listener, with the current content.</summary>
    Init,
    Update,
    Add,
    Remove,
}
