/*
 * Checks that pools reuse what is returned, respect their limit and refuse bad input. Pot counts
 * its resets and PotPool supplies new pots, so reuse can be told from creation; scene objects are
 * tested with a container that parks them.
 */
namespace Quenwick.Tests;

public sealed class PoolTests : EngineTest
{
    [Fact]
    public void AFullPoolStillResetsWhatItDropsAndReusesTheLatestFirst()
    {
        var pool = new PotPool(0, max: 2);
        Pot[] pots = [pool.Obtain(), pool.Obtain(), pool.Obtain()];
        pool.FreeAll([pots[0], null, pots[1], pots[2]]);

        Assert.All(pots, pot => Assert.Equal(1, pot.Resets));
        // With room for two, the third pot is reset but dropped. The others come back latest
        // first, and null is skipped.
        Assert.Equal([pots[1], pots[0]], [pool.Obtain(), pool.Obtain()]);
        Assert.DoesNotContain(pool.Obtain(), pots);
        Assert.Equal((2, 0), (pool.peak, pool.GetFreeCount()));
    }

    [Fact]
    public void ImpossibleSizesAndMissingObjectsAreRefused()
    {
        Assert.StartsWith("Initial capacity", Assert.Throws<ArgumentException>(() => new PotPool(-1, 5)).Message);
        Assert.StartsWith("Max capacity", Assert.Throws<ArgumentException>(() => new PotPool(10, 5)).Message);
        Assert.Throws<ArgumentNullException>(() => new UT_DefautlPool<Pot>(() => new Pot()).Free(null!));
        Assert.Throws<CE_RequiredObjectNotInitialized>(() => new UT_PoolGameObject().Free(Spawn(), disableObj: true));
    }

    [Fact]
    public void SceneObjectsAreParkedAndNeverHandedOutOnceDestroyed()
    {
        var container = Spawn();
        var pool = new UT_PoolGameObject(container);
        pool.SetPrefab(new ObjectTemplate("Popup", () => new SceneObject("Popup")));
        var popup = pool.Obtain();
        pool.FreeAll([popup]);
        Assert.Same(popup, pool.Obtain());
        // Obtain hands the popup out still inactive and under the container, so the caller has to
        // show it.
        Assert.Equal((container, false), (popup.Parent, popup.IsActiveSelf));

        pool.Free(popup, disableObj: false);
        // The popup is a child of the container and dies with it, so the pool must pass over its
        // stored entry.
        container.Destroy();
        Host.Step();
        Assert.True(pool.Obtain().IsAlive());
    }

    private sealed class Pot : IPoolable
    {
        public int Resets { get; private set; }

        public void Reset() => Resets++;
    }

    private sealed class PotPool(int capacity, int max) : UT_Pool<Pot>(capacity, max)
    {
        protected override Pot NewObject() => new();
    }
}
