namespace Vesk.Platform;

/// <summary>Web requests. The tasks never fault: a failure comes back in the reply.</summary>
public interface IHttp
{
    Task<HttpReply> Get(string address);

    Task<HttpReply> PostForm(string address, IReadOnlyDictionary<string, string> fields);
}
