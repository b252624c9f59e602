using Zelmora.Game.Platform;
using static SDL.SDL3;

namespace Zelmora.Desktop.Shell;

/// <summary>Opens pages in the player's own browser.</summary>
internal sealed class DesktopBrowser : IBrowser
{
    public void Open(Uri page)
    {
        if (!SDL_OpenURL(page.AbsoluteUri))
            Log.Error($"{page} cannot be opened: {SDL_GetError()}");
    }
}
