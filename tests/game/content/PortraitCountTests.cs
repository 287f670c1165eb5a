/*
 * Writes a portrait configuration to a temporary folder, points ContentFolder.Root at it and
 * checks whether Assets.Get accepts the counts or refuses them with the expected rule. The root
 * and the state behind ProcessState.Reset outlive a single case, so the finally block puts the
 * root back and resets again before it deletes the folder.
 */
namespace Flintmere.Tests;

public sealed class PortraitCountTests
{
    /// <summary>
    /// A null rule means that the counts must load. Hairstyles 5 with colours 5, and 6 with 3,
    /// divide evenly; 5 with 3 leaves 2 over and 3 with 5 leaves 3. A rule may be only part of the
    /// message.
    /// </summary>
    [Theory]
    [InlineData(true, 5, 5, 5, 4, null)]
    [InlineData(true, 5, 6, 3, 4, null)]
    [InlineData(true, 0, 5, 5, 4, "each male count of heads, hairstyles, hair colours and faces must be at least 1")]
    [InlineData(true, 5, 0, 5, 4, "each male count")]
    [InlineData(false, 5, 5, 0, 4, "each female count")]
    [InlineData(false, 5, 5, 5, 0, "each female count")]
    [InlineData(true, 5, 5, 3, 4, "the male hairstyles (5) must be a whole multiple of their hair colours (3)")]
    [InlineData(false, 5, 3, 5, 4, "the female hairstyles (3) must be a whole multiple of their hair colours (5)")]
    public void TheLoaderRefusesCountsThatPortraitsCannotBeMadeOrDrawnWith(
        bool male, int heads, int hairstyles, int colours, int faces, string? rule)
    {
        var root = ContentFolder.Root;
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            var data = Directory.CreateDirectory(Path.Combine(folder.FullName, "data")).FullName;
            var counts = Counts(heads, hairstyles, colours, faces);
            // The other sex gets counts that the first case shows to be acceptable, so a refusal
            // can only come from the counts under test.
            var shipped = Counts(5, 5, 5, 4);
            File.WriteAllLines(
                Path.Combine(data, UT_PortraitGenerator.ASSETNAME_CONFIG + ".yaml"),
                [
                    .. (male ? counts : shipped).Select(count => "male" + count),
                    .. (male ? shipped : counts).Select(count => "female" + count),
                ]);
            ContentFolder.Root = folder.FullName;
            ProcessState.Reset();

            var refusal = Record.Exception(
                () => Assets.Get<DAT_PortraitGenConfig>(UT_PortraitGenerator.ASSETNAME_CONFIG));

            if (rule is null)
            {
                Assert.Null(refusal);
            }
            else
            {
                Assert.Contains($"portraitConfig.yaml:1: {rule}", Assert.IsType<ContentException>(refusal).Message);
            }
        }
        finally
        {
            ContentFolder.Root = root;
            ProcessState.Reset();
            folder.Delete(recursive: true);
        }

        static string[] Counts(int heads, int hairstyles, int colours, int faces) =>
        [
            $"HeadsCount: {heads}",
            $"HairstylesCount: {hairstyles}",
            $"ColorsPerEachHairstyle: {colours}",
            $"FacesCount: {faces}",
        ];
    }
}
