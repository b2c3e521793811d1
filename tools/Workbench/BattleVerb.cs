/*
 * Fights one battle from the command line over a row of seeds and reports a line for each. The
 * arguments are all read and checked before anything is played. A film, if asked for, replays the
 * first seed and saves a sheet of stills. The verb succeeds only if no battle recorded a fault.
 */
namespace Ragtag.Workbench;

public static class BattleVerb
{
    private const int FilmFrames = 12;

    public static bool Run(Arguments arguments)
    {
        var battle = new Battle(arguments.RequiredText("--left"), arguments.RequiredText("--right"))
        {
            Seed = arguments.Number("--seed", 1),
            Seconds = arguments.Number("--seconds", 180),
            Map = arguments.Number("--map", 0),
        };
        int runs = arguments.Number("--runs", 1);
        string? film = arguments.Text("--film");
        int filmFrom = arguments.Number("--film-from", 0);
        // Comes after the last option is read, since it objects to whatever is still left.
        arguments.Done();
        Validate(battle);

        BattleResult[] results = battle.RunSeeds(runs);
        foreach (BattleResult result in results) Report.Line(result);
        // The results keep the order of the seeds, so the first one has the length of the battle
        // that Film replays. With no runs there is no length and no film.
        if (film is not null && results.Length > 0) Film(battle, filmFrom, (float)results[0].Seconds).SavePng(film);
        return results.All(result => result.Faults.Count == 0);
    }

    private static void Validate(Battle battle)
    {
        // Number has already refused anything below zero.
        if (battle.Map >= Maps.All.Count) throw new StartException($"There is no map {battle.Map}.");
        foreach (Side side in Sides.Both)
        {
            // Commas and pluses both part names here, as the limit counts fighters over the whole
            // side, repeated names included.
            string[] spots = side.Pick(battle.Left, battle.Right).Split(',', '+');
            if (spots.FirstOrDefault(name => ItemTable.Data.Find(name).Side != side) is { } stray)
                throw new StartException($"{stray} belongs to the other side.");
            if (spots.Count(name => ItemTable.Data.Find(name).Item.Role == ItemRole.Fighter) > GameController.FullSide)
                throw new StartException($"A side takes at most {GameController.FullSide} fighters.");
        }
    }

    // The same seed gives the same battle, so it is simply played again now that its length is known.
    private static Bitmap Film(Battle battle, float from, float until)
    {
        var sheet = new Sheet(columns: 3, cellWidth: 620, cellHeight: 280);
        int frame = 0;
        battle.Run(game =>
        {
            float time = frame++ * Clock.FrameSeconds;
            // Twelve stills from 0 to 24 seconds are due at 0, 2, 4 and so on up to 22; the end
            // itself is not shown.
            if (sheet.Count == FilmFrames || time < float.Lerp(from, until, (float)sheet.Count / FilmFrames)) return;
            IEnumerable<Entity> members = Sides.Both.SelectMany(side => GameController.Instance.Teams[side].listObject).Where(member => member.IsLive());
            Rect action = Sheet.BoundsOf(members);
            // The lower edge is set to height 0, whatever the fighters' own bounds are.
            sheet.Add(game.Stage, action with { Min = action.Min with { Y = 0 } }, $"{time:F2} s", largestZoom: 2);
        });
        return sheet.Compose();
    }
}
