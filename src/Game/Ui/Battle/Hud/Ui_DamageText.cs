namespace Ravodozevod.Game;

/// <summary>A number or word that leaps or rises from a point of the world, fades, and returns to its pool.</summary>
public sealed class Ui_DamageText : Behaviour
{
    public enum MOVETYPE { Boom = 0, Up = 1 }

    const float FadeTime = 2, SmallestSize = 0.1f, LeastLeap = 0.4f, MostLeap = 1.1f;

    static readonly Color Faded = new(0.7f, 0.7f, 0.7f, 0);

    SceneObject? Tm_ShowParent, Tm_HideParent;
    Vector3 TargetPos;
    Vector2 Start_BezierDir, EndPos, End_BezierDir;
    MOVETYPE MoveType;
    float HideTime, MoveTime;
    bool bMove;

    /// <summary>What moves; the text lies under it.</summary>
    public required SceneObject Tm_Text { get; init; }
    public required Label Text_Damage { get; init; }

    /// <summary>The lettering in which a colour can be read.</summary>
    public required Func<Color, TextStyle> StyleFor { get; init; }

    public ZT_TweenScale[] TweenScale_Text { get; init; } = [];
    public Vector3 TargetPos_Offset { get; init; }

    /// <summary>In game time; the motion and the fade run on real time.</summary>
    public float LifeTime { get; init; } = 2;
    public Curve Ease_Color { get; init; } = Curve.EaseIn;
    public float MoveDist { get; init; } = 2;
    public float MoveDuration { get; init; } = 2;
    public float Move_UpPower { get; init; } = 2;
    public Curve Cuv_UpMove { get; init; } = Curve.EaseOut;

    public void SetShowAndHideParent(SceneObject show, SceneObject hide) => (Tm_ShowParent, Tm_HideParent) = (show, hide);

    /// <summary>Shows the prefix, followed by the value if that is above 0.</summary>
    public void Show(MOVETYPE moveType, string prefix, Vector3 worldPoint, long value, Color color, float size)
    {
        if (Tm_ShowParent is not null) Object.SetParent(Tm_ShowParent);
        Object.SetActive(true);
        (TargetPos, HideTime) = (worldPoint, 0);

        (Text_Damage.Style, Text_Damage.Color) = (StyleFor(color), color);
        Text_Damage.TweenColor(color * Faded, FadeTime, Ease_Color);
        Text_Damage.Object.LocalScale = new Vector3(MathF.Max(size, SmallestSize));
        if (value > 0) Text_Damage.SetNumber(value, prefix);
        else Text_Damage.Text = prefix;

        foreach (var tween in TweenScale_Text) tween.OnPlay();
        OnMove(moveType);
        Place();
    }

    public void OnMove(MOVETYPE moveType)
    {
        (MoveType, bMove, MoveTime) = (moveType, true, 0);
        Tm_Text.LocalPosition = Vector3.Zero;
        if (moveType != MOVETYPE.Boom) return;
        var random = Rng.Cosmetic;
        int side = random.Chance(0.5f) ? -1 : 1;
        Start_BezierDir = new Vector2(0, random.Float(LeastLeap, MostLeap) * MoveDist * Move_UpPower);
        EndPos = new Vector2(random.Float(LeastLeap, MostLeap) * side, -1) * MoveDist;
        End_BezierDir = new Vector2(side, 1).Normalized();
    }

    protected override void LateStep()
    {
        if (bMove) Move();
        Place();
        if ((HideTime += Time.Delta) <= LifeTime) return;
        Object.SetActive(false);
        if (Tm_HideParent is not null) Object.SetParent(Tm_HideParent);
    }

    void Place()
    {
        var camera = Manager.Instance.Cam_Game;
        Object.Position = new Vector3(camera.WorldToCanvas(TargetPos + TargetPos_Offset), 0);
        KeepOnScreen(camera.CanvasSize.X / 2);
    }

    /// <summary>
    /// Slides the number sideways, wherever its leap has taken it, so that all of it would stay on the screen about the leap's point;
    /// where the text is set from that point is for its crowd to keep on the screen.
    /// </summary>
    void KeepOnScreen(float halfScreen)
    {
        float halfText = Text_Damage.PreferredWidth * Text_Damage.Object.Scale.X / 2, x = Tm_Text.Position.X;
        float edge = MathF.Max(halfScreen - halfText, 0), shift = Math.Clamp(x, -edge, edge) - x;
        if (shift != 0) Object.Position += new Vector3(shift, 0, 0);
    }

    void Move()
    {
        MoveTime += Time.RealDelta / MoveDuration;
        bMove = MoveTime <= 1;
        var offset = MoveType == MOVETYPE.Boom
            ? Info.GetBezier_Dir(Vector2.Zero, Start_BezierDir, EndPos, End_BezierDir, MoveTime)
            : new Vector2(0, MoveDist * Maths.Clamp01(Cuv_UpMove.Evaluate(MoveTime)));
        Tm_Text.LocalPosition = new Vector3(offset, 0);
    }
}
