/*
 * Tests the services that work from local files: the remote configuration, the consent question
 * and the analytics journal. Each test has its own temporary folder, which Boot hands to the game
 * as its data folder. The store given to Boot carries the player's answer from one launch to the
 * next, and the journal and the log lines show what came of it.
 */
using System.Text.Json;
using Ragtag.Services;

namespace Ragtag.Tests.Services;

public sealed class LocalServiceTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("ragtag").FullName;
    private readonly StringWriter logLines = new();

    private string Journal => Path.Combine(folder, "analytics.jsonl");

    /// <summary>
    /// Each row holds the file's content, the value expected after activation and a text the log
    /// must contain. Null content means no file, and an empty log text matches anything. A number
    /// and a string both read as "25", and of two equal keys the last one wins. A lone surrogate or
    /// 500 open brackets make the whole file count as broken.
    /// </summary>
    public static TheoryData<string?, string, string> Configurations => new()
    {
        { """{ "inter_delay": 25 }""", "25", "" },
        { """{ "inter_delay": "x", "inter_delay": "25" }""", "25", "" },
        { null, "", "no remote configuration" },
        { """{ "inter_delay": 25""", "", "is broken" },
        { "[25]", "", "is broken" },
        { """{ "inter_delay": "\ud800" }""", "", "is broken" },
        { new string('[', 500), "", "is broken" },
    };

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [MemberData(nameof(Configurations))]
    public async Task Only_a_sound_configuration_file_gives_values(string? content, string value, string logged)
    {
        string path = Path.Combine(folder, "remote-config.json");
        if (content is not null) File.WriteAllText(path, content);
        var config = new LocalRemoteConfig(path, new Log(logLines));
        await config.Fetch();
        // Fetching alone must change nothing; the values appear only on Activate.
        Assert.Equal("", config["inter_delay"]);
        config.Activate();
        Assert.Equal(value, config["inter_delay"]);
        Assert.Contains(logged, logLines.ToString());
    }

    [Theory]
    [InlineData(true, "Accept")]
    [InlineData(true, "Decline")]
    [InlineData(false, "Accept")]
    [InlineData(false, "Decline")]
    public void Nothing_is_recorded_before_a_yes_and_what_waited_for_it_follows_in_order(bool ads, string answer)
    {
        var store = new IntStore();
        Playtest game = Boot(store, ads);
        game.Run(2);
        // The question is still open after two seconds, so not even an empty journal may exist.
        Assert.False(File.Exists(Journal));

        game.Press(answer);
        HandleFireBase.Instance.LogEventWithString("probe");
        game.Run(1);
        // After a yes, what had waited comes first and the new probe last. After a no, both the
        // waiting events and the probe are dropped.
        string[] expected = answer == "Accept" ? ["sign_up_method", "MRec_Request", "probe"] : [];
        Assert.Equal(expected, File.Exists(Journal) ? File.ReadLines(Journal).Select(Name) : []);

        Playtest relaunched = Boot(store, ads);
        // The same store remembers the answer, so the second launch has no such button and Press
        // throws.
        Assert.Throws<InvalidOperationException>(() => relaunched.Press(answer));
    }

    [Fact]
    public void The_journal_is_bounded_and_holds_one_object_a_line()
    {
        IAnalytics analytics = Boot(Accepted()).Stage.Service<IAnalytics>();
        // Each line break takes at least two characters once escaped, so an event is over 80,000
        // bytes and all thirty over 2.4 million. Left unescaped, the breaks would spoil the rule
        // of one object a line.
        for (int i = 0; i < 30; i++) analytics.LogEvent("long", ("text", new string('\n', 40_000)), ("value", 0.5));

        Assert.InRange(new FileInfo(Journal).Length, 1, LocalAnalytics.MostBytes);
        JsonElement last = JsonDocument.Parse(File.ReadLines(Journal).Last()).RootElement;
        Assert.Equal(["time", "event", "text", "value"], last.EnumerateObject().Select(field => field.Name));
        Assert.Equal(0.5, last.GetProperty("value").GetDouble());
    }

    [Fact]
    public void An_unwritable_journal_is_complained_of_once()
    {
        // A directory in the journal's place makes every attempt to write the file fail.
        Directory.CreateDirectory(Journal);
        Boot(Accepted());
        HandleFireBase.Instance.LogEventWithString("probe");
        Assert.Single(logLines.ToString().Split('\n'), line => line.Contains("cannot be written"));
    }

    private static IntStore Accepted()
    {
        var store = new IntStore();
        LocalConsent.Remember(store, isAccepted: true);
        return store;
    }

    /// <summary>
    /// A journal line records either an event or a user property. One with neither field makes
    /// GetProperty throw, which fails the test.
    /// </summary>
    private static string Name(string line)
    {
        JsonElement fields = JsonDocument.Parse(line).RootElement;
        return (fields.TryGetProperty("event", out JsonElement name) ? name : fields.GetProperty("property")).GetString()!;
    }

    private Playtest Boot(IntStore store, bool ads = true)
    {
        Settings settings = new() { Ads = ads };
        var game = new Playtest(configure: options => options with { Settings = settings, Store = store, Log = new Log(logLines) }, dataFolder: folder);
        game.Run(0.1f);
        return game;
    }
}
