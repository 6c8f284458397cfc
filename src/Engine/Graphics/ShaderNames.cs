namespace Ravodozevod.Engine;

/// <summary>The named values that the renderer reads.</summary>
public static class ShaderNames
{
    /// <summary>A colour that multiplies the surface; the colour of water.</summary>
    public const string Color = "_Color";

    public const string Saturation = "_Saturation", Brightness = "_HDR";

    /// <summary>Their sum is how far a see-through surface has dissolved, from 0 to 1.</summary>
    public const string Dissolve = "_AlphaValue", DissolveBase = "_AlphaValueBase";

    /// <summary>While the switch is 1 the highlight colour is added.</summary>
    public const string HighlightSwitch = "_Add", Highlight = "_HighLightColor";

    /// <summary>Towards the light, in place of the camera's.</summary>
    public const string LightDirection = "_UserLightDir";

    /// <summary>Water: the foam's colour, how much the shallows show (0 to 1), and the drift of its ripples.</summary>
    public const string Foam = "_ShoreColor", Shallows = "_EdgeBlend", DriftX = "_MainTexMoveX", DriftY = "_MainTexMoveY";

    /// <summary>Arrays with a slot for each light point: the colours on any material in view, the others global.</summary>
    public const string LightSize = "_Global_SubLight_Size", LightPower = "_Global_SubLight_Power", LightColor = "_Global_SubLight_Color",
        LightX = "_Global_SubLight_x", LightY = "_Global_SubLight_y", LightZ = "_Global_SubLight_z";
}
