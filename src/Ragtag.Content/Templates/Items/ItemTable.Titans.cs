namespace Ragtag.Content.Templates;

public static partial class ItemTable
{
    private static Item[] Titans()
    {
        var titan = new Family(ItemCategory.Character, ItemTab.People, ItemRole.Fighter) { Shop = Sold.AsBigUnit };
        return
        [
            titan.Row("Titan_Xam", "Titan", "Robot Titan", 4000, Blueprint.Pending) with { EventName = "Titan" },
            titan.Row("ChainSaw_Xam", "ChainSaw", "Chainsaw Brute", 3000, Blueprint.Pending, video: true) with { EventName = "Titan" },
            titan.Row("Mutan_Xam", "Mutan", "Blue Mutant", 2500, Blueprint.Pending) with { EventName = "Mutan_Blue" },
            titan.Row("MutanGreen_Xam", "MutanGreen", "Swamp Mutant", 2500, Blueprint.Pending) with { EventName = "Mutan_Green" },
            titan.Row("Titan_Speaker", "TitanSpeaker", "Speaker Titan", 5000, Blueprint.Pending) with { EventName = "Titan_Speaker", ClicksFirst = true },
            titan.Row("Titan_Clock", "TitanClock", "Clock Titan", 5000, Blueprint.Pending) with { EventName = "Titan_Clock", ClicksFirst = true },
            titan.Row("Titan_Cameraman", "TitanCameraman", "Camera Titan", 5000, Blueprint.Pending) with { EventName = "Titan_Cameraman", ClicksFirst = true },
            titan.Row("Titan_ChainSaw", "TitanChainSaw", "Buzzsaw Titan", 5000, Blueprint.Pending) with { EventName = "Titan_ChainSaw", ClicksFirst = true },
            titan.Row("Titan_DrillMan", "TitanDrillMan", "Drill Titan", 4000, Blueprint.Pending) with { EventName = "Titan_DrillMan", ClicksFirst = true },
            titan.Row("Titan_TvMan", "TitanTvMan", "Screen Titan", 5000, Blueprint.Pending) with { EventName = "Titan_TvMan", ClicksFirst = true },
            titan.Row("Titan_Sonar", "TitanSonar", "Sonar Titan", 5000, Blueprint.Pending) with { EventName = "Titan_SonarMan", ClicksFirst = true },
            titan.Row("Titan_GmanToilet", "TitanGmanToilet", "Toilet King", 6000, Blueprint.Pending) with { EventName = "Titan_GmanToilet", ClicksFirst = true },
            titan.Row("Titan_BomberToilet", "TitanBomberToilet", "Bomber Toilet", 6000, Blueprint.Pending) with { EventName = "Titan_BomberToilet", ClicksFirst = true },
            titan.Row("Titan_Scientist", "TitanScientist", "Mad Scientist", 6000, Blueprint.Pending, right: "TitanScientistt_Do_R") with { EventName = "Titan_Scientist", ClicksFirst = true },
            titan.Row("Titan_Jason", "TitanJason", "Masked Slasher", 6000, Blueprint.Pending) with { EventName = "Titan_Slasher", ClicksFirst = true },
        ];
    }
}
