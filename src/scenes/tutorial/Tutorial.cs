namespace Flintmere.Scenes;

/// <summary>The guided start of a game. It lies dormant in every game until it is launched.</summary>
internal static class Tutorial
{
    /// <summary>The listeners collector must be given the result.</summary>
    public static UiObject Compose(Guide guide)
    {
        var launcher = new TutorialLauncher();
        var lessons = new Curriculum(guide, launcher).Compose();
        launcher.onLaunchRequest.Bind(lessons[0].Require<GSQ_Node>().SetListening);
        foreach (var (earlier, later) in lessons.Zip(lessons.Skip(1)))
        {
            earlier.Require<GSQ_Node>().inspectorSuccessors.Add(later.Require<GSQ_Node>());
            later.With(new GSQ_InGateOnDisable { trackedObject = earlier.Children[0] });
        }

        var cheers = Cheers.Compose();
        lessons[0].Require<GSQ_Node>().inspectorSuccessors.AddRange(cheers.Select(cheer => cheer.Require<GSQ_Node>()));
        return Layer(
            "Tutorial",
            new SceneObject("Lessons").Containing(lessons),
            Layer("Cheers", cheers),
            guide.Compose())
            .With(launcher);
    }
}
