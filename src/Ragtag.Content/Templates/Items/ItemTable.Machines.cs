/*
 * Makes the rows for siege engines, tanks and robots, which come before the traps in the Machine
 * tab because Data spreads Machines() ahead of Explosives().
 */
namespace Ragtag.Content.Templates;

public static partial class ItemTable
{
    private static Item[] Machines()
    {
        // The Unit role makes Build set a Bulk, and with no gear the usual Shop rests on the role
        // alone. The drone and the robot bomb replace it.
        var machine = new Family(ItemCategory.Machine, ItemTab.Machine, ItemRole.Unit);
        return
        [
            machine.Row("MC_Ballisa", "mcBallisa", "Ballista", 2200, SiegeEngines.Ballista, video: true),
            machine.Row("MC_Trebuechet", "trebuchet", "Trebuchet", 1600, SiegeEngines.Trebuchet),
            machine.Row("MC_Canon", "canon", "Cannon", 2400, SiegeEngines.Cannon),
            machine.Row("MC_Hwacha", "hwacha", "Arrow Cart", 1600, SiegeEngines.Hwacha, video: true),
            machine.Row("MC_Paner", "panzer", "Tank", 2700, Tanks.Panzer),
            machine.Row("MC_Terminator", "terminator", "Twin-Gun Tank", 2900, Tanks.TwinGun, video: true),
            machine.Row("MC_Drone", "drone", "Drone", 600, Robots.Drone, video: true) with { Shop = Sold.Overhead },
            machine.Row("MC_RobotBom", "robot", "Robot Bomb", 550, Robots.Bomber) with { Shop = Sold.AsUnitAtHeel },
        ];
    }
}
