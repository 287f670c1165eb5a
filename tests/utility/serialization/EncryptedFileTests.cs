/*
 * Saves and loads records through the encrypting helpers of UT_Security, in both their binary and
 * XML forms, using a real file. Each test works on the one path in FileName, so its steps depend
 * on what the lines before them left there.
 */
using System.Runtime.Serialization;
using System.Text;
using static Quenwick.UT_Security;

namespace Quenwick.Tests;

public sealed class EncryptedFileTests : EngineTest
{
    private string FileName => InDataFolder("record.dat");

    [Fact]
    public void XmlIsStoredAsRepeatableBareCiphertext()
    {
        EncryptAndSerializeXML(FileName, new Profile { Name = "Mammoth" }, KENC);
        var bytes = File.ReadAllBytes(FileName);
        // The argument is evaluated first, so the file is read completely before it is
        // overwritten. Equal bytes afterwards mean that nothing random goes into a write.
        EncryptAndSerializeXML(FileName, DecryptAndDeserializeXML<Profile>(FileName, KENC), KENC);

        Assert.Equal("Mammoth", DecryptAndDeserializeXML<Profile>(FileName, KENC).Name);
        Assert.Equal(bytes, File.ReadAllBytes(FileName));
        Assert.Equal(0, bytes.Length % 16);
        // Latin-1 maps each byte to one character, so the search misses no part of the file.
        Assert.DoesNotContain("Mammoth", Encoding.Latin1.GetString(bytes));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileWhole()
    {
        EncryptAndSerialize(FileName, new Basket(1, 12), KENC);
        // Stranger is refused during serialization, so the existing file must not be emptied
        // before that has succeeded.
        Assert.Throws<SerializationException>(() => EncryptAndSerialize(FileName, new Stranger(), KENC));
        Assert.Equal(12, DecryptAndDeserialize<Basket>(FileName, KENC).Berries);
    }

    [Fact]
    public void AMissingForeignOrEmptyFileFailsToRead()
    {
        // This has to come first, while no file exists yet. The later reads fail on the type asked
        // for, and then on the key.
        Assert.Throws<FileNotFoundException>(() => DecryptAndDeserialize<Basket>(FileName, KENC));
        EncryptAndSerialize(FileName, new Basket(1, 12), KENC);
        Assert.Throws<InvalidCastException>(() => DecryptAndDeserialize<Camp>(FileName, KENC));
        Assert.Throws<SerializationException>(() => DecryptAndDeserialize<Basket>(FileName, "0123456789abcdef"));
        File.WriteAllBytes(FileName, []);
        Assert.NotNull(Record.Exception(() => DecryptAndDeserializeXML<Profile>(FileName, KENC)));
    }

    public sealed class Profile
    {
        public string Name { get; set; } = "";
    }
}
