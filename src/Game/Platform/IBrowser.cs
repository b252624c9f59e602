namespace Zelmora.Game.Platform;

/// <summary>Opens web pages outside the game.</summary>
public interface IBrowser
{
    void Open(Uri page);
}
