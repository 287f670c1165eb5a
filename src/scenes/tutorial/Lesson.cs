namespace Flintmere.Scenes;

/// <summary>
/// While its step of the tutorial runs, has the guide give the first remark that applies. Remarks go by how the game
/// stands, not by what has happened, so there is one for wherever the player has wandered.
/// </summary>
internal sealed class Lesson(Guide guide, Remark[] remarks) : Component
{
    protected override void OnEnabled() => guide.Teach(remarks);
}

/// <summary>
/// Ends a step as soon as something holds, even if it held before the step began, or once the player skips.
/// </summary>
internal sealed class GoalGate(Func<bool> isReached, Func<bool> isSkipping) : Component, GSQ_IGateOut, GSQ_IPlayersGate
{
    public bool IsOpenedByPlayer => isSkipping();

    public void ResetState()
    {
        // It remembers nothing.
    }

    public bool CheckCondition() => isSkipping() || isReached();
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
