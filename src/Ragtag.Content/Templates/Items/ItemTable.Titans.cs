/*
 * Makes the rows for the titans, which follow the plain fighters in the People tab and take the
 * same "_Xanh_L" and "_Do_R" suffixes. The Mastermind alone gives its right name whole, so its
 * templates are "TitanScientist_Xanh_L" and "TitanScientistt_Do_R".
 */
namespace Ragtag.Content.Templates;

public static partial class ItemTable
{
    /// <summary>
    /// EventName is written out in each row because it does not follow from the template:
    /// "TitanJason" has "Titan_Slasher". It is not unique either, as the first two rows share
    /// "Titan". ClicksFirst is set from the Brass Titan on, and the four rows above it leave it at
    /// its default.
    /// </summary>
    private static Item[] Titans()
    {
        // The Shop on the family wins over Sold.Usually in Row, so the titans are not bought like
        // the plain fighters, whose role they share. A new titan row gets Sold.AsBigUnit without
        // naming it.
        var titan = new Family(ItemCategory.Character, ItemTab.People, ItemRole.Fighter) { Shop = Sold.AsBigUnit };
        return
        [
            titan.Row("Titan_Xam", "Titan", "Robot Titan", 5200, GroundTitans.Robot) with { EventName = "Titan" },
            titan.Row("ChainSaw_Xam", "ChainSaw", "Lumberjack", 5200, GroundTitans.Lumberjack, video: true) with { EventName = "Titan" },
            titan.Row("Mutan_Xam", "Mutan", "Blue Mutant", 7800, GroundTitans.BlueMutant) with { EventName = "Mutan_Blue" },
            titan.Row("MutanGreen_Xam", "MutanGreen", "Swamp Mutant", 4600, GroundTitans.SwampMutant) with { EventName = "Mutan_Green" },
            titan.Row("Titan_Speaker", "TitanSpeaker", "Brass Titan", 5800, FlyingTitans.Brass) with { EventName = "Titan_Speaker", ClicksFirst = true },
            titan.Row("Titan_Clock", "TitanClock", "Clock Titan", 4700, FlyingTitans.AlarmClock) with { EventName = "Titan_Clock", ClicksFirst = true },
            titan.Row("Titan_Cameraman", "TitanCameraman", "Stargazer", 6600, FlyingTitans.Stargazer) with { EventName = "Titan_Cameraman", ClicksFirst = true },
            titan.Row("Titan_ChainSaw", "TitanChainSaw", "Buzzsaw Beetle", 6000, FlyingTitans.Buzzsaw) with { EventName = "Titan_ChainSaw", ClicksFirst = true },
            titan.Row("Titan_DrillMan", "TitanDrillMan", "Drill Mole", 11000, GroundTitans.Driller) with { EventName = "Titan_DrillMan", ClicksFirst = true },
            titan.Row("Titan_TvMan", "TitanTvMan", "Lighthouse", 6400, FlyingTitans.Lighthouse) with { EventName = "Titan_TvMan", ClicksFirst = true },
            titan.Row("Titan_Sonar", "TitanSonar", "Deep Diver", 6800, FlyingTitans.Diver) with { EventName = "Titan_SonarMan", ClicksFirst = true },
            titan.Row("Titan_GmanToilet", "TitanGmanToilet", "Rolling Keep", 2400, WalkingTitans.Keep) with { EventName = "Titan_GmanToilet", ClicksFirst = true },
            titan.Row("Titan_BomberToilet", "TitanBomberToilet", "Powder Ogre", 4000, WalkingTitans.Ogre) with { EventName = "Titan_BomberToilet", ClicksFirst = true },
            titan.Row("Titan_Scientist", "TitanScientist", "Mastermind", 2600, WalkingTitans.Brain, right: "TitanScientistt_Do_R") with { EventName = "Titan_Scientist", ClicksFirst = true },
            titan.Row("Titan_Jason", "TitanJason", "Scarecrow", 2500, WalkingTitans.Scarecrow) with { EventName = "Titan_Slasher", ClicksFirst = true },
        ];
    }
}
