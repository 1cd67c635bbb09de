/*
 * Logs a labelled vector as three lines, or, in the overloads without a label, only returns it as
 * bracketed text.
 */
namespace Vesk.Framework;

/// <summary>Vectors for the log.</summary>
public static class LogHelper
{
    public static void Log(Vector2 v, string label) => Log(v.X, v.Y, label);

    public static void Log(float x, float y, string label)
    {
        Engine.Log.Info(label);
        Engine.Log.Info($"x: {x}");
        Engine.Log.Info($"y: {y}");
    }

    public static string Log(Vector2 v) => $"({v.X}, {v.Y})";

    public static string Log(Vector3 v) => $"({v.X}, {v.Y}, {v.Z})";
}
