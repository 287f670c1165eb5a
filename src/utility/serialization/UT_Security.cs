using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using System.Xml;
using System.Xml.Serialization;

namespace Quenwick;

/// <summary>
/// Files that are not to be edited by hand: a record as bare AES-128-CBC ciphertext. The key ships with the program,
/// so this discourages tampering and keeps no secrets. <c>encKey</c> is the initialisation vector, as ASCII text.
/// </summary>
public static class UT_Security
{
    /// <summary>The initialisation vector of the game's files.</summary>
    public static readonly string KENC = BuildSetting("DataFileVector");

    private static readonly byte[] s_key = Encoding.ASCII.GetBytes(BuildSetting("DataFileKey"));

    /// <summary>Does ahead of time what makes the first file of a run slow: the runtime keeps the results.</summary>
    public static void PrepareXML<T>()
    {
        _ = new XmlSerializer(typeof(T));
        NewCipher().Dispose();
    }

    public static void EncryptAndSerializeXML<T>(string fileName, T record, string encKey)
    {
        var plain = new MemoryStream();
        new XmlSerializer(typeof(T)).Serialize(plain, record);
        Encrypt(fileName, plain.ToArray(), encKey);
    }

    public static T DecryptAndDeserializeXML<T>(string fileName, string encKey)
    {
        using var reader = XmlReader.Create(Decrypt(fileName, encKey));
        return (T)new XmlSerializer(typeof(T)).Deserialize(reader)!;
    }

    public static void EncryptAndSerialize(string fileName, object? record, string encKey) =>
        EncryptAndSerialize(fileName, record, encKey, UT_Algorithms.GetCustomBinaryFormatter());

    public static void EncryptAndSerialize(
        string fileName, object? record, string encKey, ObjectGraphSerializer serializer) =>
        Encrypt(fileName, serializer.ToBytes(record), encKey);

    public static T DecryptAndDeserialize<T>(string fileName, string encKey) =>
        DecryptAndDeserialize<T>(fileName, encKey, UT_Algorithms.GetCustomBinaryFormatter());

    public static T DecryptAndDeserialize<T>(string fileName, string encKey, ObjectGraphSerializer serializer) =>
        serializer.Deserialize<T>(Decrypt(fileName, encKey));

    private static void Encrypt(string fileName, byte[] plain, string encKey)
    {
        using var cipher = NewCipher();
        AtomicFile.Write(fileName, cipher.EncryptCbc(plain, Encoding.ASCII.GetBytes(encKey)));
    }

    private static MemoryStream Decrypt(string fileName, string encKey)
    {
        using var cipher = NewCipher();
        return new MemoryStream(cipher.DecryptCbc(File.ReadAllBytes(fileName), Encoding.ASCII.GetBytes(encKey)));
    }

    private static Aes NewCipher()
    {
        var cipher = Aes.Create();
        cipher.Key = s_key;
        return cipher;
    }

    private static string BuildSetting(string name) => typeof(UT_Security).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(setting => setting.Key == name).Value!;
}
