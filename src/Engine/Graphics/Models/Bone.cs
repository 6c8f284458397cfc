namespace Ravodozevod.Engine;

/// <summary>A joint that parts turn about. At rest it stands at its pivot, in the model's space, with the model's axes.</summary>
/// <param name="Name">What clips call it.</param>
/// <param name="Parent">The index of an earlier bone; -1 for the root.</param>
/// <param name="Pivot">Where it stands at rest.</param>
/// <param name="ObjectName">The name of its scene object, by which the game finds it.</param>
public sealed record Bone(string Name, int Parent, Vector3 Pivot, string ObjectName)
{
    public static readonly Bone Root = new("root", -1, Vector3.Zero, "root");
}
