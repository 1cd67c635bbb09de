namespace Vesk.Device;

/// <summary>Real web requests, each with a time-out.</summary>
public sealed class Http(TimeSpan timeout) : IHttp
{
    public Task<HttpReply> Get(string address) => Send(client => client.GetAsync(address));

    public Task<HttpReply> PostForm(string address, IReadOnlyDictionary<string, string> fields) =>
        Send(client => client.PostAsync(address, new FormUrlEncodedContent(fields)));

    /// <summary>On a desktop the package is a plain folder.</summary>
    public Task<byte[]> GetPackaged(string path) => Task.Run(() => File.ReadAllBytes(path));

    private async Task<HttpReply> Send(Func<HttpClient, Task<HttpResponseMessage>> request)
    {
        // Requests are a minute apart at best, so there is no connection worth keeping.
        using var client = new HttpClient { Timeout = timeout };
        try
        {
            using HttpResponseMessage response = await request(client).ConfigureAwait(false);
            return new HttpReply(
                await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync().ConfigureAwait(false));
        }
        catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException or UriFormatException
            or InvalidOperationException or NotSupportedException)
        {
            return new HttpReply("", failure.Message);
        }
    }
}
