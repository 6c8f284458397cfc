/*
 * Throws coloured paper from its object on each enable and moves it by hand afterwards. OnEnable
 * resets age, positions and speeds, which Step then advances by real time. A piece that sinks
 * below the canvas is lifted back above it, so the paper made in Add keeps falling.
 */
namespace Ravodozevod.Scenes;

/// <summary>Paper that is shot up from its object whenever it appears, and then keeps fluttering down over the canvas.</summary>
sealed class Confetti(SceneObject[] pieces) : Behaviour
{
    const int Count = 44;
    const float Drag = 3.2f, Sink = 1000, Sway = 60;

    readonly Vector2[] speeds = new Vector2[pieces.Length];
    float age;

    public static SceneObject Add(SceneObject parent)
    {
        var cloud = parent.Box("Confetti");
        SceneObject[] pieces = [.. Enumerable.Range(0, Count).Select(i => cloud.Solid(Theme.Tiers[1 + i % 7], 16 + i % 3 * 5, 32).Object)];
        return cloud.Add(new Confetti(pieces)).Object;
    }

    protected override void OnEnable()
    {
        age = 0;
        for (int i = 0; i < pieces.Length; i++)
        {
            pieces[i].At(0, 0);
            speeds[i] = new Vector2(Rng.Cosmetic.Float(-1800, 1800), Rng.Cosmetic.Float(-900, 2600));
        }
    }

    protected override void Step()
    {
        float delta = Time.RealDelta;
        age += delta;
        for (int i = 0; i < pieces.Length; i++)
        {
            var piece = pieces[i];
            float phase = age * (3 + i % 5) + i;
            // Drag pulls the vertical speed towards a steady fall of Sink * (0.7 to 1.3) / Drag,
            // about 219 to 406 a second depending on the piece.
            speeds[i] -= (speeds[i] * Drag + Vector2.UnitY * Sink * (0.7f + i % 4 * 0.2f)) * delta;
            piece.LocalPosition += new Vector3(speeds[i].X + Sway * MathF.Sin(phase / 2), speeds[i].Y, 0) * delta;
            if (piece.Position.Y < -Theme.Height * 0.55f) piece.LocalPosition += Vector3.UnitY * Theme.Height * 1.1f;
            // The 0.15 keeps a piece from vanishing when edge-on.
            piece.Turned(phase * 40).LocalScale = new Vector3(1, 0.15f + MathF.Abs(MathF.Cos(phase)), 1);
        }
    }
}
