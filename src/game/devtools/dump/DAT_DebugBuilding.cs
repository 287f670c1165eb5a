/*
 * Models the tech tree as plain data: a root with an array of templates, each with lists of its
 * neighbours. Links hold ids instead of object references, so the graph can be written flat even
 * where templates share a neighbour. The parameterless constructors let a serializer create the
 * objects before filling their properties.
 */
namespace Flintmere;

/// <summary>The root of the tech-tree dump.</summary>
public sealed class DAT_DebugBuildings
{
    public DAT_DebugBuilding[] Buildings { get; set; } = [];
}

/// <summary>One template in the tech-tree dump.</summary>
public sealed class DAT_DebugBuilding(int id) : IComparable<DAT_DebugBuilding>
{
    public DAT_DebugBuilding()
        : this(0)
    {
    }

    public int Id { get; set; } = id;

    public string Name { get; set; } = "";

    /// <summary>The best mood among its workers.</summary>
    public int Mood { get; set; }

    public int CreatedInstances { get; set; }

    public bool Unlocked { get; set; }

    /// <summary>
    /// Has no setter, so the list is never null and is filled by adding to it.
    /// </summary>
    public List<Predecessor> Predecessors { get; } = [];

    public List<Successor> Successors { get; } = [];

    public void AddPredecessor(Predecessor predecessor) => Predecessors.Add(predecessor);

    public void AddSuccessor(Successor successor) => Successors.Add(successor);

    /// <summary>
    /// Sorts by ascending id, with null first: 3 against 7 gives -4.
    /// </summary>
    public int CompareTo(DAT_DebugBuilding? other) => other is null ? 1 : Id - other.Id;

    /// <summary>
    /// The name and both link lists are left out, so two templates that differ only in their links
    /// are equal.
    /// </summary>
    public override bool Equals(object? obj) => obj is DAT_DebugBuilding other
        && (Id, Mood, CreatedInstances, Unlocked) == (other.Id, other.Mood, other.CreatedInstances, other.Unlocked);

    public override int GetHashCode() => Id;

    public override string ToString() => $$"""
        {{nameof(DAT_DebugBuilding)}}:{
        Id: {{Id}}
        Name: {{Name}}
        Mood: {{Mood}}
        CreatedInstances: {{CreatedInstances}}
        Unlocked: {{Unlocked}}
        }
        """;

    public sealed class Predecessor(int id)
    {
        public Predecessor()
            : this(0)
        {
        }

        public int Id { get; set; } = id;
    }

    /// <summary>
    /// The mood belongs to the link, so one successor can carry different requirements under
    /// different templates.
    /// </summary>
    public sealed class Successor(int id, int moodReq)
    {
        public Successor()
            : this(0, 0)
        {
        }

        public int Id { get; set; } = id;

        public int MoodRequired { get; set; } = moodReq;
    }
}
