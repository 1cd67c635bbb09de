namespace Vesk.Platform;

/// <summary>What only the editor can do: reach the sheet-export proxy and save config assets.</summary>
public interface IEditorTools
{
    Uri SheetProxyAddress { get; }

    /// <summary>A secret: it goes into the request's body and nowhere else.</summary>
    string SheetProxyToken { get; }

    /// <summary>The reply's body. A failed transfer or an error status fails the task.</summary>
    Task<string> Send(HttpRequestMessage request);

    void SaveAsset(BaseConfig asset);
}
