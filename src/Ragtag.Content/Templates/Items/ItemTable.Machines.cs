namespace Ragtag.Content.Templates;

public static partial class ItemTable
{
    private static Item[] Machines()
    {
        var machine = new Family(ItemCategory.Machine, ItemTab.Machine, ItemRole.Unit);
        return
        [
            machine.Row("MC_Ballisa", "mcBallisa", "Ballista", 1500, SiegeEngines.Ballista, video: true),
            machine.Row("MC_Trebuechet", "trebuchet", "Trebuchet", 1900, SiegeEngines.Trebuchet),
            machine.Row("MC_Canon", "canon", "Cannon", 1800, SiegeEngines.Cannon),
            machine.Row("MC_Hwacha", "hwacha", "Arrow Cart", 1400, SiegeEngines.Hwacha, video: true),
            machine.Row("MC_Paner", "panzer", "Tank", 3400, Tanks.Panzer),
            machine.Row("MC_Terminator", "terminator", "Twin-Gun Tank", 3800, Tanks.TwinGun, video: true),
            machine.Row("MC_Drone", "drone", "Drone", 700, Robots.Drone, video: true) with { Shop = Sold.Overhead },
            machine.Row("MC_RobotBom", "robot", "Robot Bomb", 600, Robots.Bomber) with { Shop = Sold.AsUnitAtHeel },
        ];
    }
}
