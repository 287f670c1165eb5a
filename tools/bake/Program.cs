/*
 * Chooses between baking a content folder and drawing a preview sheet by the shape of the
 * arguments. It returns 0 on success, 2 with the usage text when no shape fits, and 1 when every
 * cause of a failure is a BakeException or IOException. Other exceptions pass through unhandled.
 */
using Flintmere.Bake;

const string Usage = """
    bake content SOURCES CACHE OUTPUT
    bake preview OUT.png [--scale N] [--frames] FILE.svg...
    """;

try
{
    switch (args)
    {
        case ["content", var sources, var cache, var output]:
            new Bakery(sources, cache).BakeInto(Path.GetFullPath(output));
            return 0;
        // Without a single .svg argument the preview falls through to the usage text.
        case ["preview", var picture, .. var rest] when rest.Any(IsSvg):
            Preview(picture, rest);
            return 0;
        default:
            Console.Error.WriteLine(Usage);
            return 2;
    }
}
catch (Exception error) when (Causes(error).All(cause => cause is BakeException or IOException))
{
    // Parallel jobs can fail with the same message, which is then printed once.
    foreach (var message in Causes(error).Select(cause => cause.Message).Distinct())
    {
        Console.Error.WriteLine(message);
    }

    return 1;
}

static bool IsSvg(string argument) => argument.EndsWith(".svg", StringComparison.Ordinal);

static IEnumerable<Exception> Causes(Exception error) =>
    error is AggregateException several ? several.Flatten().InnerExceptions : [error];

static void Preview(string picture, string[] arguments)
{
    // A missing or final --scale gives an empty text, which does not parse, so the scale becomes
    // 1.
    var scaleText = arguments.SkipWhile(argument => argument != "--scale").ElementAtOrDefault(1) ?? "";
    var sheet =
        new ContactSheet(Numbers.TryParse(scaleText, out var scale) ? scale : 1, arguments.Contains("--frames"));
    sheet.Save(
        Drawing.Load(arguments.Where(IsSvg).Select(path => (Path.GetFileNameWithoutExtension(path), path))),
        picture);
}
