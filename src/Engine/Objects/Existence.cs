using System.Diagnostics.CodeAnalysis;

namespace Ravodozevod.Engine;

/// <summary>A destroyed object, and every behaviour on it, tests as missing.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Behaviour? behaviour) => behaviour != null && behaviour.Object.Exists();
}
