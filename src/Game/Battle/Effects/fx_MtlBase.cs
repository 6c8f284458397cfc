namespace Ravodozevod.Game;

/// <summary>Gives its object's renderer a material of its own, for the animators beside it to write into.</summary>
public sealed class fx_MtlBase : Behaviour
{
    Material? copy;

    /// <summary>Adds <see cref="AddColor"/> as a highlight, on the shared material.</summary>
    public bool Add { get; init; }
    public Color AddColor { get; init; }

    /// <summary>When off, the renderer and its animators keep to the shared material.</summary>
    public bool CloneMtl { get; init; } = true;
    public Material? BaseMtl { get; set; }
    public float HDR { get; init; } = 1;
    public int Render_Queue { get; init; } = 3002;

    public void Init(bool reInit)
    {
        if (GetActive_Mtl() && !reInit) return;
        Udpate_Mtl();
        if (GetActive_Mtl() && (Object.Get<fx_TexMove>() is not null || Object.Get<fx_AlphaValue>() is not null))
            SetValue();
    }

    /// <summary>The material that the renderer draws with; none when the object has no renderer.</summary>
    public Material? GetMtl()
    {
        Init(false);
        return CloneMtl ? copy : BaseMtl;
    }

    public Material? GetBaseMtl()
    {
        Init(false);
        return BaseMtl;
    }

    public bool GetActive_Mtl() => copy is not null;

    public void Udpate_Mtl()
    {
        if (Object.Get<Renderer>() is not { } renderer) return;
        BaseMtl ??= renderer.Material;
        copy ??= BaseMtl.Copy();
        copy.RenderOrder = Render_Queue;
        renderer.Material = CloneMtl ? copy : BaseMtl;
    }

    public void SetValue()
    {
        GetMtl()?.SetFloat(ShaderNames.Brightness, HDR);
        SetAddColor();
    }

    public void SetAddColor()
    {
        BaseMtl?.SetFloat(ShaderNames.HighlightSwitch, Add ? 1 : 0);
        if (Add) BaseMtl?.SetColor(ShaderNames.Highlight, AddColor);
    }

    public void DestroyInstantiateMtl() => copy = null;

    protected override void OnEnable() => Init(false);

    protected override void OnDisable() => BaseMtl?.SetFloat(ShaderNames.Brightness, 1);
}
