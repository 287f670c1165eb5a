namespace Flintmere.Tests;

public sealed class ManagerTableTests
{
    [Fact]
    public void TheTableListsEveryManagerOfTheGame()
    {
        // The audio manager needs its scene's sources, so no lifecycle loop may create it.
        var managers = typeof(M_GameHelper).Assembly.GetTypes()
            .Where(UT_Algorithms.IsSingleton)
            .Where(type => type != typeof(M_AudioManager));

        Assert.Equal(
            managers.Select(type => type.Name).Order(),
            ManagerTable.Managers.Select(type => type.Name).Order());
    }
}
