namespace Flintmere.Tests;

public sealed class TourTests
{
    // Russian has the longest texts. The tour throws with a list of whatever is clipped, covered or too small.
    [Fact]
    public void EveryScreenIsReachedAndHoldsItsRussianTexts() =>
        Tour.Run(new Options("--lang", "ru", "--size", "1280x720"));
}
