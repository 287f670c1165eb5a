/*
 * Checks the day counters behind moods and upkeep, and the draws that hand out favourite wares and
 * jobs. Each test drives one class directly, without starting a game.
 */
namespace Flintmere.Tests;

public sealed class CounterTests
{
    /// <summary>
    /// With limit 10, period 3 and step 1 the value rises on days 3 and 6. With limit -5 and step 2
    /// the third step is cut from -6 to -5.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 1, new[] { 1, 2, 3, 3, 3, 3 })]
    [InlineData(-5, 1, 2, new[] { -2, -4, -5, -5, -5, -5 })]
    [InlineData(10, 3, 1, new[] { 0, 0, 1, 1, 1, 2 })]
    [InlineData(0, 1, 1, new[] { 0, 0, 0, 0, 0, 0 })]
    public void ALikingMovesToItsLimitPeriodByPeriod(int limit, int period, int step, int[] expected)
    {
        var monitor = new MoodMonitor(subjectId: 1, limit, period, step);
        // A day passed while inactive must not count, or the case with period 3 would rise a day
        // early.
        Assert.Equal(0, monitor.UpdateDay());

        monitor.SetActive(true);

        Assert.Equal(expected, Array.ConvertAll(expected, _ => monitor.UpdateDay()));
    }

    [Fact]
    public void UpkeepFallsDueAtOnceWhenThePeriodIsShortenedBelowTheDaysCounted()
    {
        // Eight days at period 5 charge 2 once and leave 3 days counted. The ninth makes 4, past
        // the new period of 2, so another 2 falls due.
        var upkeep = new UpkeepMonitor(upkeepPerPeriod: 2, period: 5);
        for (var day = 0; day < 8; day++)
        {
            upkeep.UpdatePerDay();
        }

        upkeep.SetPeriod(2);
        upkeep.UpdatePerDay();

        Assert.Equal((4, 0), (upkeep.GetUpkeepAndClear(), upkeep.GetCurrentAccumulatedUpkeep()));
    }

    [Fact]
    public void FavouriteWaresComeFromTheTiersInTurnAndRepeatOnlyWhenTheyMust()
    {
        var sequence = WareDraw.TakeInTurn([[1, 2], [], [11, 12]], settlers: 2);
        // Dividing by 10 turns a ware into its tier, 0 or 1. Each settler takes three wares, and
        // the turn runs on from one settler to the next, skipping the empty tier.
        Assert.Equal([0, 1, 0, 1, 0, 1], sequence.Select(ware => ware / 10));
        Assert.All(sequence.Chunk(3), wares => Assert.Distinct(wares));

        // Three wares from a choice of two must repeat one, but each settler still gets both.
        Assert.All(
            WareDraw.TakeInTurn([[1], [2]], settlers: 4).Chunk(3),
            wares => Assert.Equal([1, 2], wares.Distinct().Order()));
        Assert.Throws<CE_ExpectedElementNotFound>(() => WareDraw.TakeInTurn([[], []], settlers: 4));
    }

    [Fact]
    public void AJobComesFromTheFirstListThatHasOne()
    {
        DAT_Building near = new(), far = new();

        Assert.Same(near, JobDraw.Pick([], [near], [far]));
        Assert.Throws<CE_ExpectedElementNotFound>(() => JobDraw.Pick([], []));
    }
}
