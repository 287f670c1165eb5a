namespace Flintmere.Engine;

/// <summary>The engine as a host drives it: start, then frames and pictures, then shut down.</summary>
public static class Runtime
{
    public static void Start(IHost host)
    {
        Background.WaitForAll();
        ProcessState.Reset();
        App.Host = host;
        Rng.Seed(host.Seed);
    }

    /// <param name="seconds">Real time since the last frame.</param>
    public static void Frame(float seconds)
    {
        Clock.Advance(seconds);
        Input.BeginFrame();
        SceneDirector.SwitchIfDue();
        Assets.CompletePending();
        while (Clock.TakePhysicsStep())
        {
            ComponentLoop.RunPhysicsStep();
        }

        Body.MoveAll();
        ComponentLoop.RunFrame();
        Routine.ResumeAll();
        Tween.AdvanceAll();

        // What appeared during this frame starts before it is first drawn.
        ComponentLoop.RunStarts();
        SceneDirector.DestroyDoomed();
        UiCanvas.LayOutAll();
        Mixer.Advance(seconds);
    }

    public static void Draw(DrawList list)
    {
        list.Begin(Display.Size);
        list.Background = Camera.Main?.Background ?? Color.Black;
        if (Camera.Main is { } camera)
        {
            WorldPass.Draw(camera, list);
            DebugDraw.Draw(camera, list);
        }

        UiCanvas.DrawAll(list);
    }

    /// <summary>The platform sent the program to the background, or brought it back.</summary>
    public static void SetPaused(bool paused) =>
        SceneDirector.Root.GetAllInChildren<Component>().ForEach(component => component.NotifyPause(paused));

    /// <summary>Tells the components, destroys the scene and waits for files that are being written.</summary>
    public static void Shutdown()
    {
        if (SceneDirector.Root.IsAlive())
        {
            SceneDirector.Root.GetAllInChildren<Component>().ForEach(component => component.NotifyQuit());
            SceneDirector.Unload();
        }

        Background.WaitForAll();
    }
}
