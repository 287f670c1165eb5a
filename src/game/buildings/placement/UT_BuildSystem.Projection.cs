/*
 * Runs once per physics step while a building is carried: it takes the last footprint's tint off
 * the map, asks the building's physics which cells it now covers, tints them and judges whether
 * they suit it. The verdict stays in m_occupied and the anchor cell in m_currentMiddleTile, which
 * placing and snapping read straight after running a pass of their own. Cell lists, recorded
 * colours and debug boxes are refilled by each pass, so nothing may hold on to them between
 * passes. The checks mark the cells that fail, and the building itself is recoloured only when the
 * verdict changes.
 */
namespace Flintmere;

// Lays the carried building's footprint over the map, and shows whether it fits.
public sealed partial class UT_BuildSystem
{
    /// <summary>
    /// Measured from the last announced position, not from the previous step, so slow drift adds
    /// up: three steps of 0.000004 make 0.000012 and count as a move.
    /// </summary>
    private const float SamePlace = 0.00001f;

    private readonly List<Cell> m_tilesHighlighted = [];
    private readonly List<Cell> m_tilesSurrounding = [];
    /// <summary>
    /// The terrain colour of each cell from before it was tinted, which is what UndoProjection puts
    /// back.
    /// </summary>
    private readonly Dictionary<Cell, Color> m_prevColors = [];
    private readonly List<(Vector3 Position, Vector2 Size)> m_debugBoxes = [];
    private readonly List<Collider> m_hits = [];
    /// <summary>
    /// The verdict that the building's colours show at present. TintBuilding compares it with
    /// m_occupied, and Clear resets it because the next building starts untinted.
    /// </summary>
    private bool m_isBuildingHighlighted;
    private Cell m_currentMiddleTile;
    private bool m_occupied;
    /// <summary>
    /// Null until the first pass of a placement, so that this pass always counts as a move and
    /// gives the building its first facing.
    /// </summary>
    private Vector3? m_lastPosition;
    private Vector2 m_overlapBoxHalfExtens;

    public void FixedUpdate() => PerformBuildingIntoTiledMapProjection();

    public void OnDrawGizmos() => m_debugBoxes.ForEach(box => DebugDraw.WireBox(box.Position, box.Size));

    private static void MarkUnfit(Cell cell) =>
        M_MapManager.SHighlightOccupied(M_MapManager.STerrainCellToWorld(cell), true);

    /// <summary>
    /// Does nothing without a living building, and then leaves m_occupied and the cell lists as
    /// they were; callers must check for the building before they trust the verdict.
    /// </summary>
    private void PerformBuildingIntoTiledMapProjection()
    {
        if (!m_currentBuildingObj.IsAlive())
        {
            return;
        }

        // The old tint has to go before the new footprint is read, or TintFootprint would record a
        // tinted colour as the cell's own.
        UndoProjection();
        var position = m_currentBuildingObj.Position;
        m_currentBuildingComp.GetPhysics().Project(position, m_tilesHighlighted, m_tilesSurrounding);
        // The first projected cell is the anchor to which the building snaps, so Project must
        // deliver at least one cell and keep that one in front.
        m_currentMiddleTile = m_tilesHighlighted[0];
        TintFootprint();
        if (m_lastPosition is not { } last || Vector3.Distance(last, position) >= SamePlace)
        {
            m_lastPosition = position;
            M_EventsManager.SPublishEvent(new EV_NotBuildingMoved(position));
            ProcessDirectedBuilding(m_currentBuildingObj, m_tilesHighlighted);
        }

        // The chain stops at the first check that fails, so the marks on the map come from that
        // check alone. The last two checks mark no cells; their failure shows only in the
        // building's own colour.
        m_occupied = !(IsFreeOfObstacles() && FitsTerrain() && FitsResource() && KeepsClearOfBuildings()
            && IsInSight(m_tilesHighlighted));
        TintBuilding();
    }

    private void UndoProjection()
    {
        foreach (var (cell, color) in m_prevColors)
        {
            M_MapManager.SSetTerrainColor(cell, color);
            M_MapManager.SSetHillsColor(cell, color);
        }

        m_debugBoxes.Clear();
        m_prevColors.Clear();
        m_tilesHighlighted.Clear();
        m_tilesSurrounding.Clear();
    }

