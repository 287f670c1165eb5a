namespace Quenwick.Util;

/// <summary>Fixes the members under which a value type is stored, so that files do not depend on its insides.</summary>
public interface ISurrogate
{
    /// <summary>Adds the same members, in the same order, for every value.</summary>
    void GetObjectData(object value, MemberStore members);

    /// <summary>Answers a new value. The given one is only tested for its type.</summary>
    object SetObjectData(object value, MemberStore members);
}

public abstract class Surrogate<T> : ISurrogate
    where T : struct
{
    public void GetObjectData(object value, MemberStore members) => Store((T)value, members);

    public object SetObjectData(object value, MemberStore members) =>
        value is T ? Build(members) : throw new InvalidCastException($"{value} is not a {typeof(T).Name}.");

    protected abstract void Store(T value, MemberStore members);

    protected abstract T Build(MemberStore members);
}
