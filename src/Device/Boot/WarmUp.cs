using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;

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

    /// <summary>For a host that keeps real time, once its first frame is out.</summary>
    public static void Start()
    {
        GC.Collect();
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        Backstage.StartThread(nameof(WarmUp), CompileAll);
    }

    private static void CompileAll()
    {
        IEnumerable<MethodBase> methods =
            from layer in (Type[])[typeof(Game), typeof(Stage), typeof(MainScene), typeof(Phone)]
            from type in layer.Assembly.GetTypes()
            from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
            where !method.ContainsGenericParameters && !method.IsAbstract && !type.IsSubclassOf(typeof(Delegate))
            select method;
        foreach (MethodBase method in methods)
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
