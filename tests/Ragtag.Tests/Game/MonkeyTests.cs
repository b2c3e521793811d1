/*
 * Random actions from a fixed seed must cause no faults, reach several scenes and still lead home.
 */
namespace Ragtag.Tests.Game;

public class MonkeyTests
{
    [Fact]
    public void Ten_minutes_of_random_play_bring_no_fault_and_leave_a_way_home()
    {
        var monkey = new Monkey(seed: 1);
        while (monkey.Minutes < 10) monkey.Act();
        Assert.True(monkey.GoHome());
        Assert.Empty(monkey.Faults);
        Assert.True(monkey.Scenes.Count > 2);
    }
}
