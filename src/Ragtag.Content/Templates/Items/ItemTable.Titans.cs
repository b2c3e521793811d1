namespace Ragtag.Content.Templates;

public static partial class ItemTable
{
    private static Item[] Titans()
    {
        var titan = new Family(ItemCategory.Character, ItemTab.People, ItemRole.Fighter) { Shop = Sold.AsBigUnit };
        return
        [
            titan.Row("Titan_Xam", "Titan", "Robot Titan", 5500, GroundTitans.Robot) with { EventName = "Titan" },
            titan.Row("ChainSaw_Xam", "ChainSaw", "Lumberjack", 7200, GroundTitans.Lumberjack, video: true) with { EventName = "Titan" },
            titan.Row("Mutan_Xam", "Mutan", "Blue Mutant", 6800, GroundTitans.BlueMutant) with { EventName = "Mutan_Blue" },
            titan.Row("MutanGreen_Xam", "MutanGreen", "Swamp Mutant", 5000, GroundTitans.SwampMutant) with { EventName = "Mutan_Green" },
            titan.Row("Titan_Speaker", "TitanSpeaker", "Brass Titan", 5200, FlyingTitans.Brass) with { EventName = "Titan_Speaker", ClicksFirst = true },
            titan.Row("Titan_Clock", "TitanClock", "Clock Titan", 5600, FlyingTitans.AlarmClock) with { EventName = "Titan_Clock", ClicksFirst = true },
            titan.Row("Titan_Cameraman", "TitanCameraman", "Stargazer", 5800, FlyingTitans.Stargazer) with { EventName = "Titan_Cameraman", ClicksFirst = true },
            titan.Row("Titan_ChainSaw", "TitanChainSaw", "Buzzsaw Beetle", 7800, FlyingTitans.Buzzsaw) with { EventName = "Titan_ChainSaw", ClicksFirst = true },
            titan.Row("Titan_DrillMan", "TitanDrillMan", "Drill Mole", 9200, GroundTitans.Driller) with { EventName = "Titan_DrillMan", ClicksFirst = true },
            titan.Row("Titan_TvMan", "TitanTvMan", "Lighthouse", 9000, FlyingTitans.Lighthouse) with { EventName = "Titan_TvMan", ClicksFirst = true },
            titan.Row("Titan_Sonar", "TitanSonar", "Deep Diver", 7800, FlyingTitans.Diver) with { EventName = "Titan_SonarMan", ClicksFirst = true },
            titan.Row("Titan_GmanToilet", "TitanGmanToilet", "Rolling Keep", 7000, WalkingTitans.Keep) with { EventName = "Titan_GmanToilet", ClicksFirst = true },
            titan.Row("Titan_BomberToilet", "TitanBomberToilet", "Powder Ogre", 6200, WalkingTitans.Ogre) with { EventName = "Titan_BomberToilet", ClicksFirst = true },
            titan.Row("Titan_Scientist", "TitanScientist", "Mastermind", 5800, WalkingTitans.Brain, right: "TitanScientistt_Do_R") with { EventName = "Titan_Scientist", ClicksFirst = true },
            titan.Row("Titan_Jason", "TitanJason", "Scarecrow", 6000, WalkingTitans.Scarecrow) with { EventName = "Titan_Slasher", ClicksFirst = true },
        ];
    }
}
