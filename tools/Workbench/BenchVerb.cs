/*
 * Measures what a second of game time costs in three set-up battles, and prints one line of
 * figures for each. Each case is fought twice from a fresh start: TimeDrawing times pictures taken
 * now and then, and TimeSimulation times the frames without any drawing. Both step the game
 * themselves while they walk through FramesOfTheFight. With --window nothing is timed here, and
 * the crowd is shown on screen instead.
 */
using System.Diagnostics;

namespace Ragtag.Workbench;

/// <summary>Times three large battles while they are fought.</summary>
public static class BenchVerb
{
    private const float LongestFight = 20;
    private const int FramesBetweenPictures = 25;
    private const int HordeSize = 60;

    private static readonly string[] Bodies = ["Ragdoll_Xam", "Android_Xam", "Bambo_Xam", "Bone_Xam"];
    private static readonly string[] Weapons = ["Stab_Sword", "Stab_Axe", "Rang_Rifle", "Stab_Hammer", "Rang_Shotgun", "Stab_Pike", "Rang_Pistol"];
    private static readonly string[] Armours = ["Armor_Iron", "Armor_Samurai", "Armor_Miliki", "Armor_Roman", "Armor_Swat"];

    public static bool Run(Arguments arguments)
    {
        bool inWindow = arguments.Flag("--window");
        arguments.Done();
        if (inWindow) return ShowCrowd();
        (string Name, Func<Playtest> SetUp)[] cases = [("crowd", Crowd), ("finale", Finale), ("horde", Horde)];
        bool clean = true;
        foreach ((string name, Func<Playtest> setUp) in cases)
        {
            // The pictures are timed in a fight of their own, which also lets the compiler warm up.
            (double drawMs, int drawCalls) = TimeDrawing(setUp());
            Playtest game = setUp();
            Report.Line(TimeSimulation(name, game) with { DrawMs = drawMs, DrawCalls = drawCalls });
            // A fault makes the verb fail in the end, but the remaining cases are still timed.
            clean &= game.Faults.Count == 0;
        }
        return clean;
    }

    /// <summary>Fights the crowd in a real window, which reports the frames it draws each second, until it is closed.</summary>
    private static bool ShowCrowd()
    {
        Playtest game = Crowd();
        game.Press("Battle");
        new Template("Frame counter", counter => counter.Add(new FrameCounter())).Spawn(Vector2.Zero);
        GameWindow.Show(game.Stage);
        return game.Faults.Count == 0;
    }

    private static Playtest Crowd()
    {
        // The lists have 4, 5 and 7 entries, so the mix changes from spot to spot: n = 5 gives
        // Android_Xam, Armor_Iron and Stab_Pike. The body comes first because SetUp places a
        // spot's names in turn, and the gear needs someone to pick it up.
        static string Army(Side side) => string.Join(',', Enumerable.Range(0, GameController.FullSide).Select(n =>
            string.Join('+', new[] { Bodies, Armours, Weapons }.Select(choices => ItemTable.Data[choices[n % choices.Length]].Templates[side].Name))));
        return new Battle(Army(Side.Left), Army(Side.Right)).SetUp();
    }

    private static Playtest Finale() => new CampaignRun(Levels.All.Count, RecordedArmies.For(Levels.All.Count)).SetUp();

    // More than a player may place, as the endless mode can gather.
    private static Playtest Horde()
    {
        // Bodies are spawned and enlisted directly instead of being placed through Battle. They
        // stand 0.8 apart from 6 outwards, so the last of 60 is at 53.2 on its side.
        var game = Playtest.Sandbox();
        for (int n = 0; n < HordeSize; n++)
            foreach (Side side in Sides.Both)
                GameController.Instance.Addpeople(side,
                    ItemTable.Data[Bodies[n % Bodies.Length]].Templates[side].Spawn(new Vector2(-side.Forward * (6 + n * 0.8f), 0)));
        game.Run(1);
        return game;
    }

    /// <summary>
    /// Presses the button at once, but looks for a winner only as the caller asks for the next
    /// frame. The caller must run each frame itself, or the fight never moves on.
    /// </summary>
    private static IEnumerable<int> FramesOfTheFight(Playtest game)
    {
        game.Press("Battle");
        return Enumerable.Range(0, Clock.FramesIn(LongestFight)).TakeWhile(_ => game.Winner is null);
    }

    private static (double Milliseconds, int Calls) TimeDrawing(Playtest game)
    {
        Photographer photographer = Sheet.Photographer;
        // A first rehearsal goes untimed, to keep the cost of a first picture out of the average.
        photographer.Rehearse(game.Stage);
        var pictures = new List<(double Milliseconds, int Calls)>();
        foreach (int frame in FramesOfTheFight(game))
        {
            game.Stage.RunFrame();
            // Frames 0, 25, 50 and so on are pictured, so even a short fight gives the average
            // something to work on.
            if (frame % FramesBetweenPictures != 0) continue;
            long start = Stopwatch.GetTimestamp();
            photographer.Rehearse(game.Stage);
            pictures.Add((Stopwatch.GetElapsedTime(start).TotalMilliseconds, photographer.DrawCalls));
        }
        // The time is an average, but the draw calls are those of the worst picture.
        return (Math.Round(pictures.Average(picture => picture.Milliseconds), 1), pictures.Max(picture => picture.Calls));
    }

    private static Figures TimeSimulation(string name, Playtest game)
    {
        // Fetched before the counters are read, so that the press of the button is not measured.
        IEnumerable<int> fight = FramesOfTheFight(game);
        // Has room for the longest fight from the start, as a growing list would add to the bytes
        // counted below.
        var frames = new List<double>(Clock.FramesIn(LongestFight));
        // The solver's time keeps adding up, so only the difference from here on belongs to the
        // fight.
        TimeSpan physics = game.Stage.Physics.SolverTime;
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        foreach (int _ in fight)
        {
            long start = Stopwatch.GetTimestamp();
            game.Stage.RunFrame();
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        // Seconds of game time, not of the clock on the wall, so fights of different lengths can
        // be compared.
        double seconds = frames.Count * Clock.FrameSeconds;
        // Of 1200 sorted frames the one at index 1188 is taken, which leaves 11 slower. The peak
        // memory is that of the whole process, so it also covers the cases before this one and
        // never falls from one to the next.
        return new Figures(
            name,
            Math.Round(frames.Sum() / seconds, 1),
            Math.Round((game.Stage.Physics.SolverTime - physics).TotalMilliseconds / seconds, 1),
            Math.Round(frames.Order().ElementAt(frames.Count * 99 / 100), 2),
            (long)(bytes / seconds),
            PeakProcessMb: Process.GetCurrentProcess().PeakWorkingSet64 >> 20);
    }

    /// <summary>
    /// The drawing figures default to zero because TimeSimulation cannot know them; Run adds them
    /// to its copy.
    /// </summary>
    private sealed record Figures(
        string Case, double MsPerGameSecond, double PhysicsMsPerGameSecond, double P99FrameMs, long BytesPerGameSecond,
        double DrawMs = 0, int DrawCalls = 0, long PeakProcessMb = 0);
}
