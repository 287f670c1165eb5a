/*
 * Builds an object graph from one YAML file by reflection. Read parses the file and hands its root
 * to Bind, which deals with null and tags and then chooses by the kind of node: BindScalar,
 * BindVector, BindList or BindObject. The last three come back to Bind for their parts, with the
 * type taken from the constructor parameter, list element or member being filled. Problems with
 * the data are thrown through Fault, so that the message carries the file and line.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Flintmere.Engine;

/// <summary>
/// Fills plain classes from one data file. A key names a field or settable property of any visibility (the "m_" may be
/// left out); a tag picks a subclass; a list fills a vector; a text where an object is expected is an asset's address.
/// Data that breaks its own rules (<see cref="ICheckedData"/>) is refused.
/// </summary>
internal sealed class YamlBinder(string path)
{
    private const BindingFlags Members =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // An alias is the same node again, and must give the same object.
    private readonly Dictionary<YamlNode, object> _objects = new(ReferenceEqualityComparer.Instance);

    public object Read(Type type)
    {
        var root = YamlFile.Parse(path);
        // A root of null or ~ ends here; a file without a document already fails in Parse.
        return Bind(root, type) ?? throw Fault(root, "the file is empty");
    }

    private object? Bind(YamlNode node, Type type)
    {
        // Only an unquoted null or ~ counts; "null" in quotes is an ordinary text.
        if (node is YamlScalarNode { Style: ScalarStyle.Plain, Value: "null" or "~" })
        {
            return type.IsValueType && Nullable.GetUnderlyingType(type) is null
                ? throw Fault(node, $"a {type.Name} cannot be null")
                : null;
        }

        // A nullable value is bound as its underlying type, because a boxed int also fits an int?
        // member.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (!node.Tag.IsEmpty && !node.Tag.IsNonSpecific)
        {
            // The slice drops the exclamation mark: !PrizeFood is looked up as PrizeFood, and must
            // be assignable to the expected type.
            type = Assets.FindType(node.Tag.Value[1..], type) ?? throw Fault(node, $"{node.Tag} is no {type.Name}");
        }

        return node switch
        {
            YamlScalarNode scalar => BindScalar(scalar, type),
            YamlSequenceNode items => type.IsValueType ? BindVector(items, type) : BindList(items, type),
            _ => _objects.GetValueOrDefault(node) ?? BindObject((YamlMappingNode)node, type),
        };
    }

    private object BindScalar(YamlScalarNode node, Type type)
    {
        var text = node.Value ?? "";
        try
        {
            // Guid, Color and enums are value types too, so their cases must come before the
            // general one. That one uses the invariant culture, so "0.5" reads the same under any
            // regional setting. Other classes are fetched from Assets by address.
            return type switch
            {
                _ when type == typeof(string) => text,
                _ when type == typeof(Guid) => Guid.Parse(text),
                _ when type == typeof(Color) =>
                    Color.TryParse(text, out var color) ? color : throw new FormatException(),
                { IsEnum: true } => Enum.Parse(type, text),
                { IsValueType: true } => Convert.ChangeType(text, type, CultureInfo.InvariantCulture),
                _ => Assets.Get(text, type),
            };
        }
        catch (ContentException error)
        {
            // Keeps the message of the referenced asset, but puts the place of the reference in
            // front of it.
            throw Fault(node, error.Message, error);
        }
        catch (Exception error)
            when (error is FormatException or ArgumentException or OverflowException or InvalidCastException)
        {
            throw Fault(node, $"\"{text}\" is no {type.Name}", error);
        }
    }

    private object BindVector(YamlSequenceNode items, Type type)
    {
        var count = items.Children.Count;
        // Takes the first public constructor that can be called with this many values. For a
        // Vector3, [1, 2, 3] finds the one with three floats and [2] the one that sets all
        // components alike; [1, 2] finds none, because constructors with a Vector2 or a span are
        // passed over.
        var constructor = type.GetConstructors().FirstOrDefault(candidate => candidate.GetParameters() is var taken
            && taken.All(
                parameter => !parameter.ParameterType.IsByRefLike && parameter.ParameterType != typeof(Vector2))
            && count <= taken.Length
            && count >= taken.Count(parameter => !parameter.IsOptional));
        if (constructor is null)
        {
            throw Fault(items, $"a {type.Name} is not made of {count} values");
        }

        return constructor.Invoke(
        [
            .. constructor.GetParameters().Select((parameter, i) =>
                i < count ? Bind(items[i], parameter.ParameterType) : parameter.DefaultValue),
        ]);
    }

    private object BindList(YamlSequenceNode items, Type type)
    {
        // An array gives its element type and a generic type its single argument; a Dictionary has
        // two arguments and is refused.
        var element = type.GetElementType() ?? (type.GenericTypeArguments is [var only] ? only : null);
        if (element is null)
        {
            throw Fault(items, $"a {type.Name} is not a list");
        }

        var array = Array.CreateInstance(element, items.Children.Count);
        for (var i = 0; i < array.Length; i++)
        {
            array.SetValue(Bind(items[i], element), i);
        }

        // Arrays and interfaces such as IReadOnlyList accept the array itself; a List or HashSet
        // is made by its constructor that takes a collection.
        return type.IsInstanceOfType(array) ? array : Activator.CreateInstance(type, [array])!;
    }

    private object BindObject(YamlMappingNode node, Type type)
    {
        if (type.IsAbstract || (!type.IsValueType && type.GetConstructor(Members, []) is null))
        {
            throw Fault(node, $"a {type.Name} cannot be made from data; it needs a tag or a parameterless constructor");
        }

        // Recorded before its members are filled, so that an alias further in finds this object
        // instead of making another.
        var target = _objects[node] = Activator.CreateInstance(type, nonPublic: true)!;
        foreach (var (key, value) in node.Children)
        {
            if (target is IDictionary dictionary)
            {
                dictionary.Add(Bind(key, type.GenericTypeArguments[0])!, Bind(value, type.GenericTypeArguments[1]));
            }
            else
            {
                SetMember(target, key, value);
            }
        }

        // Checked after the members are set, because a rule may depend on several of them.
        if (target is ICheckedData data && data.BrokenRule() is { } rule)
        {
            throw Fault(node, rule);
        }

        return target;
    }

    private void SetMember(object target, YamlNode key, YamlNode value)
    {
        var name = key.ToString();
        // Climbs the base classes one by one, because reflection does not return a base class's
        // private members from the derived type. At each level "price" finds a field price, then
        // m_price, then a property Price, even one with a private setter.
        for (var type = target.GetType(); type is not null; type = type.BaseType)
        {
            if ((type.GetField(name, Members) ?? type.GetField("m_" + name, Members)) is { } field)
            {
                field.SetValue(target, Bind(value, field.FieldType));
                return;
            }

            if (type.GetProperty(name, Members | BindingFlags.IgnoreCase) is { CanWrite: true } property)
            {
                property.SetValue(target, Bind(value, property.PropertyType));
                return;
            }
        }

        throw Fault(key, $"{target.GetType().Name} has no field \"{name}\"");
    }

    private ContentException Fault(YamlNode node, string problem, Exception? cause = null) =>
        YamlFile.Fault(path, node.Start.Line, problem, cause);
}
