namespace Ravodozevod.Engine;

/// <summary>Clips drawing and input under its object to its rectangle.</summary>
public sealed class Mask : Widget
{
    internal override void Affect(ref UiContext context) =>
        context.Clip = context.Clip.Intersect(Area.Centered(Size).Transform(context.Transform));
}
