/*
 * Writes object graphs to bytes, reads them back through Copy and compares the result with the
 * source. Other tests require unsupported values to be refused during writing, and call the matrix
 * surrogate directly with a MemberStore.
 */
using System.Runtime.Serialization;

namespace Quenwick.Tests;

public sealed class RoundTripTests
{
    private readonly ObjectGraphSerializer _serializer = UT_Algorithms.GetCustomBinaryFormatter();

    [Fact]
    public void BoxedValuesAndCollectionsKeepTheirTypesAndContents() =>
        Assert.All(Samples.Values().Zip(Copy(Samples.Values())), pair =>
        {
            // Equal compares collections by their elements, so without this check an array could
            // pass for a list.
            Assert.IsType(pair.First.GetType(), pair.Second);
            Assert.Equal(pair.First, pair.Second);
        });

    [Fact]
    public void RecordsKeepHiddenFieldsCyclesAndSharingButNotWhatIsSkipped()
    {
        var basket = new Basket(weight: 2, berries: 30);
        var camp = new Camp { belonging = basket, anything = (1, basket), cache = "stale", listener = () => { } };
        camp.next = camp;

        var copy = Copy(camp);

        var copiedBasket = Assert.IsType<Basket>(copy.belonging);
        Assert.Equal((2, 30), (copiedBasket.Weight, copiedBasket.Berries));
        // Basket does not override Equals, so this holds only if the tuple refers to the very
        // basket found in belonging.
        Assert.Equal((1, copiedBasket), copy.anything);
        Assert.Same(copy, copy.next);
        // The unserialized cache arrives as null and OnDeserialization fills it in; "stale" here
        // would mean that it had been stored.
        Assert.Equal(("rebuilt", null), (copy.cache, copy.listener));
    }

    [Fact]
    public void KeysAreHashedOnlyOnceTheyAreWhole()
    {
        // Both clans share a name and a friend count, hence a hash code, and only the friends'
        // names tell them apart.
        var (elk, otherElk) = (new Clan("Elk") { Friends = ["Owl"] }, new Clan("Elk") { Friends = ["Fox"] });

        // Writing the Friends set ahead of its owner makes elk's set a shared reference. If a key
        // were hashed before its set was filled, the count would be 0 and the lookups below would
        // miss.
        var (_, scores) = Copy((elk.Friends, new Dictionary<Clan, int> { [elk] = 1, [otherElk] = 2 }));

        Assert.Equal((1, 2), (scores[elk], scores[otherElk]));
    }

    [Fact]
    public void ARoadOf100000NodesComesBackWithoutItsSubscribers()
    {
        // The nodes form one chain, so code that recursed from node to node would go 100,000 calls
        // deep and could exhaust the stack.
        var road = new UT_DirectedGraph<Cell>();
        var last = road.AddNode(Cell.Zero);
        for (var x = 1; x < 100_000; x++)
        {
            // The first argument is read before the second assigns last, so the connection runs
            // from the old node to the new one.
            road.AddConnection(last, last = road.AddNode(new Cell(x, 0)));
        }

        road.eventOnAddNode += _ => Assert.Fail("The subscriber was copied.");

        // Copying both in one tuple makes start a node of the copied road; two separate copies
        // would be unrelated.
        var (start, copy) = Copy((road.GetNodes()[0], road));

        Assert.True(copy.BFS(start).SequenceEqual(copy.GetNodes()));
        Assert.Equal(new Cell(99_998, 0), Assert.Single(copy.GetNodes()[^1].GetInAdjacent()).m_data);
        // A copied subscriber would be called here and fail the test.
        copy.AddNode(Cell.Zero);
    }

    [Fact]
    public void WhatCouldNotBeReadBackIsRefusedByNameWhenItIsWritten()
    {
        object[] refused =
        [
            new Stranger(), typeof(Stranger), new List<Stranger>(), new FileInfo("a"), new SceneObject("a"),
            new HashSet<string>(StringComparer.OrdinalIgnoreCase), new Action(() => { }),
        ];

        // The message has to start with the class and member that hold the refused value, not with
        // the value's own type.
        Assert.All(refused, value => Assert.StartsWith(
            "Camp.anything: ",
            Assert.Throws<SerializationException>(() => Copy(new Camp { anything = value })).Message));
    }

    [Fact]
    public void AMatrixIsStoredRowByRow()
    {
        var members = new MemberStore();
        new UT_Matrix4x4SerializationSurrogate().GetObjectData(new Matrix4x4 { M12 = 5 }, members);
        // The names count from zero, so M12 becomes m01. Second place belongs to it only in row
        // order; column order would put m10 there.
        Assert.Equal(("m01", 5f), members.Members[1]);
    }

    private T Copy<T>(T value) => _serializer.FromBytes<T>(_serializer.ToBytes(value));
}
