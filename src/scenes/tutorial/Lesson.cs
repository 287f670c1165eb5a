namespace Flintmere.Scenes;

/// <summary>
/// While its step of the tutorial runs, has the guide give the first remark that applies. Remarks go by how the game
/// stands, not by what has happened, so there is one for wherever the player has wandered.
/// </summary>
internal sealed class Lesson(Guide guide, Remark[] remarks) : Component
{
    protected override void OnEnabled() => guide.Teach(remarks);
}

/// <summary>Ends a step as soon as something holds, even if it held before the step began.</summary>
internal sealed class GoalGate(Func<bool> isReached) : Component, GSQ_IGateOut
{
    public void ResetState()
    {
        // It remembers nothing.
    }

    public bool CheckCondition() => isReached();
}

/// <summary>Offers a template until one has been placed, so that the stock lasts for all lessons.</summary>
internal sealed class OnlyOne(TutorialLauncher launcher, int templateId) : Component
{
    private bool? _isOffered;

    protected override void OnFrame() => Offer(Village.Find(templateId) is null);

    private void Offer(bool offered)
    {
        if (offered == _isOffered)
        {
            return;
        }

        _isOffered = offered;
        if (offered)
        {
            launcher.EnableBuilding(templateId);
        }
        else
        {
            launcher.DisableBuilding(templateId);
        }
    }
}
