namespace Vesk.Platform;

/// <summary>Shows a web page outside the game.</summary>
public interface IBrowser
{
    void Open(string address);
}
