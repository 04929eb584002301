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

    public static void Compile(Assembly assembly)
    {
        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMembers(Declared)).OfType<MethodBase>())
        {
            if (method is { IsAbstract: false, ContainsGenericParameters: false, MethodImplementationFlags: MethodImplAttributes.IL })
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
