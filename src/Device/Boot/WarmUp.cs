using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;
using System.Runtime.Versioning;

namespace Vesk.Device;

/// <summary>
/// Does, while the player looks at the first screen, what the runtime would otherwise do in the middle of a match:
/// compiling each screen's code at its first use, and promoting the newly built scene.
/// </summary>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
            | BindingFlags.Instance | BindingFlags.Static;

    private static readonly Type[] s_Layers = [typeof(Game), typeof(Stage), typeof(MainScene), typeof(Phone)];

    /// <summary>For a host that keeps real time, once its first frame is out.</summary>
    public static void Start()
    {
        GC.Collect();
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        Backstage.StartThread(nameof(WarmUp), CompileAll);
    }

    /// <summary>
    /// Every method of the game's own layers that can be compiled ahead, but for calls into native libraries, which
    /// preparing would bind at once, and for code kept for other systems, whose libraries may not be there at all.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "Only the game's own assemblies are searched, and they ship whole.")]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "Only the game's own assemblies are searched, and they ship whole.")]
    internal static IEnumerable<MethodBase> Compilable(Func<string, bool> isThisSystem) =>
        from layer in s_Layers
        from type in layer.Assembly.GetTypes()
        where IsFor(type, isThisSystem)
        from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
        where !method.ContainsGenericParameters && !method.IsAbstract && !type.IsSubclassOf(typeof(Delegate))
            && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl) && IsFor(method, isThisSystem)
        select method;

    private static void CompileAll()
    {
        foreach (MethodBase method in Compilable(IsThisSystem))
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }

    /// <summary>Takes a name such as "windows10.0" by its system alone.</summary>
    private static bool IsThisSystem(string name) =>
        OperatingSystem.IsOSPlatform(new string([.. name.TakeWhile(char.IsAsciiLetter)]));

    /// <summary>Whether a type is meant for this system, and so is every type it lies within.</summary>
    private static bool IsFor(Type type, Func<string, bool> isThisSystem) =>
        IsFor((MemberInfo)type, isThisSystem) && (type.DeclaringType is not { } outer || IsFor(outer, isThisSystem));

    private static bool IsFor(MemberInfo member, Func<string, bool> isThisSystem) =>
        member.GetCustomAttributes<SupportedOSPlatformAttribute>(inherit: false) is var systems
            && (!systems.Any() || systems.Any(system => isThisSystem(system.PlatformName)));
}
