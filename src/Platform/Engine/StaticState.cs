using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace TarviCricket.Platform.Engine;

/// <summary>Marks statics that only save work, such as parsed art, and so may outlive a game.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field)]
public sealed class CacheAttribute : Attribute;

/// <summary>
/// Puts every writable static back to the value it was declared with, so that a second game in one process equals a
/// fresh process. That value may be a plain value, an array or an empty collection.
/// </summary>
[Cache]
public static class StaticState
{
    const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Assembly, Dictionary<FieldInfo, object?>> declaredValues = [];

    public static void Reset(Assembly assembly)
    {
        if (!declaredValues.TryGetValue(assembly, out var values))
        {
            values = FieldsOf(assembly).Where(field => !field.IsInitOnly)
                .ToDictionary(field => field, field => field.GetValue(null));
            declaredValues[assembly] = values;
        }

        foreach (var (field, value) in values)
            field.SetValue(null, FreshCopyOf(value));
    }

    /// <summary>Every static field that could carry something from one game into the next.</summary>
    public static IEnumerable<FieldInfo> FieldsOf(Assembly assembly) =>
        assembly.GetTypes()
            .Where(type => !IsCache(type) && !type.ContainsGenericParameters && !IsCompilerMade(type))
            .SelectMany(type => type.GetFields(AnyStatic))
            .Where(field => !field.IsLiteral && !IsCache(field));

    static bool IsCache(MemberInfo member) => member.IsDefined(typeof(CacheAttribute), inherit: false);

    static bool IsCompilerMade(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false);

    static object? FreshCopyOf(object? value) => value switch
    {
        Array array => array.Clone(),
        ICollection { Count: 0 } => Activator.CreateInstance(value.GetType()),
        _ => value,
    };
}
