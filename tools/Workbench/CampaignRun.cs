namespace Ragtag.Workbench;

/// <summary>
/// One attempt at a campaign level by a player who has just reached it and watches no video. The army is written as for a
/// <see cref="Battle"/>, except that <c>3*spot</c> stands for three spots alike.
/// </summary>
/// <param name="Level">From 1.</param>
public sealed record CampaignRun(int Level, string Army, int Seed = 1)
{
    private const float FrontLine = 14;
    private const float WidestSpacing = 9;
    private const float ArmyDepth = 48;
    private const int LongestBattle = 180;

    /// <summary>The template names that go to each spot, front to back.</summary>
    public string[][] Spots => [.. Army.Split(',', StringSplitOptions.TrimEntries).SelectMany(Expand)];

    public (int Budget, int Spent, bool Won, IReadOnlyList<string> Faults) Play()
    {
        Playtest game = SetUp();
        int budget = CampainManager.Instance.coin;
        int spent = budget - GameData.Coin;
        game.Press("Battle");
        game.RunUntil(() => game.Winner is not null, LongestBattle);
        return (budget, spent, game.Winner == Side.Left, game.Faults);
    }

    /// <summary>Buys the army through the drawer, and gives it time to pick up its gear.</summary>
    public Playtest SetUp()
    {
        var game = Playtest.Campaign(Level, Seed);
        game.ToleratesFaults = true;
        game.Run(1);

        // No player taps the very same spot twice.
        var hand = new Dice((ulong)Seed);
        string[][] spots = Spots;
        float spacing = MathF.Min(WidestSpacing, ArmyDepth / spots.Length);
        float[] places = [.. spots.Select((_, n) => -(FrontLine + n * spacing + hand.Range(-0.5f, 0.5f)))];
        for (int round = 0; round < spots.Max(spot => spot.Length); round++)
        {
            foreach ((string[] names, float x) in spots.Zip(places).Where(spot => round < spot.First.Length)) Buy(game, names[round], x);
            game.Run(1.5f);
        }
        return game;
    }

    private static IEnumerable<string[]> Expand(string spot) =>
        spot.Split('*') is [string count, string names] ? Enumerable.Repeat(names.Split('+'), int.Parse(count)) : [spot.Split('+')];

    private void Buy(Playtest game, string templateName, float x)
    {
        Item item = ItemTable.Data.Find(templateName).Item;
        int before = GameData.Coin;
        if (GameManager.Instance.Selected != item) game.PressItem(item);
        game.TapField(new Vector2(x, item.Gear is null or GearKind.Pet ? 1 : 6));
        if (before - GameData.Coin != item.Price) throw new StartException($"Level {Level} would not sell {templateName}.");
    }
}
