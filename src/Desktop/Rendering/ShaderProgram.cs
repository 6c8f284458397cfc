/*
 * Compiles a vertex and fragment pair and sets its uniforms by name, looking up each location once
 * and keeping it. Use must come before Set and SetTexture, since a uniform goes to whichever
 * program is bound.
 */
namespace Ravodozevod.Desktop;

/// <summary>A compiled shader. Every uniform of the scene's shaders is a vec4 or an array of them.</summary>
sealed unsafe class ShaderProgram : IDisposable
{
    const string Version = "#version 330\n";

    readonly Rl.Shader shader;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string vertex, string fragment)
    {
        shader = Raylib.LoadShaderFromMemory(Version + vertex, Version + fragment);
        // Raylib hands back its default shader when compiling fails, so a check for 0 alone would
        // miss that.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException("A scene shader did not compile.");
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string name, params ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* data = values)
            Rlgl.SetUniform(Locate(name), data, (int)Rl.ShaderUniformDataType.Vec4, values.Length);
    }

    public void Set(string name, in Matrix4x4 matrix) => Set(name, matrix.X, matrix.Y, matrix.Z, matrix.W);

    public void SetTexture(string name, int slot, uint texture)
    {
        Rlgl.SetUniform(Locate(name), &slot, (int)Rl.ShaderUniformDataType.Int, 1);
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        // Back to slot 0, so that later binds which choose no slot leave a texture in a higher
        // slot alone.
        Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    int Locate(string name) =>
        locations.TryGetValue(name, out int found) ? found : locations[name] = Raylib.GetShaderLocation(shader, name);
}
