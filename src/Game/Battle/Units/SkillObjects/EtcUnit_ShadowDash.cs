/*
 * Sends a missile in a straight line at one unit and strikes it with a share of the hero's dash
 * power. Show must set the target before Init_Move, since Run_Move reads it at each step of the
 * flight.
 */
namespace Ravodozevod.Game;

/// <summary>A shadow of the hero that dashes straight at a unit.</summary>
public sealed class EtcUnit_ShadowDash : EtcUnit_Missile
{
    const float PowerShare = 0.75f;

    Unit sc_TargetUnit = null!;

    public override void Show(Unit scUnit)
    {
        sc_TargetUnit = scUnit;
        Init_Move(scUnit.Object.Position);
    }

    protected override void Run_Move()
    {
        // If the target is gone, the flight ends on the spot with its impact look and no blow.
        if (!IsGone(sc_TargetUnit))
        {
            var target = sc_TargetUnit.Object.Position;
            Object.Position = Maths.Lerp(StartPos, target, MoveTime);
            Object.LookAt(target);
            if (MoveTime <= 1) return;
            Strike(sc_TargetUnit, (long)(HeroStat.GetPower_Dash() * PowerShare));
        }
        Death();
    }
}
