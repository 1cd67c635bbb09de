/*
 * Reconciles two copies of each best score: the local one in the data store under the board id,
 * and the one on the score board. Reading a best score goes through GetBest, which first copies a
 * better server score into the store. Setting one compares with that result, and submitting one
 * sends the local score only if it beats the server's. High and low scores share these paths and
 * differ only in the comparison passed in, IsHigher or IsLower.
 */
namespace Vesk.Services;

/// <summary>Keeps the best scores in the secure store and in step with the score boards.</summary>
public sealed class ScoreModule(IDataService data, ILeaderBoardService leaderBoard) : IScoreService
{
    public int GetBestHighScore(string boardId) => GetBestHighScore(boardId, out _);

    public int GetBestHighScore(string boardId, out bool isFromServer) => GetBest(boardId, IsHigher, out isFromServer);

    public int GetBestLowScore(string boardId) => GetBestLowScore(boardId, out _);

    public int GetBestLowScore(string boardId, out bool isFromServer) => GetBest(boardId, IsLower, out isFromServer);

    public bool SetNewBestHighScore(int score, string boardId) =>
        StoreIf(IsHigher(score, GetBestHighScore(boardId)), boardId, score);

    public bool SetNewBestLowScore(int score, string boardId) =>
        StoreIf(IsLower(score, GetBestLowScore(boardId)), boardId, score);

    /// <summary>
    /// Returns whether a submission was started, not whether it succeeded; the outcome reaches the
    /// callback.
    /// </summary>
    public bool SubmitBestHighScore(string boardId, Action<bool>? callback) =>
        SubmitIf(BeatsServer(boardId, IsHigher), callback,
            () => leaderBoard.SubmitPlayerScore(boardId, GetLocalScore(boardId), callback));

    public bool SubmitBestLowScore(string boardId, Action<bool>? callback) =>
        SubmitIf(BeatsServer(boardId, IsLower), callback,
            () => leaderBoard.SubmitPlayerScore(boardId, GetLocalScore(boardId), callback));

    /// <summary>
    /// One better board is enough to send both local scores in a single call.
    /// </summary>
    public bool SubmitBestHighScore2(string boardId, string boardId2, Action<bool>? callback) =>
        SubmitIf(BeatsServer(boardId, IsHigher) || BeatsServer(boardId2, IsHigher), callback,
            () => leaderBoard.SubmitPlayerScore(
                boardId, GetLocalScore(boardId), boardId2, GetLocalScore(boardId2), callback));

    public int GetLocalScore(string boardId) => data.GetInt(boardId, 0);

    public int GetServerScore(string boardId, int defaultValue) => leaderBoard.GetPlayerScore(boardId, defaultValue);

    private static bool IsHigher(int score, int best) => score > best;

    /// <summary>
    /// Since 0 means no score, it can never win, and any positive score beats it: 30 beats 0 and
    /// 45, but 0 does not beat 30.
    /// </summary>
    private static bool IsLower(int score, int best) => score > 0 && (best <= 0 || score < best);

    private static bool SubmitIf(bool isBetter, Action<bool>? callback, Action submit)
    {
        if (isBetter)
        {
            submit();
        }
        else
        {
            // With nothing to send, the board is not called, so the callback is answered here.
            callback?.Invoke(false);
        }

        return isBetter;
    }

    private bool BeatsServer(string boardId, Func<int, int, bool> beats) =>
        beats(GetLocalScore(boardId), GetServerScore(boardId, 0));

    /// <summary>
    /// Reading may write. With 50 stored and 80 on the server, a high score read stores 80, sets
    /// isFromServer and returns 80; the next read finds them equal and reports false.
    /// </summary>
    private int GetBest(string boardId, Func<int, int, bool> beats, out bool isFromServer)
    {
        int server = GetServerScore(boardId, 0);
        isFromServer = StoreIf(beats(server, GetLocalScore(boardId)), boardId, server);
        return GetLocalScore(boardId);
    }

    private bool StoreIf(bool isBetter, string boardId, int score)
    {
        if (isBetter)
        {
            data.SetInt(boardId, score);
        }

        return isBetter;
    }
}
