namespace Vesk.Editor;

/// <summary>Prints a command's faults, a line each on the error stream, and gives its exit code.</summary>
public static class FaultReport
{
    public static int Print(IReadOnlyList<string> faults)
    {
        foreach (string fault in faults)
        {
            Console.Error.WriteLine(fault);
        }

        return faults.Count == 0 ? 0 : 1;
    }
}
