/*
 * Holds the scene names, from which the loading bars take their destinations.
 */
namespace Ragtag.Game.Core;

public static class SceneNames
{
    public const string Boot = "Boot";
    public const string Home = "Home";
    public const string MainGame = "MainGame";
    public const string Endless = "Endless";
}
