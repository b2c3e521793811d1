using Ragtag.Workbench;

// Each verb prints one JSON object a line, and says whether all went without a fault.
var verbs = new Dictionary<string, Func<Arguments, bool>>
{
    ["battle"] = BattleVerb.Run,
    ["bench"] = BenchVerb.Run,
    ["campaign"] = CampaignVerb.Run,
    ["gallery"] = GalleryVerb.Run,
    ["monkey"] = MonkeyVerb.Run,
    ["rig"] = RigVerb.Run,
    ["saves"] = SavesVerb.Run,
    ["sweep"] = SweepVerb.Run,
};

try
{
    if (args.Length == 0 || !verbs.TryGetValue(args[0], out Func<Arguments, bool>? verb))
        throw new StartException($"Give one of the verbs {string.Join(", ", verbs.Keys)}. See tools/Workbench/README.md.");
    return verb(new Arguments(args[1..])) ? 0 : 1;
}
catch (Exception error) when (error is StartException or KeyNotFoundException)
{
    Console.Error.WriteLine(error.Message);
    return 2;
}
