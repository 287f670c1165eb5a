namespace Flintmere.Scenes;

/// <summary>Lets a key press its button, at times when the pointer could.</summary>
public sealed class KeyShortcut(Key key) : Component
{
    // One press must not also reach the button that it has just brought into view.
    private static long s_usedInFrame;

    static KeyShortcut() => ProcessState.OnReset(() => s_usedInFrame = 0);

    protected override void OnFrame()
    {
        if (Input.WasPressed(key) && s_usedInFrame != Clock.FrameCount && UiCanvas.HitTest(Box.WorldRect.Center) == Box)
        {
            s_usedInFrame = Clock.FrameCount;
            Require<Button>().OnClick(default);
        }
    }
}
