namespace Vesk.Device;

/// <summary>The other programs of the machine. Each task tells whether one of them took the job on.</summary>
public interface IDesktop
{
    /// <summary>Hands a web address or the full path of a file to whatever opens it.</summary>
    Task<bool> Open(string target);

    Task<bool> Notify(string title, string text);
}
