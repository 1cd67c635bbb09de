namespace Vesk.Platform;

/// <summary>The store's in-app review flow. An error is the name of its code; null means none.</summary>
public interface IStoreReview
{
    Promise<(object? Info, string? Error)> RequestInfo();

    Promise<string?> Launch(object info);
}
