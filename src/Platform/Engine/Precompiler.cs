using System.Reflection;
using System.Runtime.CompilerServices;

namespace TarviCricket.Platform.Engine;

/// <summary>
/// The runtime compiles each method when it is first called, which would stall the first frame of every screen.
/// Asking for all of them beforehand moves that work to another thread.
/// </summary>
public static class Precompiler
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static Task CompileAhead(params Assembly[] assemblies) => Task.Run(() =>
    {
        var types = assemblies.SelectMany(assembly => assembly.GetTypes());
        foreach (var method in types.SelectMany(type => type.GetMembers(Declared)).OfType<MethodBase>().Where(HasCode))
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    });

    /// <summary>A generic method has none until its type arguments are known, and a delegate's is the runtime's own.</summary>
    static bool HasCode(MethodBase method) =>
        method is { IsAbstract: false, ContainsGenericParameters: false, MethodImplementationFlags: MethodImplAttributes.IL };
}
