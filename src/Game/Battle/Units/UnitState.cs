/*
 * Keeps a main and a sub action that can be changed together or singly, without checking that the
 * two fit each other.
 */
namespace Ravodozevod.Game;

/// <summary>A unit's main and sub action.</summary>
public sealed class UnitState(UNITACTION_MAIN main = UNITACTION_MAIN.idle, UNITACTION_SUB sub = UNITACTION_SUB.idle01)
{
    /// <summary>
    /// Copies both values, so later changes to one object do not reach the other.
    /// </summary>
    public UnitState(UnitState other) : this(other.Main, other.Sub) { }

    public UNITACTION_MAIN Main { get; private set; } = main;
    public UNITACTION_SUB Sub { get; private set; } = sub;

    public void Init() { }

    public void Set(UNITACTION_MAIN main, UNITACTION_SUB sub) => (Main, Sub) = (main, sub);

    public void SetMain(UNITACTION_MAIN main) => Main = main;

    public void SetSub(UNITACTION_SUB sub) => Sub = sub;
}
