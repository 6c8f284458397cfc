namespace Ravodozevod.Engine;

/// <summary>A round shadow on the ground, in its model's space.</summary>
public readonly record struct Blob(Vector3 Center, float Radius);
