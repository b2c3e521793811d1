namespace Ragtag.Workbench;

/// <summary>
/// Battles between random armies on every map in turn. Each line holds what <c>battle</c> needs to play that battle again, and
/// the last one counts the results.
/// </summary>
public static class SweepVerb
{
    public static bool Run(Arguments arguments)
    {
        int battles = arguments.Number("--battles", 200);
        bool mirrored = arguments.Flag("--mirrored");
        int seed = arguments.Number("--seed", 1);
        int seconds = arguments.Number("--seconds", 180);
        arguments.Done();

        // The armies are drawn first, in order, so that a sweep is the same however its battles are spread over the cores.
        var dice = new Dice((ulong)seed);
        Battle[] planned = [.. Enumerable.Range(0, battles).Select(n =>
        {
            Item[][] left = Armies.Random(dice);
            Item[][] right = mirrored ? left : Armies.Random(dice);
            return new Battle(left.On(Side.Left), right.On(Side.Right)) { Seed = seed + n, Seconds = seconds, Map = n % Maps.All.Count };
        })];

        var tally = new Tally(battles, 0, 0, 0, 0, 0);
        foreach ((Battle battle, BattleResult result) in planned.AsParallel().AsOrdered().Select(battle => (battle, battle.Run())))
        {
            Report.Line(result, new { battle.Map, LeftArmy = battle.Left, RightArmy = battle.Right });
            tally = tally.Add(result);
        }
        Report.Line(tally);
        return tally.Faults == 0;
    }

    /// <param name="Ended">Battles that a win or a draw ended in time; the rest are stalls.</param>
    /// <param name="Faults">Battles with at least one fault.</param>
    private sealed record Tally(int Battles, int Ended, int LeftWins, int RightWins, int Stalls, int Faults)
    {
        public Tally Add(BattleResult result)
        {
            bool ended = result.Winner != "none" || result is { Left: 0, Right: 0 };
            return this with
            {
                Ended = Ended + (ended ? 1 : 0),
                LeftWins = LeftWins + (result.Winner == "left" ? 1 : 0),
                RightWins = RightWins + (result.Winner == "right" ? 1 : 0),
                Stalls = Stalls + (ended ? 0 : 1),
                Faults = Faults + (result.Faults.Count > 0 ? 1 : 0),
            };
        }
    }
}
