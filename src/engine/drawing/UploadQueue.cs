namespace Flintmere.Engine;

/// <summary>
/// Pages that a picture wanted and could do without, for the renderer to upload a little at a time. Until then their
/// sprites are drawn from another scale, so that zooming does not stall.
/// </summary>
public static class UploadQueue
{
    private static readonly List<Texture> s_wanted = [];

    static UploadQueue() => ProcessState.OnReset(Clear);

    /// <summary>The page that has waited longest.</summary>
    public static Texture? Next
    {
        get
        {
            s_wanted.RemoveAll(static page => page.IsUploaded);
            return s_wanted is [var first, ..] ? first : null;
        }
    }

    public static void Clear() => s_wanted.Clear();

    internal static void Add(Texture page)
    {
        if (!s_wanted.Contains(page))
        {
            s_wanted.Add(page);
        }
    }
}
