/*
 * Checks how Manager and SingletonComponent create, find, refuse and forget their one instance,
 * along with type discovery and the Guard checks. The nested classes are the subjects and differ
 * in constructor and getter, which decides how discovery treats them. Managers keep their instance
 * between calls, so the order of steps within a test matters.
 */
namespace Quenwick.Tests;

public sealed class SingletonTests : EngineTest
{
    private interface IWorker;

    [Fact]
    public void AFacadeNeverCreatesItsManagerAndAResetForgetsIt()
    {
        // This must run before any GetInstance call, since Instance only reports a missing
        // manager.
        var error = Assert.Throws<CE_SingletonNotInitialized>(() => Zebra.SGetSelf());
        Assert.Equal("Singleton wasn't initialized before call! ", error.Message);

        // The query is lazy: its sixteen calls run when Assert.Single enumerates it, which happens
        // before SGetSelf is evaluated on the same line.
        var fromManyThreads = Enumerable.Range(0, 16).AsParallel().Select(_ => Zebra.GetInstance()).Distinct();
        Assert.Same(Assert.Single(fromManyThreads), Zebra.SGetSelf());

        ProcessState.Reset();
        Assert.False(Zebra.HasInstance);
        Runtime.Start(Host);
    }

    [Fact]
    public void AFailingConstructorReachesTheCallerAndLeavesNoInstance()
    {
        // Throws wants the exact type, so a TargetInvocationException wrapped around the
        // constructor's error by reflection would fail.
        Assert.Throws<TimeoutException>(() => UT_Algorithms.GetInstanceOf(typeof(Broken)));
        Assert.False(Broken.HasInstance);
    }

    [Fact]
    public void DiscoveryKeepsTheTablesOrderAndCallsAManagersOwnGetterOnce()
    {
        ClassRegistry.Register(
            "Zoo", [typeof(Zebra), typeof(Ordinary), typeof(Needy), typeof(Broken), typeof(IWorker), typeof(Ant)]);

        // Ordinary drops out with its implicit public constructor, Needy with its getter that
        // takes an argument, and IWorker as an interface. Broken stays, so listing the types must
        // not create them.
        Assert.Equal([typeof(Zebra), typeof(Broken), typeof(Ant)], UT_Algorithms.GetSingletons("Zoo"));
        var workers = UT_Algorithms.GetSingletonsOf<IWorker>("Zoo");
        // Visits is 1 only if Ant's own getter ran, and ran once. It must be read before the next
        // line calls that getter again.
        Assert.Equal(1, Assert.IsType<Ant>(workers[1]).Visits);
        Assert.Equal([Zebra.GetInstance(), Ant.GetInstance()], workers);
        // This lookup includes Ordinary and expects the order in which the classes are declared
        // below, not the table's, so moving them may break it.
        Assert.Equal(
            [typeof(Zebra), typeof(Ant), typeof(Ordinary)],
            UT_Algorithms.GetAllClassesOf("Quenwick.Tests", typeof(IWorker)));
    }

    [Fact]
    public void ASceneSingletonRefusesARivalUntilItIsDestroyed()
    {
        var first = Spawn(new Totem());
        Spawn(new Totem());
        // The rival is reported in the log rather than thrown at whoever spawns it, and the first
        // owner stays.
        AssertLogged<CE_ComponentSingletonReinitialized>();
        Assert.Same(first, Totem.SGetOwner());

        first.Destroy();
        // Destruction is followed by a step before the place is expected to be free for another
        // Totem.
        Host.Step();
        Assert.Throws<CE_SingletonNotInitialized>(Totem.SGetOwner);
        Assert.Same(Spawn(new Totem()), Totem.SGetOwner());
    }

    [Fact]
    public void TheGuardTakesDestroyedObjectsAndMissingArraysAsMissing()
    {
        var gone = Spawn();
        // The same object passes while alive, so the later refusals come from its destruction. The
        // variable still holds a non-null reference then.
        Guard.Authored(gone, "text");
        gone.Destroy();
        Host.Step();

        Assert.Throws<CE_ComponentNotFullyInitialized>(() => Guard.Authored("text", gone));
        Assert.Throws<CE_ComponentNotFullyInitialized>(() => Guard.Authored(default(Sprite[])));
        var error = Assert.Throws<CE_ExpectedElementNotFound>(() => Guard.Found(gone));
        Assert.Equal("Couldn't find a specifed element! SceneObject not found.", error.Message);
    }

    private sealed class Zebra : Manager<Zebra>, IWorker
    {
        private Zebra()
        {
        }

        public static object SGetSelf() => Instance;
    }

    private sealed class Ant : Manager<Ant>, IWorker
    {
        private Ant()
        {
        }

        public int Visits { get; private set; }

        /// <summary>
        /// Hides the inherited getter. The base must be named in the call below, or this method
        /// would call itself forever.
        /// </summary>
        public static new Ant GetInstance()
        {
            var ant = Manager<Ant>.GetInstance();
            ant.Visits++;
            return ant;
        }
    }

    private sealed class Ordinary : Manager<Ordinary>, IWorker;

    private sealed class Needy : Manager<Needy>
    {
        private Needy()
        {
        }

        public static Needy GetInstance(int argument) => GetInstance();
    }

    private sealed class Broken : Manager<Broken>
    {
        private Broken() => throw new TimeoutException();
    }

    private sealed class Totem : SingletonComponent<Totem>
    {
        public static SceneObject SGetOwner() => Instance.Owner;

        /// <summary>
        /// Registration happens on creation, so spawning a Totem is enough to claim the place.
        /// </summary>
        protected override void OnCreated() => RegisterInstance();
    }
}
