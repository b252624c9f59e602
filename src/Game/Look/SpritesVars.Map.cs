/*
 * Holds the map's template, whose content NextUnlockLandBoardScript.Build makes.
 */
using Zelmora.Game.Menu.Map;

namespace Zelmora.Game.Look;

public sealed partial class SpritesVars
{
    public Template NextUnlockLandBoard { get; } = new("Prefabs/Map/NextUnlockLandBoard", NextUnlockLandBoardScript.Build);
}
