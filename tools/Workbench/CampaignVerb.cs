/*
 * Plays each level twice with the same seed, once with its recorded army and once with a single
 * ragdoll, and prints one line per level. Only faults decide the returned result; the wins are
 * printed for the reader.
 */
namespace Ragtag.Workbench;

/// <summary>Shows that every level can be won within its budget, and that none wins itself.</summary>
public static class CampaignVerb
{
    public static bool Run(Arguments arguments)
    {
        int seed = arguments.Number("--seed", 1);
        arguments.Done();

        // AsOrdered keeps the outcomes in level order though levels play in parallel, and printing
        // waits for the whole array.
        Outcome[] outcomes = [.. Enumerable.Range(1, Levels.All.Count).AsParallel().AsOrdered().Select(level => Play(level, seed))];
        foreach (Outcome outcome in outcomes) Report.Line(outcome);
        return outcomes.All(outcome => outcome.Faults.Count == 0);
    }

    private static Outcome Play(int level, int seed)
    {
        var recorded = new CampaignRun(level, RecordedArmies.For(level), seed).Play();
        var lone = new CampaignRun(level, "Ragdoll_Xanh_L", seed).Play();
        return new Outcome(level, recorded.Budget, recorded.Spent, recorded.Won, lone.Won, [.. recorded.Faults, .. lone.Faults]);
    }

    private sealed record Outcome(int Level, int Budget, int Spent, bool Won, bool LoneRagdollWon, IReadOnlyList<string> Faults);
}
