using System.Reflection;
using System.Runtime.CompilerServices;
using Ravodozevod.Game;

namespace Ravodozevod.Desktop;

/// <summary>
/// Compiles the game's methods on a spare thread. The runtime would do so at each one's first call, in the middle of a frame.
/// </summary>
static class Precompiler
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    static readonly Assembly[] Assemblies =
        [typeof(World).Assembly, typeof(GameWorld).Assembly, typeof(Manager).Assembly, typeof(Precompiler).Assembly];

    public static void Start() => Task.Factory.StartNew(CompileAll, TaskCreationOptions.LongRunning);

    static void CompileAll()
    {
        var methods =
            from assembly in Assemblies
            from type in assembly.GetTypes()
            from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
            where !method.ContainsGenericParameters && method.GetMethodBody() is not null
            select method;
        foreach (var method in methods) RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
