/*
 * Sends every item into battle on both sides, a few at a time, then resets and expects no faults
 * and no physics bodies left over.
 */
namespace Ragtag.Tests.Content;

public class EveryItemInBattle
{
    private const int ItemsABattle = 3;

    public static TheoryData<int> Batches => [.. Enumerable.Range(0, Stride)];

    /// <summary>
    /// The number of battles, rounded up. For 149 items it is 151 / 3 = 50, so batch 0 takes items
    /// 0, 50 and 100, and batch 49 only 49 and 99.
    /// </summary>
    private static int Stride => (ItemTable.Data.Items.Count + ItemsABattle - 1) / ItemsABattle;

    [Theory]
    [MemberData(nameof(Batches))]
    public void Both_templates_of_each_item_fight_without_a_fault_and_go_with_a_reset(int batch)
    {
        Item[][] army = [.. ItemTable.Data.Items.Where((_, n) => n % Stride == batch).Select(item => Armies.SpotFor(item, body: batch % 4))];
        Playtest game = new Battle(army.On(Side.Left), army.On(Side.Right)) { Map = batch % Maps.All.Count }.SetUp();
        game.Press("Battle");
        game.Run(12);

        GameManager.Instance.panelGame.Btn_Reset();
        game.Run(10);
        Assert.Empty(game.Faults);
        Assert.Empty(game.Stage.Physics.Bodies.Select(body => body.Entity.ToString()));
    }
}
