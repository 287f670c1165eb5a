namespace Flintmere.Bake;

/// <summary>A fault in a source file, worded so that the build shows it as an error at that place.</summary>
public sealed class BakeException(string path, int line, string problem)
    : Exception($"{path}({line}): error BAKE: {problem}");
