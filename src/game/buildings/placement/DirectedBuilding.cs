/*
 * Turns a building to one of four directions by showing the look authored for it, and saves the
 * direction. DirectedLook holds the looks and the current direction, and its two subclasses decide
 * whether a look is a sprite or an animation clip.
 */
using Dir = Flintmere.UT_DirectedBuildingSystem.Dir;

namespace Flintmere;

public interface IDirectedBuilding
{
    void SetNorth();
    void SetSouth();
    void SetEast();
    void SetWest();
    TerrainType GetTerrainType();
}

[Serializable]
public sealed class SAV_DirectedBuilding(Dir dir) : ISave
{
    public Dir dir = dir;
}

/// <summary>A building's front, with one look for each direction.</summary>
public abstract class DirectedLook<TLook> : Component, IDirectedBuilding, UT_ISavable
    where TLook : class
{
    public TLook north = null!;
    public TLook south = null!;
    public TLook east = null!;
    public TLook west = null!;
    public TerrainType targetTerrain;

    /// <summary>
    /// Saved in place of the look, which follows from it.
    /// </summary>
    private Dir m_dir;

    public void SetNorth() => Face(Dir.N, north);

    public void SetSouth() => Face(Dir.S, south);

    public void SetEast() => Face(Dir.E, east);

    public void SetWest() => Face(Dir.W, west);

    public TerrainType GetTerrainType() => targetTerrain;

    public ISave GetSav() => new SAV_DirectedBuilding(m_dir);

    /// <summary>
    /// Goes through Turn, because setting m_dir alone would leave the old look on show.
    /// </summary>
    public void SetSav(ISave sav) => UT_DirectedBuildingSystem.Turn(this, ((SAV_DirectedBuilding)sav).dir);

    protected abstract void Show(TLook look);

    protected override void OnStart() => Guard.Authored(north, south, east, west);

    private void Face(Dir dir, TLook look)
    {
        Show(look);
        m_dir = dir;
    }
}

public sealed class DirectedBuilding : DirectedLook<Sprite>
{
    /// <summary>
    /// The building gets the sprite as well as the renderer, so this component must sit on or below
    /// an IBuilding.
    /// </summary>
    protected override void Show(Sprite look)
    {
        Require<SpriteRenderer>().Sprite = look;
        Guard.Found(Owner.GetInParents<IBuilding>()).SetSprite(look);
    }
}

/// <summary>
/// Plays by the clip's name, so the animator needs a state with that same name.
/// </summary>
public sealed class DirectedBuildingAnim : DirectedLook<AnimationClip>
{
    protected override void Show(AnimationClip look) => Require<Animator>().Play(look.Name);
}
