namespace Vesk.Services;

/// <summary>The best scores per board, on the device and on the server. For a low score, 0 means none.</summary>
public interface IScoreService
{
    int GetBestHighScore(string boardId);

    int GetBestHighScore(string boardId, out bool isFromServer);

    int GetBestLowScore(string boardId);

    int GetBestLowScore(string boardId, out bool isFromServer);

    bool SetNewBestHighScore(int score, string boardId);

    bool SetNewBestLowScore(int score, string boardId);

    bool SubmitBestHighScore(string boardId, Action<bool>? callback);

    bool SubmitBestLowScore(string boardId, Action<bool>? callback);

    bool SubmitBestHighScore2(string boardId, string boardId2, Action<bool>? callback);

    int GetLocalScore(string boardId);

    int GetServerScore(string boardId, int defaultValue);
}
