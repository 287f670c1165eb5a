namespace Quenwick.Util;

/// <summary>Stores the elements row by row, each named "m" followed by its row and its column.</summary>
public sealed class UT_Matrix4x4SerializationSurrogate : Surrogate<Matrix4x4>
{
    private const int Size = 4;

    private static readonly string[] s_names =
        [.. Enumerable.Range(0, Size * Size).Select(i => $"m{i / Size}{i % Size}")];

    protected override void Store(Matrix4x4 value, MemberStore members)
    {
        for (var i = 0; i < s_names.Length; i++)
        {
            members.Add(s_names[i], value[i / Size, i % Size]);
        }
    }

    protected override Matrix4x4 Build(MemberStore members)
    {
        var matrix = default(Matrix4x4);
        for (var i = 0; i < s_names.Length; i++)
        {
            matrix[i / Size, i % Size] = members.Get<float>(s_names[i]);
        }

        return matrix;
    }
}
