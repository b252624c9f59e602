using System.Net;

namespace Zelmora.Game.Online.Link;

/// <summary>Which of a configured server's two ports the game uses.</summary>
public enum DevType
{
    Production,
    Sandbox,
}

/// <summary>The club server to use when the settings name none. A game that has neither never connects.</summary>
public interface ILocalServer
{
    /// <summary>
    /// Where the server listens; null if it cannot run. Called on the link's own thread, so it may start the server first.
    /// </summary>
    EndPoint? Locate();
}
