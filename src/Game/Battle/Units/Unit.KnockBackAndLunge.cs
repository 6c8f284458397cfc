/*
 * Moves a unit against its will for a short time. A Start method arms a move and fixes its
 * direction, the matching Run method steps it once per call, and a flag for each tells whether it
 * is on. A movement lock pauses a knock-back but cancels a lunge.
 */
namespace Ravodozevod.Game;

public sealed partial class Unit
{
    /// <summary>A unit's two short forced moves, which smash through props: the knock-back after a hit and an attack's lunge.</summary>
    sealed class KnockBackAndLunge(Unit unit)
    {
        const float EndlessPushRate = 0.1f, SkidTime = 0.3f;

        bool bDamageMove, bRunDash;
        float DamageMoveSpeed, DamageMoveTime, DamageMoveTimeMul, AttackDashTime, DashSpeed = 1;
        Vector3 DamageMoveDir, Dash_Dir;

        public bool IsKnockedBack => bDamageMove;

        public bool IsLunging => bRunDash;

        public void EndKnockBack() => bDamageMove = false;

        public void EndLunge() => bRunDash = false;

        public void StartKnockBack(Vector3 attackerPosition, float distance, float duration)
        {
            bDamageMove = true;
            DamageMoveTime = 0;
            DamageMoveSpeed = distance;
            DamageMoveDir = (unit.Object.Position - attackerPosition).Flat().Normalized();
            // The progress runs from 0 to 1: a duration of 0.5 gives a rate of 2. Without a
            // duration the push lasts 10 seconds unless EndKnockBack stops it.
            DamageMoveTimeMul = duration > 0 ? 1 / duration : EndlessPushRate;
        }

        public void RunKnockBack()
        {
            // The progress stands still during the lock, so the push goes on afterwards where it
            // stopped.
            if (!bDamageMove || unit.TC_LockMove.isState()) return;
            DamageMoveTime += Time.Delta * DamageMoveTimeMul;
            unit.OnMove_Dir(DamageMoveDir, DamageMoveSpeed * unit.Cuv_DamageMove.Evaluate(DamageMoveTime), false);
            Smash(unit.FeelAhead(DamageMoveDir, Info.CollType_BgBreak));
            if (DamageMoveTime > 1) bDamageMove = false;
        }

        public void StartLunge(float duration, float speed)
        {
            if (unit.TC_LockMove.isState()) return;
            bRunDash = true;
            AttackDashTime = duration;
            DashSpeed = speed;
            // Fixed here, so turning during the lunge does not bend its path.
            Dash_Dir = unit.Object.Forward;
        }

        public void RunLunge()
        {
            if (unit.TC_LockMove.isState()) bRunDash = false;
            if (!bRunDash) return;

            var obstacle = unit.FeelAhead(Dash_Dir, Info.CollType_Bg_BgBreak);
            // Background ends the lunge, while a breakable obstacle is smashed below and the lunge
            // goes on.
            if (AttackDashTime <= 0 || obstacle is { Tag: Layers.TagBG })
            {
                unit.Init_HitState();
                bRunDash = false;
                return;
            }
            AttackDashTime -= Time.Delta;
            Smash(obstacle);
            unit.OnMove_Dir(Dash_Dir, DashSpeed, true);
        }

        public void StopLunge()
        {
            bRunDash = false;
            // Only a lunge cut short with more than 0.3 seconds left shows the stop: 0.5 does, 0.2
            // does not.
            if (AttackDashTime > SkidTime) unit.OnShowPlay(ShowNames.DashStop, false);
        }

        static void Smash(Collider? obstacle)
        {
            if (obstacle is not null) Manager.GetBreakObjList_Dic(obstacle.Object)?.OnBreak();
        }
    }
}
