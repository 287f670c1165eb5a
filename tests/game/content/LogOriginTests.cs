/*
 * Reads the sources line by line, remembers the top-level type declared last, and collects log
 * calls where that type differs from the file's name.
 */
using System.Text.RegularExpressions;

namespace Flintmere.Tests;

public sealed partial class LogOriginTests
{
    /// <summary>A line's class is its file's name, so a class that logs needs a file of its own.</summary>
    [Fact]
    public void EveryClassThatLogsHasAFileOfItsName()
    {
        List<string> misnamed = [];
        foreach (var path in Directory.EnumerateFiles(Repository.PathOf("src"), "*.cs", SearchOption.AllDirectories))
        {
            // Cutting at the first dot lets a class be split over files: Foo.Bar.cs still counts
            // as Foo.
            var named = Path.GetFileName(path).Split('.')[0];
            var declared = "";
            foreach (var line in File.ReadLines(path))
            {
                // The pattern is tied to the start of the line, so an indented nested type leaves
                // the outer one in force.
                declared = TopLevelType().Match(line) is { Success: true } type ? type.Groups[1].Value : declared;
                if (LogCall().IsMatch(line) && declared != named)
                {
                    misnamed.Add($"{declared} in {Path.GetFileName(path)}");
                }
            }
        }

        Assert.Equal("", string.Join(", ", misnamed.Distinct()));
    }

    [GeneratedRegex(@"^(?:\w+ )*(?:class|record|struct|interface|enum) (\w+)")]
    private static partial Regex TopLevelType();

    [GeneratedRegex(@"\bEngineLog\.(?:Info|Warning|Error|Exception)\(")]
    private static partial Regex LogCall();
}
