/*
 * Feeds damaged, random and forged byte arrays to ObjectGraphSerializer and checks that a read
 * ends in a value or in a SerializationException. The reads that may fail go through TryRead,
 * which also limits what the reading thread may allocate. Damaged input is copied from s_valid
 * before it is changed, while Forge builds and seals a payload from a type name, numbers and
 * texts.
 */
using System.Runtime.Serialization;

namespace Quenwick.Tests;

public sealed class DamagedDataTests
{
    private const long ModestAllocation = 4 << 20;

    private static readonly ObjectGraphSerializer s_serializer = new();

    /// <summary>
    /// Static fields are initialised in textual order, so this must stay below s_serializer, or
    /// ToBytes would be called on null.
    /// </summary>
    private static readonly byte[] s_valid = s_serializer.ToBytes(new Camp
    {
        anything = Samples.Values(),
        belonging = new Basket(1, 2),
        next = new Camp { anything = new Clan("Elk") },
    });

    [Fact]
    public void EveryFlippedByteAndEveryCutIsNoticed()
    {
        for (var i = 0; i < s_valid.Length; i++)
        {
            byte[] flipped = [.. s_valid];
            // The mask is never zero, so the byte really changes: byte 0 has bit 0 flipped, byte 9
            // has bit 1 flipped.
            flipped[i] ^= (byte)(1 << (i % 8));
            Assert.NotNull(TryRead(flipped));
            // The cut runs from no bytes at all to one byte short of the whole, which itself is
            // never tried.
            Assert.NotNull(TryRead(s_valid[..i]));
        }
    }

    [Fact]
    public void MutatedAndRandomBytesUnderAValidChecksumAreReadOrCleanlyRefused()
    {
        var random = new Random(1);
        for (var round = 0; round < 10_000; round++)
        {
            // Slicing an array by range makes a new array, so the mutations do not build up in
            // s_valid.
            var payload = s_valid[Envelope.HeaderLength..];
            var start = random.Next(payload.Length);
            // Every tenth round overwrites everything from start to the end, the others a single
            // byte.
            random.NextBytes(payload.AsSpan(start, round % 10 == 0 ? payload.Length - start : 1));
            // The result is ignored because some mutations still read well. A wrong exception type
            // or a large allocation fails inside TryRead.
            TryRead(Envelope.Seal(payload));
        }
    }

    [Theory]
    [InlineData("System.IO.FileInfo")]
    [InlineData("System.Diagnostics.Process, System.Diagnostics.Process")]
    [InlineData("Quenwick.Tests.Stranger")]
    [InlineData("Quenwick.Tests.Stranger[]")]
    [InlineData("System.Collections.Generic.List`1[Flintmere.Engine.SceneObject]")]
    [InlineData("System.Nullable`1[System.Guid]")]
    [InlineData("System.Int32*")]
    [InlineData("System.Int32[][][][][][][][][][][][][][][][][][][][][][][][][][][][][][]")]
    public void OnlyAllowedTypesAreMadeOrNamed(string name)
    {
        Assert.Contains("type", TryRead(Forge(name, 0))?.Message, StringComparison.OrdinalIgnoreCase);
        // The same name is now the content of a System.Type value. The next line reads Camp from
        // the same layout, which shows that the name and not the layout causes the refusal.
        Assert.NotNull(TryRead(Forge("System.Type", 1, name)));
        Assert.Null(TryRead(Forge("System.Type", 1, "Quenwick.Tests.Camp")));
    }

    /// <summary>
    /// Hardly any data follows the claimed lengths. In the two-dimensional case 65,536 times 65,536
    /// is 4,294,967,296, which wraps to 0 in 32-bit arithmetic, so checking a wrapped product would
    /// not be enough.
    /// </summary>
    [Theory]
    [InlineData("System.String", 500_000_000, 0)]
    [InlineData("System.Guid[]", 50_000_000, 0)]
    [InlineData("System.Int32[,]", 65_536, 65_536)]
    [InlineData("System.Collections.Generic.List`1[System.Object]", 50_000_000, 0)]
    public void AClaimedLengthIsCheckedBeforeRoomIsMade(string name, int first, int second) =>
        Assert.NotNull(TryRead(Forge(name, first, second)));

    [Fact]
    public void MembersAreMatchedByNameAndType()
    {
        const string Int = "System.Int32";
        // The values follow the file's member order: 7, 0, 0, 0 are the four little-endian bytes
        // of y, and 9, 0, 0, 0 those of x. Matching by position would give (7, 9).
        var swapped = Forge("Flintmere.Engine.Int2", 2, "y", Int, "x", Int, 7, 0, 0, 0, 9, 0, 0, 0);
        Assert.Equal(new Int2(9, 7), s_serializer.FromBytes<Int2>(swapped));
        Assert.Contains("\"y\"", TryRead(Forge("Flintmere.Engine.Int2", 1, "x", Int))?.Message);
        Assert.Contains("\"x\"", TryRead(Forge("Flintmere.Engine.Int2", 2, "x", "System.Single", "y", Int))?.Message);
    }

    /// <summary>A well-sealed file whose root is of the named type, followed by the given numbers and texts.</summary>
    private static byte[] Forge(string rootType, params object[] rest)
    {
        using var writer = new GraphWriter();
        foreach (var part in (object[])[GraphWriter.NewObjectTag, 0, rootType, .. rest])
        {
            if (part is string text)
            {
                writer.WriteText(text);
            }
            else
            {
                // This unboxes, so a part must be a string or exactly an int; a boxed long or byte
                // would throw.
                writer.WriteNumber((int)part);
            }
        }

        return Envelope.Seal(writer.Written);
    }

    private static SerializationException? TryRead(byte[] bytes)
    {
        // The counter covers the current thread only, so the read has to stay on it to be
        // measured.
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var error = Record.Exception(() => s_serializer.FromBytes<object>(bytes));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocatedBefore, 0, ModestAllocation);
        // IsType demands the exact class, so even an exception derived from SerializationException
        // fails the test.
        return error is null ? null : Assert.IsType<SerializationException>(error);
    }
}
