namespace Ragtag.Workbench;

/// <summary>
/// Writes the save in a data folder over and over, for a script to kill at any moment. Each write raises every value by one, so
/// a whole save holds one number throughout; it first says whether the save it found was whole.
/// </summary>
public static class SavesVerb
{
    private const int Keys = 400;
    private const string Generation = "generation";

    public static bool Run(Arguments arguments)
    {
        string folder = arguments.RequiredText("--data");
        int writes = arguments.Number("--writes", int.MaxValue);
        arguments.Done();

        using var data = new DataFolder(folder, Console.Error);
        IntStore store = data.Store;
        int generation = store.Get(Generation, 0);
        int[] values = [.. Enumerable.Range(0, Keys).Select(n => store.Get(KeyOf(n), 0))];
        string[] setAside = [.. Directory.EnumerateFiles(folder, "save.json*.unreadable-*").Select(Path.GetFileName).OfType<string>()];
        bool whole = values.All(value => value == generation) && setAside.Length == 0;
        Report.Line(new { generation, whole, setAside });
        Console.Out.Flush();

        for (int write = 0; write < writes; write++)
        {
            store.Set(Generation, ++generation);
            for (int n = 0; n < Keys; n++) store.Set(KeyOf(n), generation);
            store.Save();
        }
        return whole;
    }

    private static string KeyOf(int n) => $"level_{n}";
}
