namespace Ragtag.Workbench;

/// <summary>The first and last campaign levels, with the armies that win them.</summary>
public static class ModePictures
{
    public static IEnumerable<(string, Func<Bitmap>)> All() =>
    [
        ("mode-campaign-first", () => Take(new CampaignRun(1, RecordedArmies.For(1)).SetUp())),
        ("mode-campaign-last", () => Take(new CampaignRun(Levels.All.Count, RecordedArmies.For(Levels.All.Count)).SetUp())),
    ];

    private static Bitmap Take(Playtest game)
    {
        game.Run(0.5f);
        return Sheet.Photographer.Take(game.Stage, withInterface: true);
    }
}
