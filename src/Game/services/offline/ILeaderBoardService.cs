namespace Vesk.Services;

/// <summary>
/// Score boards on a server. A service with nothing to request, show or cache keeps the empty defaults.
/// </summary>
public interface ILeaderBoardService
{
    void ConnectService(Action<bool>? callback);

    int GetPlayerScore(string boardId, int defaultValue);

    void SubmitPlayerScore(string boardId, int value, Action<bool>? callback);

    void SubmitPlayerScore(string tableName, string boardId, int value, Action<bool>? callback);

    void SubmitPlayerScore(string boardId1, int value1, string boardId2, int value2, Action<bool>? callback);

    string GetLastResult();

    void RequestPlayerScore(string boardId, Action<bool>? callback)
    {
    }

    void RequestPlayerScore(string boardId1, string boardId2, Action<bool>? callback)
    {
    }

    void RequestPlayerScoreEvent(string tableName, string boardId, Action<bool>? callback)
    {
    }

    void ShowLeaderBoard()
    {
    }

    void SetIsCache(bool isCache)
    {
    }
}
