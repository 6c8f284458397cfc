namespace Ravodozevod.Game;

/// <summary>A unit's hit points and shield, each with a trail that runs down after a hit, and the time left until its blow lands.</summary>
public sealed partial class Ui_HpBar : Behaviour
{
    public enum FOLLOWTYPE { Attach_Emeny = 0, Attach_Ui = 1 }

    public const int Free = -1;

    // The trail's clock runs down from its length; the trail holds still until the clock reaches the fall's share.
    const float TrailTime = 0.8f, TrailFallTime = 0.5f, TrailFallSpeed = 2;

    /// <summary>The timer is full at 1, when the blow is due, and lingers until here.</summary>
    const float AttackTimerEnd = 1.2f;

    Vector3 TargetPos_Offset;
    float OldCurrentShowTime, AttackTimer_Time = 1, AttackTimer_TimeMul = 1;

    public FOLLOWTYPE FollowType { get; init; }

    /// <summary>The point of the unit that the bar follows.</summary>
    public SceneObject? Tm_Target { get; private set; }

    public Camera? Cam { get; set; }
    public required Label Text_CurrentHp { get; init; }
    public required Slider Slider_CurrentHp { get; init; }
    public required Slider Slider_CurrentDamage { get; init; }
    public required Slider Slider_CurrentShield { get; init; }
    public required Slider Slider_CurrenDamage_Shield { get; init; }
    public required SceneObject Go_Icon_Shield { get; init; }
    public required Image img_AttackTimer { get; init; }

    /// <summary>The marker that slides with the attack timer, and the two ends of its way.</summary>
    public required SceneObject Tm_AttackPoint { get; init; }
    public required (SceneObject Start, SceneObject End) Tm_AttackPointPos { get; init; }
    public SceneObject? Go_Tuto { get; init; }

    public int TargetObjId { get; set; } = Free;
    public bool bAttackTimer { get; private set; }

    /// <summary>Fills and shows the bar; an empty one hides, but stays bound. The fills are shares of the unit's maximum.</summary>
    public void ShowHp(long shield, float shieldOld, float shieldNow, long hp, float hpOld, float hpNow,
        SceneObject? target, float offsetY, float size, bool tuto)
    {
        Object.SetActive(hpNow > 0);
        if (hpNow <= 0) return;
        if (hp < 0) Text_CurrentHp.Text = "";
        else Text_CurrentHp.SetNumber(hp);
        Go_Icon_Shield.SetActive(shield > 0);
        Go_Tuto?.SetActive(tuto);
        Object.LocalScale = new Vector3(size);
        (Tm_Target, TargetPos_Offset.Y) = (target, offsetY);
        Follow();
        (Slider_CurrentHp.Value, Slider_CurrentShield.Value) = (hpNow, shieldNow);
        RefreshEnergy();
        OldDamage(shield > 0 ? shieldOld : 0, hpOld);
    }

    /// <summary>Frees the bar for another unit.</summary>
    public void Hide()
    {
        TargetObjId = Free;
        Tm_AttackPoint.SetActive(false);
        Object.SetActive(false);
    }

    public void OldDamage(float shieldOld, float hpOld) =>
        (Slider_CurrenDamage_Shield.Value, Slider_CurrentDamage.Value, OldCurrentShowTime) = (shieldOld, hpOld, TrailTime);

    public void OnAttackTimer(float duration)
    {
        (bAttackTimer, AttackTimer_TimeMul) = (true, duration > 0 ? 1 / duration : float.MaxValue);
        ShowAttackProgress(0);
        Tm_AttackPoint.SetActive(true);
    }

    public void OffAttackTimer()
    {
        bAttackTimer = false;
        ShowAttackProgress(0);
        Tm_AttackPoint.SetActive(false);
    }

    protected override void OnEnable()
    {
        // The boss bar comes back after every pause, and its boss is then still winding up.
        if (FollowType == FOLLOWTYPE.Attach_Emeny || !bAttackTimer) OffAttackTimer();
    }

    // Late, so that the bar sits on its unit where this step has left it.
    protected override void LateStep()
    {
        Follow();
        RunTrail();
        if (!bAttackTimer) return;
        ShowAttackProgress(AttackTimer_Time + Time.Delta * AttackTimer_TimeMul);
        if (AttackTimer_Time >= AttackTimerEnd) OffAttackTimer();
    }

    void Follow()
    {
        if (FollowType != FOLLOWTYPE.Attach_Emeny) return;
        if (Tm_Target.Exists() && Cam is not null)
            Object.Position = new Vector3(Cam.WorldToCanvas(Tm_Target.Position + TargetPos_Offset), 0);
        else Hide();
    }

    void RunTrail()
    {
        if (OldCurrentShowTime < 0 || (OldCurrentShowTime -= Time.Delta) >= TrailFallTime) return;
        Slider_CurrentDamage.Value -= TrailFallSpeed * Time.RealDelta;
        Slider_CurrenDamage_Shield.Value -= TrailFallSpeed * Time.RealDelta;
    }

    void ShowAttackProgress(float progress)
    {
        img_AttackTimer.FillAmount = AttackTimer_Time = progress;
        Tm_AttackPoint.Position = Maths.Lerp(Tm_AttackPointPos.Start.Position, Tm_AttackPointPos.End.Position, progress);
    }
}
