namespace Vesk.Platform;

/// <summary>Web requests. A reply carries its own failure; its task never faults.</summary>
public interface IHttp
{
    Task<HttpReply> Get(string address);

    Task<HttpReply> PostForm(string address, IReadOnlyDictionary<string, string> fields);

    /// <summary>
    /// A file inside the application's package, which only a request can reach. A failure faults the task.
    /// </summary>
    Task<byte[]> GetPackaged(string path);
}
