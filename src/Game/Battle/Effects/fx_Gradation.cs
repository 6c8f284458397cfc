/*
 * Sends the object's position to the material each step, as the gradient follows a moving object,
 * and sets the gradient's strength and offset on enabling. With no fx_MtlBase or material, every
 * write is skipped.
 */
namespace Ravodozevod.Game;

/// <summary>Anchors its material's colour gradient at the object.</summary>
public sealed class fx_Gradation : Behaviour
{
    Material? material;

    public float GradationValue { get; init; } = 0.1f;
    public float GradationOffsetZ { get; init; }

    protected override void OnEnable()
    {
        material = Object.Get<fx_MtlBase>()?.GetMtl();
        // The setting is scaled down a hundredfold, so the default 0.1 reaches the shader as
        // 0.001.
        SetGradation(GradationValue * 0.01f, GradationOffsetZ);
    }

    protected override void Step() => material?.SetVector("_ObjectPivoit", new(Object.Position, 0));

    protected override void OnDisable()
    {
        material?.SetFloat(ShaderNames.DissolveBase, 0);
        material?.SetFloat(ShaderNames.Dissolve, 0);
        Step();
        SetGradation(0, 0);
    }

    void SetGradation(float value, float offsetZ)
    {
        material?.SetFloat("_GradationValue", value);
        material?.SetFloat("_GradationOffsetZ", offsetZ);
    }
}
