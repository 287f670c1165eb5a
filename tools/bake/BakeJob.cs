namespace Flintmere.Bake;

/// <summary>The least that is ever baked again: one atlas, or one sound.</summary>
/// <param name="Name">Unique among the jobs, such as "art/icons".</param>
/// <param name="Source">All the text that the result depends on.</param>
/// <param name="Write">Writes the result under the given folder, laid out as in the program's content folder.</param>
internal sealed record BakeJob(string Name, string Source, Action<string> Write);
