namespace Ravodozevod.Scenes;

/// <summary>A ring and a spray of small pictures over the interface, in real time. It switches itself off.</summary>
sealed class UiBurst(Image ring, Image[] pieces, float reach, float fall) : Behaviour
{
    const float Duration = 0.75f, PieceSize = 84, Spin = 200;

    /// <summary>For each burst: what flies, its colour, how many, how far, and how far it sinks.</summary>
    static readonly IReadOnlyDictionary<Ui_Fx.FX, (string Picture, int Color, int Count, float Reach, float Fall)> Looks =
        new Dictionary<Ui_Fx.FX, (string, int, int, float, float)>
        {
            [Ui_Fx.FX.GetMoney] = ("goods/coin", 0xFFFFFF, 12, 300, 200),
            [Ui_Fx.FX.BreakMysteryMetal] = ("goods/mystery_metal", 0xFFFFFF, 9, 280, 240),
            [Ui_Fx.FX.Upgrade] = ("kit/sparkle", 0xFFE27A, 12, 260, 0),
            [Ui_Fx.FX.LvUp] = ("icons/arrow_up", 0x9CF06A, 8, 170, -220),
            [Ui_Fx.FX.AddItem] = ("kit/sparkle", 0x9CE4FF, 10, 220, 0),
            [Ui_Fx.FX.StartBattle] = ("icons/star", 0xFFFFFF, 14, 460, 120),
        };

    readonly Vector3[] goals = new Vector3[pieces.Length];
    float age;

    public static Template TemplateOf(Ui_Fx.FX fx) => new($"{fx}", () =>
    {
        var (picture, color, count, reach, fall) = Looks[fx];
        var burst = new SceneObject($"{fx}");
        var ring = burst.Icon("kit/ring", reach * 1.6f);
        Image[] pieces = [.. Enumerable.Range(0, count).Select(_ => burst.Icon(picture, PieceSize).Tinted(Color.Hex(color)))];
        return burst.Add(new UiBurst(ring, pieces, reach, fall)).Object;
    });

    protected override void OnEnable()
    {
        for (int i = 0; i < goals.Length; i++)
        {
            var (sin, cos) = MathF.SinCos((i + Rng.Cosmetic.Value) * MathF.Tau / goals.Length);
            goals[i] = new Vector3(cos, sin, 0) * reach * Rng.Cosmetic.Float(0.55f, 1);
        }
        Show(age = 0);
    }

    protected override void Step()
    {
        Show(age += Time.RealDelta / Duration);
        if (age >= 1) Object.SetActive(false);
    }

    void Show(float share)
    {
        float flown = Curve.EaseOut.Evaluate(share);
        ring.Object.LocalScale = new(Curve.EaseOut.Evaluate(share * 2));
        ring.Color = Color.White.WithAlpha(Maths.InverseLerp(0.5f, 0.1f, share));
        for (int i = 0; i < pieces.Length; i++)
        {
            var piece = pieces[i].Object;
            piece.LocalPosition = goals[i] * flown - Vector3.UnitY * fall * share * share;
            piece.LocalScale = new(Maths.InverseLerp(1, 0.6f, share));
            piece.LocalRotation = Maths.Euler(0, 0, fall < 0 ? 0 : Spin * flown * goals[i].X / reach);
        }
    }
}
