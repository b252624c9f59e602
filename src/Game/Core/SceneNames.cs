/*
 * Scene names kept as constants, so that callers share one spelling.
 */
namespace Zelmora.Game.Core;

public static class SceneNames
{
    public const string Start = "StartScene";
    public const string Loading = "LoadingScene";
    public const string Menu = "MenuScene";
    public const string Game = "GameScene";
    public const string Map = "MapScene";
}
