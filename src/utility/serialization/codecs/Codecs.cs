/*
 * Maps a type to the object that writes and reads its values, and keeps that choice for later
 * calls. For looks in the shared cache and calls Create on a miss. Create checks that the type is
 * allowed, then tries the raw, array, special and surrogate cases in turn and falls back to
 * storing fields. The tables behind these cases also make up BuiltInTypes.
 */
using System.Collections.Concurrent;
using System.Runtime.Serialization;

namespace Quenwick;

/// <summary>Chooses the codec of a type, once per process.</summary>
internal static class Codecs
{
    private static readonly Type[] s_raw =
    [
        typeof(byte), typeof(sbyte), typeof(short), typeof(ushort), typeof(int), typeof(uint), typeof(long),
        typeof(ulong), typeof(char), typeof(float), typeof(double), typeof(Guid), typeof(TimeSpan),
    ];

    /// <summary>
    /// Generic collections are keyed by their open definition, so one entry serves every choice of
    /// type arguments.
    /// </summary>
    private static readonly Dictionary<Type, Type> s_special = new()
    {
        [typeof(bool)] = typeof(BoolCodec),
        [typeof(string)] = typeof(StringCodec),
        [typeof(DateTime)] = typeof(DateTimeCodec),
        [typeof(Type)] = typeof(TypeValueCodec),
        [typeof(List<>)] = typeof(ListCodec<>),
        [typeof(Queue<>)] = typeof(QueueCodec<>),
        [typeof(Stack<>)] = typeof(StackCodec<>),
        [typeof(LinkedList<>)] = typeof(LinkedListCodec<>),
        [typeof(HashSet<>)] = typeof(HashSetCodec<>),
        [typeof(SortedSet<>)] = typeof(SortedSetCodec<>),
        [typeof(Dictionary<,>)] = typeof(DictionaryCodec<,>),
        [typeof(SortedDictionary<,>)] = typeof(SortedDictionaryCodec<,>),
    };

    private static readonly Dictionary<Type, ISurrogate> s_surrogates = new()
    {
        [typeof(Vector3)] = new UT_Vector3SerializationSurrogate(),
        [typeof(Vector2)] = new UT_Vector2SerializationSurrogate(),
        [typeof(Cell)] = new UT_Vector3IntSerailizationSurrogate(),
        [typeof(Matrix4x4)] = new UT_Matrix4x4SerializationSurrogate(),
        [typeof(Int2)] = new UT_Vector2IntSerializationSurrogate(),
        [typeof(Vector4)] = new UT_Vector4SerializationSurrogate(),
    };

    /// <summary>
    /// Create does not consult this list: these types match no earlier case and end at RecordCodec.
    /// It only adds them to BuiltInTypes.
    /// </summary>
    private static readonly Type[] s_storedByFields =
    [
        typeof(Color), typeof(Rect), typeof(CellBounds), typeof(Quaternion), typeof(Matrix3x2),
        typeof(KeyValuePair<,>), typeof(ValueTuple<,>), typeof(ValueTuple<,,>), typeof(ValueTuple<,,,>),
    ];

    private static readonly ConcurrentDictionary<Type, Codec> s_byType = [];

    public static IEnumerable<Type> BuiltInTypes =>
        [.. s_raw, .. s_special.Keys, .. s_surrogates.Keys, .. s_storedByFields];

    /// <summary>
    /// Two threads asking for a new type at once may both run Create, but one codec is kept and
    /// both get it. A type that makes Create throw is not cached, so it is checked again next time.
    /// </summary>
    public static Codec For(Type type) => s_byType.GetOrAdd(type, Create);

    private static Codec Create(Type type)
    {
        // Refuses a type that is not allowed before anything is built for it.
        AllowedTypes.NameOf(type);
        if (Nullable.GetUnderlyingType(type) is not null)
        {
            // No object has this type: a box holds the bare value, whose fields lie elsewhere.
            throw new SerializationException($"The type {type} cannot stand alone.");
        }

        if (type.IsEnum || s_raw.Contains(type))
        {
            return New(typeof(RawCodec<>).MakeGenericType(type));
        }

        if (type.IsArray)
        {
            // The array type is passed along because int[] and int[,] share one codec class, which
            // takes the rank from it.
            return New(typeof(ArrayCodec<>).MakeGenericType(type.GetElementType()!), type);
        }

        // Dictionary<string, int> is looked up as Dictionary<,>, and the DictionaryCodec<,> found
        // there is closed over string and int.
        if (s_special.TryGetValue(type.IsGenericType ? type.GetGenericTypeDefinition() : type, out var special))
        {
            return New(type.IsGenericType ? special.MakeGenericType(type.GenericTypeArguments) : special);
        }

        return s_surrogates.TryGetValue(type, out var surrogate)
            ? new SurrogateCodec(type, surrogate)
            : new RecordCodec(type);
    }

    private static Codec New(Type codec, params object[] arguments) =>
        (Codec)Activator.CreateInstance(codec, arguments)!;
}
