namespace Vesk.Device;

/// <summary>Opens web pages, and nothing else, in the system's browser; without one it shows the address.</summary>
public sealed class Browser(IDesktop? desktop, Action<string, string> tell) : IBrowser
{
    public void Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out Uri? page) || page.Scheme is not ("http" or "https"))
        {
            Log.Warning("Not a web address: " + address);
            return;
        }

        Workers.Await(desktop?.Open(page.AbsoluteUri) ?? Task.FromResult(false)).Then(isOpen =>
        {
            if (!isOpen)
            {
                tell("Open this page in your browser", page.AbsoluteUri);
            }
        });
    }
}
