/*
 * Gathers the active light points of the world on enabling, then copies their size, power, colour
 * and position into parallel arrays each step. A point owns the same index in every array. Sizes,
 * powers and positions go to the renderer's global values, while colours go to the listed
 * materials. Disabling sends zeros and black.
 */
namespace Ravodozevod.Game;

/// <summary>Feeds the scene's light points to the renderer, one slot each.</summary>
public sealed class LightCircleCtl : Behaviour
{
    /// <summary>
    /// One slot more than the points allowed, so with the full nine the last slot still holds blank
    /// values.
    /// </summary>
    public const int LightPointCount = 10, MostPoints = LightPointCount - 1;

    readonly float[] size = new float[LightPointCount], power = new float[LightPointCount];
    readonly float[] x = new float[LightPointCount], y = new float[LightPointCount], z = new float[LightPointCount];
    readonly Color[] color = new Color[LightPointCount];
    List<LightCirclePoint> points = [];
    bool wasActive;

    public bool Active { get; set; } = true;

    /// <summary>The materials that take the lights' colours.</summary>
    public List<Material> MtlList { get; init; } = [];

    /// <summary>One feed. With too many points the slots keep what they held.</summary>
    public void Update_Mtl()
    {
        // The remembered state lets one more feed through after switching off; that feed sends the
        // cleared slots, and later ones stop here.
        if (!Active && !wasActive) return;
        wasActive = Active;
        if (!Active) ClearSlots(Color.Black);
        else if (points.Count <= MostPoints) FillSlots();
        Send();
    }

    protected override void OnEnable()
    {
        (Object.Name, Object.Position, wasActive) = (nameof(LightCircleCtl), Vector3.Zero, Active);
        // The list is taken only here, so a point that becomes active later is not fed until this
        // is enabled again.
        points = World.Current.FindAll<LightCirclePoint>().FindAll(point => point.Object.ActiveInTree);
    }

    protected override void Step() => Update_Mtl();

    // The values are global, and would go on lighting whatever is shown next.
    protected override void OnDisable()
    {
        ClearSlots(Color.Black);
        Send();
    }

    void ClearSlots(Color blank)
    {
        foreach (float[] values in (ReadOnlySpan<float[]>)[size, power, x, y, z])
            Array.Clear(values);
        Array.Fill(color, blank);
    }

    void FillSlots()
    {
        // Clearing first leaves zero size and power in the slots past the last point and in those
        // of destroyed points.
        ClearSlots(Color.White);
        for (int slot = 0; slot < points.Count; slot++)
        {
            var point = points[slot];
            if (!point.Exists()) continue;
            // Must come before the reads below, because a point reports zero size and power until
            // it is switched on.
            point.OnLight();
            var at = point.Object.Position;
            (size[slot], power[slot], color[slot]) = (point.GetLight_Size(), point.GetLight_Power(), point.Light_Color);
            (x[slot], y[slot], z[slot]) = (at.X, at.Y, at.Z);
        }
    }

    void Send()
    {
        var globals = World.Current.Shared<Visuals>().Globals;
        globals.SetArray(ShaderNames.LightSize, size);
        globals.SetArray(ShaderNames.LightPower, power);
        globals.SetArray(ShaderNames.LightX, x);
        globals.SetArray(ShaderNames.LightY, y);
        globals.SetArray(ShaderNames.LightZ, z);
        foreach (var material in MtlList)
            material.SetArray(ShaderNames.LightColor, color);
    }
}
