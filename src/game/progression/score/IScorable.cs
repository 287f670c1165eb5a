namespace Flintmere;

/// <summary>One item of the score. Its points are measured from the running game each time.</summary>
public interface IScorable
{
    string GetTitle();

    int GetPoints();
}

public sealed class DAT_Scorables
{
    public List<IScorable> scorables = [];
}
