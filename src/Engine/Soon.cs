/*
 * Gives callers types whose methods have empty bodies, so calling them changes nothing; only the
 * Enabled flag of PointerRouter holds a value.
 */
namespace Vesk.Engine;

public sealed class PointerRouter { public bool Enabled { get; set; } internal void Route() { } internal void Cancel() { } }
internal static class Input { public static void BeginFrame() { } public static void Reset() { } }
internal static class Gui { public static void BeginPass() { } public static void Reset() { } }
internal static class Layout { public static void Arrange(Node root) { } }
