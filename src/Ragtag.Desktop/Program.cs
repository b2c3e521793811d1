/*
 * Turns the command line into a data folder, opens it and runs the game window on services drawn
 * from it. The three expected kinds of start failure end in a message and exit code 1, while other
 * exceptions pass through.
 */
using Ragtag.Content;
using Ragtag.Desktop;

try
{
    // After "--data x y" the refusal names y, at index 2; after "--fast" it names index 0.
    string folder = args switch
    {
        [] => DataFolder.DefaultFor(GameWindow.Title),
        ["--data", { Length: > 0 } given] => given,
        ["--data"] or ["--data", ""] => throw new StartException("The option --data needs a folder."),
        _ => throw new StartException($"Unknown option {args[args[0] == "--data" ? 2 : 0]}. The only option is --data FOLDER."),
    };
    // Leaving the try block disposes this, so the folder is closed before a refusal box waits for
    // the player.
    using var data = new DataFolder(folder, Console.Error);
    GameWindow.Show(GameSetup.Boot(
        GameContent.Options with
        {
            Seed = (ulong)Random.Shared.NextInt64(),
            Log = data.Log,
            Store = data.Store,
            Settings = data.Settings,
            Device = new DesktopDevice(data.Settings, data.Log),
        },
        data.Location));
    return 0;
}
catch (Exception error) when (error is StartException or InvalidDataException or FolderInUseException)
{
    // A player who started the game from a launcher has no terminal to read.
    Console.Error.WriteLine(error.Message);
    Sdl.ShowRefusal(error.Message);
    return 1;
}
