namespace Ragtag.Workbench;

/// <summary>Lets a monkey play from the boot screen on, and weighs the heap at home after its first battle and at the end.</summary>
public static class MonkeyVerb
{
    public static bool Run(Arguments arguments)
    {
        var monkey = new Monkey(arguments.Number("--seed", 1));
        int minutes = arguments.Number("--minutes", 30);
        arguments.Done();

        var faults = new List<string>();
        double HeapAtHome()
        {
            if (!monkey.GoHome()) faults.Add("There was no way back to the home screen.");
            return Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1048576.0, 2);
        }

        while (!monkey.HasFought && monkey.Minutes < minutes) monkey.Act();
        double heapStartMb = HeapAtHome();
        while (monkey.Minutes < minutes) monkey.Act();
        double heapEndMb = HeapAtHome();

        faults.AddRange(monkey.Faults);
        Report.Line(new { monkey.Taps, Scenes = monkey.Scenes.Values.Sum(), heapStartMb, heapEndMb, faults, Visits = monkey.Scenes });
        return faults.Count == 0;
    }
}
