namespace Ravodozevod.Game;

public sealed partial class Unit
{
    /// <summary>The hero's retreat in auto mode: a budget of hits between two escapes, and the walk away while it lasts.</summary>
    sealed class AutoEscape(Unit unit)
    {
        const float EscapeWalkTime = 2, EscapeAttackPause = 1;
        const int DefaultEscapeBudget = 3;

        // Hits between two escapes, by the item number in the weapon slot.
        static readonly int[] EscapeBudgets = [1, 1, 1, 2, 2, 5, 2, 4, 4, 2];

        readonly ZT_TimeCheck TC_AutoEscape = new();
        int AutoEscpePassCall, AutoEscpePassCallMax;

        public bool IsEscaping => TC_AutoEscape.isState();

        public void SetBudget(int weapon) =>
            AutoEscpePassCallMax = (uint)weapon < EscapeBudgets.Length ? EscapeBudgets[weapon] : DefaultEscapeBudget;

        public void SetTime(float duration) => TC_AutoEscape.SetTime(duration);

        public void Stop() => TC_AutoEscape.Stop();

        public void Run() => TC_AutoEscape.run();

        /// <summary>Counts a hit that the enemy survived, and retreats from it when the budget is used up.</summary>
        public void CountHit(Unit enemy)
        {
            if (InShadowDungeon || AutoEscpePassCall++ < AutoEscpePassCallMax) return;
            AutoEscpePassCall = 0;
            if (unit.BestRetreatFrom(enemy) is not { } point) return;

            Manager.Tm_AutoMode_MovePoint.Position = point;
            SetTime(EscapeWalkTime);
            unit.OnMove_Astar(point);
            unit.OnLockAttack(EscapeAttackPause);
        }
    }
}
