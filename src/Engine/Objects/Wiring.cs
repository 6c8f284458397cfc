using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ravodozevod.Engine;

/// <summary>
/// Finds the references that a scene's builder was meant to set and did not: public, settable properties of a behaviour whose
/// type says they are never missing, and that are still null once the scene stands.
/// </summary>
public sealed class Wiring
{
    readonly NullabilityInfoContext nullability = new();
    readonly Dictionary<Type, PropertyInfo[]> owed = [];

    /// <summary>Throws, naming every reference left unset on the behaviours of these trees.</summary>
    public void Require(IEnumerable<SceneObject> built)
    {
        string[] missing = [.. built.SelectMany(root => root.GetAllInChildren<Behaviour>()).SelectMany(Unset)];
        if (missing.Length > 0)
            throw new UnsetReferenceException($"References left unset when the scene was built: {string.Join("; ", missing)}");
    }

    /// <summary>
    /// The getter of a reference that a scene's builder sets: <c>{ get => Wiring.Wired(field); set; }</c>. Read before anything set
    /// it, it names itself, where a bare null would fail somewhere later without a word.
    /// </summary>
    public static T Wired<T>(T? value, [CallerMemberName] string name = "") where T : class =>
        value ?? throw new UnsetReferenceException($"\"{name}\" was read before its scene set it");

    /// <summary>"path (type): name, name", or nothing when all are set.</summary>
    public IEnumerable<string> Unset(Behaviour behaviour)
    {
        string[] names = [.. Owed(behaviour.GetType()).Where(property => IsUnset(property, behaviour)).Select(p => p.Name)];
        return names.Length == 0 ? [] : [$"{behaviour.Object.Path} ({behaviour.GetType().Name}): {string.Join(", ", names)}"];
    }

    static bool IsUnset(PropertyInfo property, Behaviour behaviour)
    {
        try
        {
            return property.GetValue(behaviour) is null;
        }
        catch (TargetInvocationException failure) when (failure.InnerException is UnsetReferenceException)
        {
            return true;
        }
    }

    PropertyInfo[] Owed(Type type)
    {
        if (owed.TryGetValue(type, out var known)) return known;
        return owed[type] =
        [
            .. type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                .Where(property => property.SetMethod?.IsPublic == true && property.GetMethod?.IsPublic == true)
                .Where(property => !property.PropertyType.IsValueType && property.GetIndexParameters().Length == 0)
                .Where(property => property.GetCustomAttribute<SetLaterAttribute>() is null)
                .Where(property => nullability.Create(property).ReadState == NullabilityState.NotNull),
        ];
    }
}

/// <summary>Marks a reference that is set after its scene is built, by a later scene for example, so that no builder owes it.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SetLaterAttribute : Attribute;

/// <summary>A scene was built with references that its builder owed and never set. The message names each.</summary>
public sealed class UnsetReferenceException(string message) : Exception(message);
