using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Vesk.Engine;

public static partial class Gui
{
    /// <summary>
    /// Puts the controls' pass into the frame and their marks over the drawing when the engine loads, so that the stage
    /// and the renderer need no word of the GUI.
    /// </summary>
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The hooks are the engine's own, set once before any frame.")]
    internal static void Install()
    {
        Stage.ImmediatePass = new Pass();
        Renderer.Overlay = Draw;
    }

    private sealed class Pass : IImmediatePass
    {
        public void Begin() => BeginPass();

        public void Reset() => Gui.Reset();
    }
}
