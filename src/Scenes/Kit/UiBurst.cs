/*
 * Plays a short burst for one effect of the interface. The builder inside TemplateOf reads the
 * effect's Look, adds the pictures as children and hands them to the component. Appearing draws
 * new goals and resets the age; Step then advances it, and Show works out colours, scales and
 * positions from that one number. Activating the object again therefore replays the burst with a
 * different spray.
 */
namespace Ravodozevod.Scenes;

/// <summary>
/// A flash, a wave, streaks of light and a spray of small pictures over the interface, in real time. It switches itself off.
/// </summary>
sealed class UiBurst(UiBurst.Look look, Image flash, Image wave, Image[] streaks, Image[] pieces) : Behaviour
{
    const int StreakCount = 10;
    const float Duration = 0.8f, Spin = 240;

    /// <summary>
    /// What flies, how many and how large, in what light, how far, and how far it sinks. Sparkles take the light's colour.
    /// </summary>
    internal sealed record Look(string Picture, int Count, float Size, Color Light, float Reach, float Fall);

    const string Sparkle = "kit/sparkle";

    /// <summary>
    /// An effect without an entry makes the lookup in TemplateOf throw. A negative Fall makes the
    /// pieces rise, as the arrows of LvUp do.
    /// </summary>
    static readonly IReadOnlyDictionary<Ui_Fx.FX, Look> Looks = new Dictionary<Ui_Fx.FX, Look>
    {
        [Ui_Fx.FX.GetMoney] = new("goods/coin", 16, 84, Theme.Gold, 340, 300),
        [Ui_Fx.FX.BreakMysteryMetal] = new("goods/mystery_metal", 10, 90, Theme.Purple, 300, 340),
        [Ui_Fx.FX.Upgrade] = new(Sparkle, 16, 96, Theme.Gold, 300, 0),
        [Ui_Fx.FX.LvUp] = new("icons/arrow_up", 8, 80, Theme.Green, 220, -260),
        [Ui_Fx.FX.AddItem] = new(Sparkle, 10, 72, Theme.Blue, 200, 0),
        [Ui_Fx.FX.StartBattle] = new("icons/star", 18, 92, Color.Hex(0xFFA83D), 500, 160),
    };

    readonly Vector3[] goals = new Vector3[pieces.Length];
    /// <summary>
    /// A share of Duration, not seconds: 0.5 is 0.4 seconds in.
    /// </summary>
    float age;

    public static Template TemplateOf(Ui_Fx.FX fx) => new($"{fx}", () =>
    {
        var look = Looks[fx];
        var burst = new SceneObject($"{fx}");
        var tint = look.Picture == Sparkle ? Color.Lerp(look.Light, Color.White, 0.5f) : Color.White;
        // Arguments are evaluated in order, so the pieces become the last children and draw over
        // the lights. Their sizes cycle through 1, 0.8 and 0.6 of the look's: 84, 67.2 and 50.4
        // for coins.
        return burst.Add(new UiBurst(look, Light("kit/glow", look.Reach * 2, look.Reach * 2),
            Light("kit/shockwave", look.Reach * 2, look.Reach * 2),
            [.. Enumerable.Range(0, StreakCount).Select(_ => Light("kit/pill", look.Reach * 0.4f, 12))],
            [.. Enumerable.Range(0, look.Count).Select(i => burst.Icon(look.Picture, look.Size * (1 - i % 3 * 0.2f)).Tinted(tint))]))
                .Object;

        Image Light(string picture, float width, float height)
        {
            var light = burst.Picture(picture, width, height);
            light.Additive = true;
            return light;
        }
    });

    protected override void OnEnable()
    {
        // Each piece gets its own slice of the circle, 22.5 degrees for 16 pieces, so that chance
        // can't bunch them all on one side.
        for (int i = 0; i < goals.Length; i++)
            goals[i] = Direction((i + Rng.Cosmetic.Value) / goals.Length) * look.Reach * Rng.Cosmetic.Float(0.35f, 1);
        Show(age = 0);
    }

    protected override void Step()
    {
        Show(age += Time.RealDelta / Duration);
        if (age >= 1) Object.SetActive(false);
    }

    static Vector3 Direction(float turns) => new(MathF.Cos(turns * MathF.Tau), MathF.Sin(turns * MathF.Tau), 0);

    void Show(float share)
    {
        float spread = Curve.EaseOut.Evaluate(share * 2), flown = Curve.EaseOut.Evaluate(share);
        flash.Color = look.Light.WithAlpha(Maths.InverseLerp(0.45f, 0, share));
        wave.Color = look.Light.WithAlpha(Maths.InverseLerp(0.5f, 0.1f, share));
        wave.Object.Scaled(spread);
        for (int i = 0; i < streaks.Length; i++)
        {
            float turns = (float)i / streaks.Length;
            streaks[i].Color = look.Light;
            streaks[i].Object.Turned(360 * turns).Scaled(Maths.InverseLerp(0.5f, 0, share));
            // Even streaks end at 0.8 of the reach and odd ones at 1.1, which makes a ragged ring.
            streaks[i].Object.LocalPosition = Direction(turns) * look.Reach * (0.2f + spread * (0.6f + i % 2 * 0.3f));
        }
        for (int i = 0; i < pieces.Length; i++)
        {
            var piece = pieces[i].Object;
            // The squared share makes the sinking speed up: a Fall of 300 takes 75 by half-time.
            piece.LocalPosition = goals[i] * flown - Vector3.UnitY * look.Fall * share * share;
            // Pieces turn by how far sideways they fly, in opposite directions left and right;
            // rising ones stay upright.
            piece.Scaled(Maths.InverseLerp(1, 0.6f, share)).Turned(look.Fall < 0 ? 0 : Spin * flown * goals[i].X / look.Reach);
        }
    }
}
