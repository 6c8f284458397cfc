namespace Ravodozevod.Engine;

/// <summary>How finely round shapes are cut. The renderer chooses by size on screen.</summary>
public enum Detail
{
    Coarse,
    Fine,
}
