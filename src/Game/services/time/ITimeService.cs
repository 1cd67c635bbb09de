namespace Vesk.Services;

/// <summary>Splits a count of seconds into a clock reading.</summary>
public interface ITimeService
{
    void SetTotalSeconds(long seconds);

    int GetSeconds();

    int GetMinutes();

    int GetHours();

    string GetTimeString(bool withSpaces);
}
