namespace Ragtag.Workbench;

/// <summary>The first and last campaign levels, and an endless game from its start to the fall of a tower.</summary>
public static class ModePictures
{
    public static IEnumerable<(string, Func<Bitmap>)> All() =>
    [
        ("mode-campaign-first", () => Take(new CampaignRun(1, RecordedArmies.For(1)).SetUp())),
        ("mode-campaign-last", () => Take(new CampaignRun(Levels.All.Count, RecordedArmies.For(Levels.All.Count)).SetUp())),
        ("mode-endless-start", () => Take(Playtest.Endless())),
        ("mode-endless-siege", () => Take(Siege())),
        ("mode-endless-result", () => Take(Fall())),
    ];

    private static Bitmap Take(Playtest game)
    {
        game.Run(0.5f);
        return Sheet.Photographer.Take(game.Stage, withInterface: true);
    }

    private static Playtest Siege()
    {
        var game = Playtest.Endless();
        EndlessManager.Instance.wave = 12;
        GameData.CoinEndless = 64000;
        foreach (LadderStep _ in EndlessManager.Instance.ladder) game.Press("Ladder");
        foreach (string handler in (string[])["Android_Xam", "Stab_Arbiter", "Armor_Iron", "Bone_Xam", "Rang_Rifle", "Pet_Wolf"])
        {
            game.PressItem(ItemTable.Data[handler]);
            game.Run(0.5f);
        }
        game.Run(9);
        return game;
    }

    private static Playtest Fall()
    {
        var game = Playtest.Endless();
        EndlessManager.Instance.T2.TakeDamage(int.MaxValue);
        return game;
    }
}
