/*
 * Opens each listed screen in a fresh game at the given window size, presses its way there, and
 * lists the buttons whose shorter side falls below the limit. The list is gathered over all the
 * screens before it is checked, so one failure names each undersized button with its screen.
 */
namespace Ragtag.Tests.Game;

/// <summary>Every button a player can reach is big enough for a finger, at every window shape the game supports.</summary>
public class ButtonSizeTests
{
    private const float Smallest = 48;

    private static readonly (string Screen, string Scene, string[] Presses)[] Screens =
    [
        ("home", SceneNames.Home, []),
        ("campaign cards", SceneNames.Home, ["Campaigns"]),
        ("endless card", SceneNames.Home, ["Endless"]),
        ("rating", SceneNames.Home, ["Rate"]),
        ("HUD", SceneNames.MainGame, ["Machine"]),
        ("settings", SceneNames.MainGame, ["Settings"]),
        ("backdrop picker", SceneNames.MainGame, ["Backdrops"]),
        ("closed drawer", SceneNames.MainGame, ["Close drawer"]),
    ];

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void Every_showing_button_is_at_least_48_pixels_across(int width, int height)
    {
        List<string> small = [];
        foreach ((string screen, string scene, string[] presses) in Screens)
        {
            // A new game for each screen keeps the presses of one entry from changing the next.
            var game = new Playtest(rewire: stage => stage.Camera.ScreenSize = new Vector2(width, height));
            GameData.Tutorial = 1;
            game.Open(scene);
            game.Run(0.5f);
            foreach (string button in presses) game.Press(button);
            game.Run(0.5f);
            // The shorter side decides: a button of 200 by 40 is listed although it is wide
            // enough.
            small.AddRange(game.Stage.Ui.LayOut().OfType<Button>()
                .Where(button => MathF.Min(button.ScreenRect.Size.X, button.ScreenRect.Size.Y) < Smallest)
                .Select(button => $"{screen}: {button.Entity.Name} {button.ScreenRect.Size.X}x{button.ScreenRect.Size.Y}"));
        }
        Assert.Empty(small.Distinct());
    }
}
