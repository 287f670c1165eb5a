namespace Quenwick;

/// <summary>
/// How values of one exact type are stored. The head is what it takes to make the value, and never refers to other
/// objects; the body is the rest. Codecs are shared between threads and keep nothing about a file.
/// </summary>
internal abstract class Codec(Type type)
{
    public Type Type { get; } = type;

    public string Name { get; } = AllowedTypes.NameOf(type);

    /// <summary>Any bytes are a valid value, so runs of values can be copied as they lie in memory.</summary>
    public virtual bool IsRaw => false;

    public virtual void WriteHead(GraphWriter writer, object value)
    {
    }

    public virtual void WriteBody(GraphWriter writer, object value)
    {
    }

    public abstract object ReadHead(GraphReader reader);

    public virtual void ReadBody(GraphReader reader, object value)
    {
    }

    /// <summary>Called when the whole graph has been read.</summary>
    public virtual void Finish(object value)
    {
    }
}
