using System.Runtime.Serialization;

namespace Quenwick;

/// <summary>
/// Writes an object with all that it refers to, and reads it back in the same shape, cycles and shared references
/// included. Only <see cref="AllowedTypes"/> are written or made. A record is stored as its fields, by name, without
/// delegates and <c>[NonSerialized]</c> ones; it is made without running a constructor, and may implement
/// <see cref="IDeserializationCallback"/>. Whatever cannot be written or read is a
/// <see cref="SerializationException"/>.
/// </summary>
public sealed class ObjectGraphSerializer
{
    /// <summary>A snapshot that can be handed to another thread.</summary>
    public byte[] ToBytes(object? root)
    {
        using var writer = new GraphWriter();
        writer.WriteGraph(root);
        return Envelope.Seal(writer.Written);
    }

    public void Serialize(Stream stream, object? root) => stream.Write(ToBytes(root));

    public object? Deserialize(Stream stream)
    {
        var reader = new GraphReader(Envelope.Open(stream));
        try
        {
            return reader.ReadGraph();
        }
        catch (Exception error) when (error is not SerializationException)
        {
            // Made-up data can also trip the runtime's own checks, or a record's hash code.
            throw new SerializationException($"The data is damaged: {error.Message}", error);
        }
    }

    /// <exception cref="InvalidCastException">The stored object is of another type.</exception>
    public T Deserialize<T>(Stream stream) => (T)Deserialize(stream)!;

    public T FromBytes<T>(byte[] bytes) => Deserialize<T>(new MemoryStream(bytes));
}
