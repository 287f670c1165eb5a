/*
 * Runs the examples of the embedded console.md through one interpreter, in order, and compares
 * each output with the text after its arrow.
 */
namespace Flintmere.Tests;

public class ConsolePageTests
{
    [Fact]
    public void TheExamplesPrintWhatThePageSays()
    {
        using var page = new StreamReader(typeof(ConsolePageTests).Assembly.GetManifestResourceStream("console.md")!);
        // Only the first qwscript block is read; a line such as "1 + 2 => 3" splits into source
        // and output.
        var examples = page.ReadToEnd().Split("```qwscript")[1].Split("```")[0]
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(line => line.Split("=>", StringSplitOptions.TrimEntries))
            .ToList();
        var interpreter = new Interpreter([]);

        Assert.NotEmpty(examples);
        Assert.All(examples, example => Assert.Equal(example[1] + "\n", interpreter.Process(example[0])));
    }
}