    private void TintFootprint()
    {
        foreach (var cell in m_tilesHighlighted)
        {
            // A cell already highlighted as occupied keeps that look, and as no colour is recorded
            // for it here, UndoProjection leaves it alone as well.
            if (!M_MapManager.SIsHighlightedOccupied(cell))
            {
                m_prevColors.TryAdd(cell, M_MapManager.SGetTerrainColor(cell));
                M_MapManager.SHighlightTile(M_MapManager.STerrainCellToWorld(cell), true);
            }
        }
    }

    private void TintBuilding()
    {
        if (m_occupied == m_isBuildingHighlighted)
        {
            return;
        }

        m_isBuildingHighlighted = m_occupied;
        if (m_occupied)
        {
            m_currentBuildingComp.Highlight(COLOR_ON_NOT_AVAIL);
            m_currentBuildingComp.HighlightBtnAccept(COLOR_ON_NOT_AVAIL);
        }
        else
        {
            m_currentBuildingComp.UnHighlight();
            m_currentBuildingComp.UnHighlightBtnAccept();
        }
    }

    /// <summary>
    /// Probes a box in the middle of each cell rather than the whole cell, so a collider that only
    /// reaches slightly over the edge does not count. It goes through the full footprint even after
    /// a hit, so that each blocked cell is marked.
    /// </summary>
    private bool IsFreeOfObstacles()
    {
        var isFree = true;
        foreach (var cell in m_tilesHighlighted)
        {
            var center = M_MapManager.STerrainCellToWorld(cell);
            m_debugBoxes.Add((center, m_overlapBoxHalfExtens));
            Overlap.Box(center.XY(), m_overlapBoxHalfExtens, m_hits);
            foreach (var hit in m_hits)
            {
                // Triggers, the carried building's own colliders and holders without a
                // MapObstacleObject do not block.
                if (!hit.IsTrigger && hit.Owner.Parent is { } holder && holder != m_currentBuildingObj
                    && holder.Get<MapObstacleObject>() is not null)
                {
                    MarkUnfit(cell);
                    isFree = false;
                }
            }
        }

        return isFree;
    }

    /// <summary>
    /// With TargetTiles at zero the whole footprint must lie on the wanted terrain, and the first
    /// misfit ends the check. With a number above zero that many cells are enough: of four cells
    /// with two needed, two on the terrain pass and one does not. A footprint that fits entirely
    /// passes even if it has fewer cells than the number asks for.
    /// </summary>
    private bool FitsTerrain()
    {
        var needed = m_currentBuildingComp.TargetTiles();
        var fitting = 0;
        foreach (var cell in m_tilesHighlighted)
        {
            if (M_MapManager.SIsTerrainType(cell, m_currentBuildingComp.GetTerrainType()))
            {
                fitting++;
                continue;
            }

            MarkUnfit(cell);
            if (needed == 0)
            {
                return false;
            }
        }

        return fitting == m_tilesHighlighted.Count || (needed > 0 && fitting >= needed);
    }

    private bool FitsResource()
    {
        var fits = true;
        foreach (var cell in m_tilesHighlighted)
        {
            if (!M_MapManager.SIsResourceType(cell, m_currentBuildingComp.GetResourceType()))
            {
                MarkUnfit(cell);
                fits = false;
            }
        }

        return fits;
    }

    /// <summary>Whether no cell of the footprint lies under fog, where a building could be neither seen nor clicked.</summary>
    public static bool IsInSight(List<Cell> footprint)
    {
        // A replay does not record what was uncovered.
        if (M_ReplayManager.SIsPlaying())
        {
            return true;
        }

        foreach (var cell in footprint)
        {
            if (M_MapManager.SIsHidden(M_MapManager.STerrainCellToWorld(cell)))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// The footprint may touch neither another building nor the ring around it, and the carried
    /// building's own ring may not contain a building. Two rings may overlap, so a shared strip
    /// between neighbours is allowed.
    /// </summary>
    private bool KeepsClearOfBuildings() =>
        !m_tilesHighlighted.Exists(cell => M_MapManager.SIsOnTileBuilding(cell)
            || M_MapManager.SIsOnTileSurroundingBuilding(cell))
        && !m_tilesSurrounding.Exists(M_MapManager.SIsOnTileBuilding);
}
