namespace Ravodozevod.Game;

// In auto mode the hero steps back every few hits, as a player would; the budget and the walk's time are in AutoEscape.
public sealed partial class Unit
{
    const float EscapeDistance = 5, CrowdRadius = 2, ThreatDistance = 1.5f, EscapeDashLock = 1;
    const int EscapeDashCells = 3;

    // From the struck enemy's facing, in the order of preference.
    static readonly float[] EscapeAngles = [45, -45, 90, -90, 0];

    public void Init_Escape() => escape.SetBudget(EquippedWeapon);

    public void SetAutoEscapeTime(float duration) => escape.SetTime(duration);

    public void OffAutoEscpe() => escape.Stop();

    public bool isAutoEscape() => escape.IsEscaping;

    public void Run_AutoEscape() => escape.Run();

    /// <summary>Counts a hit that the enemy survived, and retreats from it when the budget is used up.</summary>
    public void OnAutoEscape(Unit enemy) => escape.CountHit(enemy);

    /// <summary>A short dash out of the reach of an attacking enemy; false when there is no need or no room.</summary>
    public bool OnEascape(Vector3 direction, float speed)
    {
        if (TC_LockDash.isState() || !IsThreatened()) return false;

        int cells = 0;
        while (cells < EscapeDashCells && IsOpenWay(direction, (cells + 1) * Manager_Map.CellSize)) cells++;
        if (cells == 0) return false;

        SetDashTarget(Manager_Map.GetCellPos(Object.Position + direction * (cells * Manager_Map.CellSize)), speed);
        SetState(UNITACTION_MAIN.dashescape, UNITACTION_SUB.run, playShow: true);
        TC_LockDash.SetTime(EscapeDashLock);
        return true;
    }

    /// <summary>The reachable point with the shortest path, and an uncrowded one before any other.</summary>
    Vector3? BestRetreatFrom(Unit enemy)
    {
        var finder = Manager.Astar_AutoMode;
        (finder.Origin, finder.MapCtl, finder.MyId) = (Object, Map, UnitId);

        Vector3? best = null;
        var bestRating = (Crowded: true, Steps: int.MaxValue);
        foreach (float angle in EscapeAngles)
        {
            var point = enemy.Object.Position + Maths.Yaw(angle).Rotate(enemy.Object.Forward) * EscapeDistance;
            if (!IsFree(point) || Info.Compare_CeillNum(CellAt(point), MyCell)) continue;
            finder.Target_Update(point);
            var rating = (IsCrowded(point), finder.PathList.Count);
            if (finder.Arrived && rating.CompareTo(bestRating) < 0) (best, bestRating) = (point, rating);
        }
        return best;
    }

    static bool IsCrowded(Vector3 point)
    {
        foreach (var unit in Manager.List_Unit_CurrentRoom)
            if (unit.DistanceTo(point) < CrowdRadius) return true;
        return false;
    }

    bool IsThreatened()
    {
        foreach (var enemy in Manager.List_Unit_CurrentRoom)
        {
            bool isNear = enemy.GetDistance_CheckUnitSize(Object.Position) <= ThreatDistance;
            if (isNear && !enemy.GetDeath() && enemy.isAttackState()) return true;
        }
        return false;
    }

    bool IsOpenWay(Vector3 direction, float length) =>
        IsFree(Object.Position + direction * length) && CastRay(Object.Position + Vector3.UnitY, direction, length, SolidLayers) is null;
}
