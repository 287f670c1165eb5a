namespace Flintmere;

public sealed class UI_TimeManipElements : Component
{
    public List<SceneObject> elements = [];

    protected override void OnEnabled() => elements.ForEach(element => element.SetActive(true));
}

/// <summary>The label that shows the game speed after a change.</summary>
public sealed class UI_TimeScale : Component
{
    public Signal onTimeout = new();

    public void UpdateTimeScale()
    {
        Owner.GetInChildren<Label>(includeInactive: true)!.Text = $"{Clock.TimeScale}";
        Owner.SetActive(true);
        onTimeout.Raise();
    }
}

public sealed class UI_FreezeTimeOnEnable : Component
{
    protected override void OnEnabled() => M_PauseManager.SFreezeGameFragile();
}

/// <summary>Despite its name, undoes a fragile freeze whenever it is enabled.</summary>
public sealed class UI_ResumeFreezedOnDisable : Component
{
    protected override void OnEnabled() => M_PauseManager.SResumeFreezedGame(GetHashCode());
}
