namespace Vesk.Framework;

/// <summary>Turns objects into JSON text and back.</summary>
public interface IJsonService
{
    string ToJson(object? obj);

    T? FromJson<T>(string json);
}
