using Ragtag.Game.Core;

namespace Ragtag.Desktop;

/// <summary>Wires a stage up as the game, the same way for the window, the workbench and the tests.</summary>
public static class GameSetup
{
    /// <param name="dataFolder">Where the services keep their files; without one they keep none.</param>
    public static Stage Boot(StageOptions options, string? dataFolder)
    {
        var stage = new Stage(options);
        stage.LoadScene(SceneNames.Boot);
        return stage;
    }
}
