/*
 * Supplies the rules that can stand in for a template's incoming links: a plain switch and a
 * countdown in days. The tech tree calls UpdatePerDay first and IsUnlocked after it, once per
 * daily pass.
 */
namespace Flintmere;

public interface IClonable<out T>
{
    T Clone();
}

/// <summary>A template's own rule for becoming available. Each game works on a copy.</summary>
public interface IUnlockable : IClonable<IUnlockable>
{
    void UpdatePerDay();
    bool IsUnlocked();
}

[Serializable]
public sealed class UnlockAvailable(bool unlocked) : IUnlockable
{
    public bool unlocked = unlocked;

    public UnlockAvailable()
        : this(false)
    {
    }

    public bool IsUnlocked() => unlocked;

    public void UpdatePerDay()
    {
    }

    /// <summary>
    /// A shallow copy is enough, as the only state is a bool.
    /// </summary>
    public IUnlockable Clone() => (IUnlockable)MemberwiseClone();
}

[Serializable]
public sealed class UnlockDayTime(int daysToUnlock) : IUnlockable
{
    public int daysToUnlock = daysToUnlock;
    public int daysElapsed;

    public UnlockDayTime()
        : this(0)
    {
    }

    public int GetDaysToUnlock() => daysToUnlock;

    public int GetDaysElapsed() => daysElapsed;

    public void SetDays(int days) => daysToUnlock = days;

    public bool IsUnlocked() => daysElapsed >= daysToUnlock;

    public void UpdatePerDay()
    {
        // Counting stops at the goal. A goal of 0 or less is met from the start.
        if (!IsUnlocked())
        {
            daysElapsed++;
        }
    }

    public IUnlockable Clone() => (IUnlockable)MemberwiseClone();
}
