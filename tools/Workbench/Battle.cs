namespace Ragtag.Workbench;

/// <param name="Winner">"left", "right" or "none".</param>
/// <param name="Left">The head count at the end.</param>
/// <param name="Hash">Of every body's final pose: equal hashes mean the same battle.</param>
public sealed record BattleResult(
    int Seed, string Winner, double Seconds, int Left, int Right, int DamageToLeft, int DamageToRight, string Hash, IReadOnlyList<string> Faults);

/// <summary>
/// A sandbox battle between two armies. An army is template names: a comma starts a new spot, front to back, and a plus drops on
/// the same spot.
/// </summary>
public sealed record Battle(string Left, string Right)
{
    private const float FrontLine = 16;
    private const float WidestSpacing = 11;
    private const float ArmyDepth = 70;

    public int Seed { get; init; } = 1;
    public int Seconds { get; init; } = 180;
    public int Map { get; init; }

    /// <summary>Plays it once for each of several seeds, side by side.</summary>
    public BattleResult[] RunSeeds(int count) => [.. Enumerable.Range(Seed, count).AsParallel().AsOrdered().Select(seed => (this with { Seed = seed }).Run())];

    /// <param name="eachFrame">Called from the press of the Battle button on.</param>
    public BattleResult Run(Action<Playtest>? eachFrame = null)
    {
        Playtest game = SetUp();
        game.Press("Battle");
        long start = game.Stage.Clock.Frame;
        var tally = new DamageTally();
        game.RunUntil(
            () =>
            {
                tally.Update();
                eachFrame?.Invoke(game);
                return game.Winner is not null || GameController.Instance is { value_Left: 0, value_Right: 0 };
            },
            Seconds);

        return new BattleResult(
            Seed, game.Winner?.Pick("left", "right") ?? "none", (double)(game.Stage.Clock.Frame - start) / Clock.FramesPerSecond,
            GameController.Instance.value_Left, GameController.Instance.value_Right,
            tally.DamageTo(Side.Left), tally.DamageTo(Side.Right), HashOf(game.Stage), game.Faults);
    }

    /// <summary>Places both armies as a player would, and waits for the gear to be picked up.</summary>
    public Playtest SetUp()
    {
        var game = Playtest.Sandbox(Seed, Map);
        game.ToleratesFaults = true;

        // No player taps the very same spot twice.
        var hand = new Dice((ulong)Seed);
        (string[] Names, float X)[] Spots(string army, Side side)
        {
            string[] spots = army.Split(',');
            float spacing = MathF.Min(WidestSpacing, ArmyDepth / spots.Length);
            return [.. spots.Select((spot, n) => (spot.Split('+'), -side.Forward * (FrontLine + n * spacing + hand.Range(-1f, 1f))))];
        }
        (string[] Names, float X)[] all = [.. Spots(Left, Side.Left), .. Spots(Right, Side.Right)];

        for (int round = 0; round < all.Max(spot => spot.Names.Length); round++)
        {
            foreach ((string[] names, float x) in all.Where(spot => round < spot.Names.Length))
                game.Place(names[round], x, ItemTable.Data.Find(names[round]).Item.Gear is null or GearKind.Pet ? 1 : 6);
            game.Run(0.7f);
            game.RunUntil(() => !IsGearWaiting(game.Stage), 4);
        }
        game.Run(0.5f);
        return game;
    }

    public static string HashOf(Stage stage)
    {
        const ulong Prime = 0x100000001B3;
        ulong hash = 0xCBF29CE484222325;
        foreach (Body body in stage.Physics.Bodies)
            foreach (float number in (ReadOnlySpan<float>)[body.Position.X, body.Position.Y, body.Entity.Angle])
                hash = (hash ^ BitConverter.SingleToUInt32Bits(number)) * Prime;
        return hash.ToString("x16");
    }

    private static bool IsGearWaiting(Stage stage) => GearKinds.All.Any(kind => Sides.Both.Any(side => stage.Tags.FindFirst(kind.Tag(side)) is not null));
}
