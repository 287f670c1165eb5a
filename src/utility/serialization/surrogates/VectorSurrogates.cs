/*
 * Break vectors into named components and build them again by looking the names up, so Build does
 * not depend on the order of the store. The names and the boxed types are the contract between
 * Store and Build: Get unboxes, so a component stored as a float cannot be fetched as an int.
 */
namespace Quenwick.Util;

public sealed class UT_Vector2SerializationSurrogate : Surrogate<Vector2>
{
    protected override void Store(Vector2 value, MemberStore members) => members.Add("x", value.X).Add("y", value.Y);

    protected override Vector2 Build(MemberStore members) => new(members.Get<float>("x"), members.Get<float>("y"));
}

public sealed class UT_Vector3SerializationSurrogate : Surrogate<Vector3>
{
    protected override void Store(Vector3 value, MemberStore members) =>
        members.Add("x", value.X).Add("y", value.Y).Add("z", value.Z);

    protected override Vector3 Build(MemberStore members) =>
        new(members.Get<float>("x"), members.Get<float>("y"), members.Get<float>("z"));
}

public sealed class UT_Vector4SerializationSurrogate : Surrogate<Vector4>
{
    /// <summary>
    /// The order of these calls becomes the member order that SurrogateCodec records, with w last.
    /// </summary>
    protected override void Store(Vector4 value, MemberStore members) =>
        members.Add("x", value.X).Add("y", value.Y).Add("z", value.Z).Add("w", value.W);

    protected override Vector4 Build(MemberStore members) =>
        new(members.Get<float>("x"), members.Get<float>("y"), members.Get<float>("z"), members.Get<float>("w"));
}

/// <summary>
/// Whole numbers take the int overload of Add, which shares boxes from -128 to 127: 100 uses the
/// cached entry 228, while 128 gets a box of its own.
/// </summary>
public sealed class UT_Vector2IntSerializationSurrogate : Surrogate<Int2>
{
    protected override void Store(Int2 value, MemberStore members) => members.Add("x", value.X).Add("y", value.Y);

    protected override Int2 Build(MemberStore members) => new(members.Get<int>("x"), members.Get<int>("y"));
}

public sealed class UT_Vector3IntSerailizationSurrogate : Surrogate<Cell>
{
    protected override void Store(Cell value, MemberStore members) =>
        members.Add("x", value.X).Add("y", value.Y).Add("z", value.Z);

    protected override Cell Build(MemberStore members) =>
        new(members.Get<int>("x"), members.Get<int>("y"), members.Get<int>("z"));
}
