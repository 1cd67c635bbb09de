/*
 * Holds the console reference in a slot of the current Instance, which the module root fills on
 * waking and empties when it is destroyed.
 */
namespace _VeskModules;

public sealed partial class ModuleController
{
    public static CheatCode? cheatCode
    {
        get => Instance.Current.Get<ConsoleSlot>().cheatCode;
        set => Instance.Current.Get<ConsoleSlot>().cheatCode = value;
    }

    partial void FindConsole() => cheatCode = Node.GetBelow<CheatCode>(includeInactive: true);

    partial void ForgetConsole() => cheatCode = null;

    private sealed class ConsoleSlot
    {
        public CheatCode? cheatCode;
    }
}
