namespace Vesk.Engine;

/// <summary>The scheduled calls, each named like its callback without the "On".</summary>
[Flags]
internal enum Phases
{
    None = 0,
    Start = 1,
    FixedUpdate = 2,
    Update = 4,
    LateUpdate = 8,
    Gui = 16,
}
