using System.Net.Http.Headers;
using System.Text.Json.Nodes;

namespace Vesk.Data;

/// <summary>The game's way to the editor's tools.</summary>
public static class EditorHelper
{
    public const string EditorOnlyMessage = "Downloading a sheet works only in the editor";

    /// <summary>Set by the editor; a device build has none.</summary>
    public static IEditorTools? Tools
    {
        get => Instance.Current.Get<Current>().tools;
        set => Instance.Current.Get<Current>().tools = value;
    }

    public static void SetDirtyAndSave(BaseConfig configAsset) => Tools?.SaveAsset(configAsset);

    /// <summary>The proxy request for a sheet link, ready for <see cref="IEditorTools.Send"/>.</summary>
    public static HttpRequestMessage GetWebRequestCsvFromAuthUrl(string url)
    {
        IEditorTools tools = Tools ?? throw new InvalidOperationException(EditorOnlyMessage);
        var body = new JsonObject { ["token"] = tools.SheetProxyToken, ["sheetUrl"] = url, ["format"] = "jsonarray" };
        return new HttpRequestMessage(HttpMethod.Post, new Uri(tools.SheetProxyAddress, "/sheet"))
        {
            Content = new StringContent(body.ToJsonString(), new MediaTypeHeaderValue("application/json")),
        };
    }

    private sealed class Current
    {
        public IEditorTools? tools;
    }
}
