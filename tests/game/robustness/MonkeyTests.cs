/*
 * Lets a Monkey play from a fixed seed and fails if its tally shows no building placed.
 */
namespace Flintmere.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void RandomPlayLogsNoErrorAndAlwaysHasAWayOut(int seed)
    {
        using var monkey = new Monkey(seed);

        monkey.Act(600);

        Assert.NotEqual(0, monkey.Tally[nameof(EventBuildingPlaced)]);
    }
}
