using Ragtag.Content;
using Ragtag.Content.Scenes;
using Ragtag.Game.Core;
using Ragtag.Services;

namespace Ragtag.Desktop;

/// <summary>Wires a stage up as the game, the same way for the window, the workbench and the tests.</summary>
public static class GameSetup
{
    /// <param name="dataFolder">Where the services keep their files; without one they keep none.</param>
    public static Stage Boot(StageOptions options, string? dataFolder)
    {
        var stage = new Stage(options);
        var style = new HouseStyle(Art.Font, Art.Of("ads/card"), Art.Of("ui/button-gold"), Art.Of("ui/button-blue"), HouseCards.Mascot);
        LocalServices.Register(stage, style, HouseCards.All, dataFolder);
        stage.LoadScene(SceneNames.Boot);
        return stage;
    }
}
