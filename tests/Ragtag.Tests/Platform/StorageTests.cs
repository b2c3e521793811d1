using Ragtag.Desktop;

namespace Ragtag.Tests.Platform;

public sealed class StorageTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    private readonly StringWriter warnings = new();

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("{\"Coin\": 2")]
    [InlineData("[1]")]
    [InlineData("{\"Coin\": 1e99}")]
    public void An_unreadable_save_is_set_aside_and_the_one_before_it_is_used(string rubbish)
    {
        using (var data = new DataFolder(folder, warnings))
        {
            Save(data, coin: 1);
            Save(data, coin: 2);
        }
        using (var data = new DataFolder(folder, warnings)) Assert.Equal(2, data.Store.Get("Coin", 0));

        File.WriteAllText(Path.Combine(folder, "save.json"), rubbish);
        using var reopened = new DataFolder(folder, warnings);
        Assert.Equal(1, reopened.Store.Get("Coin", 0));
        Save(reopened, coin: 3);
        Assert.Equal(rubbish, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "*unreadable*"))));
    }

    [Fact]
    public void An_unwritable_folder_gives_one_warning_and_play_goes_on()
    {
        string blocked = Path.Combine(folder, "a-file");
        File.WriteAllText(blocked, "");
        using var data = new DataFolder(Path.Combine(blocked, "data"), warnings);
        Save(data, coin: 1);
        Save(data, coin: 2);

        Assert.Equal(2, data.Store.Get("Coin", 0));
        Assert.Single(warnings.ToString().Trim().Split('\n'));
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_is_refused_until_the_first_has_closed_it()
    {
        using (var first = new DataFolder(folder, warnings))
        {
            Save(first, coin: 1);
            Assert.Contains(folder, Assert.Throws<FolderInUseException>(() => new DataFolder(folder, warnings)).Message);
            Save(first, coin: 2);
        }
        using var next = new DataFolder(folder, warnings);
        Assert.Equal((2, ""), (next.Store.Get("Coin", 0), warnings.ToString()));
    }

    [Theory]
    [InlineData("{\"ads\": 3}", "ads")]
    [InlineData("{\"network\": \"pigeon\"}", "network")]
    [InlineData("{\"adds\": true}", "adds")]
    [InlineData("{\"applicationId\": null}", "applicationId")]
    public void Broken_settings_name_the_file_and_the_setting(string json, string culprit)
    {
        File.WriteAllText(Path.Combine(folder, "settings.json"), json);
        string message = Assert.Throws<InvalidDataException>(() => new DataFolder(folder, warnings)).Message;
        Assert.Contains("settings.json", message);
        Assert.Contains(culprit, message);
    }

    [Theory]
    [InlineData("https://example.org/a b;rm", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("--help", false)]
    public void Only_web_addresses_are_opened_and_never_through_a_shell(string url, bool opens) =>
        Assert.Equal(opens, DesktopDevice.OpenerFor(url) is { UseShellExecute: false, ArgumentList.Count: 1 });

    private static void Save(DataFolder data, int coin)
    {
        data.Store.Set("Coin", coin);
        data.Store.Save();
    }
}
