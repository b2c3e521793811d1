/*
 * Exercises DataFolder on a real temporary directory: how it saves and recovers, how strictly it
 * reads settings, how it locks the folder and what it logs. Each DataFolder that a test opens
 * stands for one run of the game, and the end of its using scope is what lets the next run open
 * the same directory. Files written between two runs play the part of damage or of an editor. The
 * tests then compare the values read back, the files left behind and the text of the warnings.
 */
using System.Text;
using Ragtag.Desktop;

namespace Ragtag.Tests.Platform;

public sealed class StorageTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so every row of a theory starts in an empty
    /// directory of its own.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    /// <summary>
    /// Shared by all the DataFolder objects of one test, so a count of warnings spans reopenings as
    /// well.
    /// </summary>
    private readonly StringWriter warnings = new();

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The rows are broken in three ways: cut short, valid JSON of the wrong shape, and a number
    /// that no int can hold.
    /// </summary>
    [Theory]
    [InlineData("{\"Coin\": 2")]
    [InlineData("[1]")]
    [InlineData("{\"Coin\": 1e99}")]
    public void An_unreadable_save_is_set_aside_and_the_one_before_it_is_used(string rubbish)
    {
        using (var data = new DataFolder(folder, warnings))
        {
            // Two saves are needed: the second moves the first into the previous save. Once
            // save.json is ruined, the value to expect is therefore 1, not 2.
            Save(data, coin: 1);
            Save(data, coin: 2);
        }
        using (var data = new DataFolder(folder, warnings)) Assert.Equal(2, data.Store.Get("Coin", 0));

        File.WriteAllText(Path.Combine(folder, "save.json"), rubbish);
        using var reopened = new DataFolder(folder, warnings);
        Assert.Equal(1, reopened.Store.Get("Coin", 0));
        // Saving after the recovery must leave the set-aside file as it was. Assert.Single also
        // fails if a second one has appeared.
        Save(reopened, coin: 3);
        Assert.Equal(rubbish, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "*unreadable*"))));
    }

    /// <summary>
    /// A name is told only when nothing readable is left: a good previous save gives null, although
    /// save.json was broken. With both broken, save.json is the one named; with save.json missing,
    /// the previous one is. An empty object counts as readable, so it gives null too.
    /// </summary>
    [Theory]
    [InlineData("{\"Coin\": 2", "{\"Coin\": 1}", null)]
    [InlineData("{\"Coin\": 2", "[1]", "save.json.unreadable-1")]
    [InlineData("{\"Coin\": 2", null, "save.json.unreadable-1")]
    [InlineData(null, "{\"Coin\": ", "save.json.previous.unreadable-1")]
    [InlineData(null, null, null)]
    [InlineData("{}", null, null)]
    public void A_fresh_start_for_want_of_a_readable_save_names_where_it_was_set_aside_once(string? save, string? previous, string? told)
    {
        if (save is not null) File.WriteAllText(Path.Combine(folder, "save.json"), save);
        if (previous is not null) File.WriteAllText(Path.Combine(folder, "save.json.previous"), previous);
        // The second call in the tuple must give null, since the first has taken the name.
        using (var data = new DataFolder(folder, warnings)) Assert.Equal((told, null), (data.Store.TakeSetAside(), data.Store.TakeSetAside()));
        using var next = new DataFolder(folder, warnings);
        Assert.Null(next.Store.TakeSetAside());
    }

    [Fact]
    public void An_unwritable_folder_gives_one_warning_and_play_goes_on()
    {
        // A plain file stands where a parent directory is needed, so creating the folder fails
        // whatever rights the user has.
        string blocked = Path.Combine(folder, "a-file");
        File.WriteAllText(blocked, "");
        using var data = new DataFolder(Path.Combine(blocked, "data"), warnings);
        Save(data, coin: 1);
        Save(data, coin: 2);

        Assert.Equal(2, data.Store.Get("Coin", 0));
        // Without Trim the line break at the end would count as a second, empty line.
        Assert.Single(warnings.ToString().Trim().Split('\n'));
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_is_refused_until_the_first_has_closed_it()
    {
        using (var first = new DataFolder(folder, warnings))
        {
            Save(first, coin: 1);
            Assert.Contains(folder, Assert.Throws<FolderInUseException>(() => new DataFolder(folder, warnings)).Message);
            // The refused attempt must not have harmed the first copy: this save still has to
            // reach the disk, where the next opening reads 2.
            Save(first, coin: 2);
        }
        using var next = new DataFolder(folder, warnings);
        Assert.Equal((2, ""), (next.Store.Get("Coin", 0), warnings.ToString()));
    }

    // The player broke the settings while the game runs, and starts it again.
    [Fact]
    public void A_second_copy_refuses_for_the_folder_before_its_settings_and_leaves_the_first_ones_log_alone()
    {
        using var first = new DataFolder(folder, warnings);
        first.Log.Info("The first copy plays.");
        // Both reasons to refuse now hold at once. FolderInUseException rather than
        // InvalidDataException shows that the lock is tried before the settings are read.
        File.WriteAllText(Path.Combine(folder, "settings.json"), "{");
        Assert.Throws<FolderInUseException>(() => new DataFolder(folder, warnings));
        // The first copy still has the log open for writing, so this reader has to allow sharing
        // for both reading and writing.
        using var log = new StreamReader(new FileStream(Path.Combine(folder, "ragtag.log"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        Assert.Contains("The first copy plays.", log.ReadToEnd());
    }

    /// <summary>
    /// Lines and columns count from one, and columns count characters, not bytes: in the row with
    /// "é" the stray "x" is the 37th character but the 38th byte of UTF-8. A byte-order mark is not
    /// counted either, so "tru" is reported at column 12 with or without it. In the row with "zap"
    /// twice, column 26 is the setting's name, not the equal text that stands earlier as a value.
    /// </summary>
    [Theory]
    [InlineData("{\"ads\": false,, \"network\": \"online\"}", "line 1, column 15: a setting's name in double quotes should begin here, not ','")]
    [InlineData("{\n  \"ads\": false,\n  \"network\": \"online\",\n}", "line 4, column 1: a comma stands after the last setting")]
    [InlineData("{\n  \"ads\": false\n  \"network\": \"online\"\n}", "line 3, column 3: a comma should stand between two settings")]
    [InlineData("{\"ads\": false, \"applicationId\": \"é\" \"x\"}", "line 1, column 37: a comma should stand")]
    [InlineData("{\"ads\": tru}", "line 1, column 12: true is misspelt here")]
    [InlineData("", "the file is empty")]
    [InlineData("{\"ads\": 3}", "\"ads\" must be true or false")]
    [InlineData("{\"network\": \"pigeon\"}", "\"network\" must be \"online\", \"offline\" or \"system\"")]
    [InlineData("{\"ads\": true,\n \"adds\": true}", "line 2, column 2: there is no setting \"adds\"")]
    [InlineData("{\"applicationId\": null}", "\"applicationId\" cannot be null")]
    [InlineData("null", "broken: the settings must stand between { and }")]
    [InlineData("{\"applicationId\": \"zap\", \"zap\": 1}", "line 1, column 26: there is no setting \"zap\"")]
    [InlineData("{\"adUnits\": {\"banner\": \"x\",\n  \"zap\": 1}}", "line 2, column 3: there is no setting \"adUnits.zap\"")]
    [InlineData("{ // my settings\n  \"ads\": false\n}", "line 1, column 3: a comment stands here, and this file takes none")]
    [InlineData("{\"ads\": false /* for now */}", "line 1, column 15: a comment stands here, and this file takes none")]
    [InlineData("{\"ads\": false / 2}", "line 1, column 15: a comma should stand between two settings, before '/'")]
    // Some editors begin the file with a byte-order mark, which they do not show.
    [InlineData("\uFEFF{\"ads\": false}", null)]
    [InlineData("\uFEFF{\"ads\": tru}", "line 1, column 12: true is misspelt here")]
    [InlineData("\uFEFF{\"ads\": false, \"adds\": true}", "line 1, column 16: there is no setting \"adds\"")]
    public void Settings_are_read_as_an_editor_saved_them_or_stop_the_start_saying_where_and_what_is_wrong(string json, string? said)
    {
        string path = Path.Combine(folder, "settings.json");
        // WriteAllText adds no byte-order mark of its own, so only the rows that begin with one
        // have it.
        File.WriteAllText(path, json);
        if (said is null)
        {
            using var data = new DataFolder(folder, warnings);
            Assert.False(data.Settings.Ads);
        }
        else
        {
            string message = Assert.Throws<InvalidDataException>(() => new DataFolder(folder, warnings)).Message;
            Assert.StartsWith($"{path} is broken", message);
            Assert.Contains(said, message);
            Assert.EndsWith(". Mend it, or delete it to start with the default settings.", message);

            // The log of the run before is replaced by the reason this one stopped, and the save is not touched.
            Assert.Contains($" error {message}", File.ReadAllText(Path.Combine(folder, "ragtag.log")));
            Assert.False(File.Exists(Path.Combine(folder, "save.json")));
        }
        // Compared byte for byte, mark included: reading the settings must not rewrite the
        // player's file, whether they were accepted or refused.
        Assert.Equal(Encoding.UTF8.GetBytes(json), File.ReadAllBytes(path));
    }

    /// <summary>
    /// The space and the semicolon would split the first address in a shell; here it has to stay
    /// one argument. A null result fails the pattern, and so counts as not opened.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a b;rm", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("--help", false)]
    public void Only_web_addresses_are_opened_and_never_through_a_shell(string url, bool opens) =>
        Assert.Equal(opens, DesktopDevice.OpenerFor(url) is { UseShellExecute: false, ArgumentList.Count: 1 });

    /// <summary>
    /// Each call writes save.json once, so the number of calls decides what the previous save
    /// holds.
    /// </summary>
    private static void Save(DataFolder data, int coin)
    {
        data.Store.Set("Coin", coin);
        data.Store.Save();
    }
}
