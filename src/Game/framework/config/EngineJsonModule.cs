namespace Vesk.Framework;

/// <summary>The JSON service over the form that assets are stored in: public fields only.</summary>
public sealed class EngineJsonModule : IJsonService
{
    public string ToJson(object? obj) => AssetJson.Write(obj);

    public T? FromJson<T>(string json) => string.IsNullOrWhiteSpace(json) ? default : AssetJson.Read<T>(json);
}
