namespace Ragtag.Content.Templates;

public static partial class ItemTable
{
    private static Item[] Machines()
    {
        var machine = new Family(ItemCategory.Machine, ItemTab.Machine, ItemRole.Unit);
        return
        [
            machine.Row("MC_Ballisa", "mcBallisa", "Ballista", 1200, Blueprint.Pending, video: true),
            machine.Row("MC_Trebuechet", "trebuchet", "Trebuchet", 1500, Blueprint.Pending),
            machine.Row("MC_Canon", "canon", "Cannon", 1500, Blueprint.Pending),
            machine.Row("MC_Hwacha", "hwacha", "Arrow Cart", 2000, Blueprint.Pending, video: true),
            machine.Row("MC_Paner", "panzer", "Tank", 4000, Blueprint.Pending),
            machine.Row("MC_Terminator", "terminator", "Twin-Gun Tank", 5000, Blueprint.Pending, video: true),
            machine.Row("MC_Drone", "drone", "Drone", 1500, Blueprint.Pending, video: true),
            machine.Row("MC_RobotBom", "robot", "Robot Bomb", 800, Blueprint.Pending),
        ];
    }
}
