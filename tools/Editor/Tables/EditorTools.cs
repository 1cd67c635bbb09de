/*
 * Sends the import's HTTP requests and writes its results: Send returns a successful reply's body
 * as text, and SaveAsset stores a config as JSON under the output folder, at the path that its
 * name gives.
 */
using System.Text;

namespace Vesk.Editor;

/// <summary>The editor's side of the game's import: the sheet-export proxy over HTTP, and assets as files.</summary>
public sealed class EditorTools(Uri proxy, string token, string output) : IEditorTools
{
    /// <summary>
    /// With redirects off, a 3xx reply comes back as it is, and EnsureSuccessStatusCode throws on
    /// it.
    /// </summary>
    private static readonly HttpClient s_Http = new(new HttpClientHandler { AllowAutoRedirect = false });

    public Uri SheetProxyAddress => proxy;

    public string SheetProxyToken => token;

    public static string PathOf(string asset) => $"{OutputFolder.Resources}/{GameConfig.GetAssetPath(asset)}";

    public async Task<string> Send(HttpRequestMessage request)
    {
        using HttpResponseMessage reply = await s_Http.SendAsync(request).ConfigureAwait(false);
        return await reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync().ConfigureAwait(false);
    }

    public void SaveAsset(BaseConfig asset) =>
        AtomicFile.Write(Path.Combine(output, PathOf(asset.name)), Encoding.UTF8.GetBytes(AssetJson.Write(asset)));
}
