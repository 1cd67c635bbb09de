/*
 * Stands in for a score server with a dictionary, so each call finishes at once and its callback,
 * if given, runs before the method returns. Scores last only as long as the object.
 */
namespace Vesk.Services;

/// <summary>The score boards of a game without a server, kept in memory.</summary>
public sealed class LeaderBoardMock : ILeaderBoardService
{
    public readonly Dictionary<string, int> data = [];

    public void ConnectService(Action<bool>? callback) => callback?.Invoke(true);

    public int GetPlayerScore(string boardId, int defaultValue) => data.GetValueOrDefault(boardId, defaultValue);

    public void SubmitPlayerScore(string boardId, int value, Action<bool>? callback)
    {
        // The last score submitted replaces the former one, even if it is lower; comparing is left
        // to the caller.
        data[boardId] = value;
        callback?.Invoke(true);
    }

    public void SubmitPlayerScore(string tableName, string boardId, int value, Action<bool>? callback) =>
        SubmitPlayerScore(boardId, value, callback);

    public void SubmitPlayerScore(string boardId1, int value1, string boardId2, int value2, Action<bool>? callback)
    {
        // The first board gets no callback, so the caller hears back once, after both scores are
        // in.
        SubmitPlayerScore(boardId1, value1, null);
        SubmitPlayerScore(boardId2, value2, callback);
    }

    public string GetLastResult() => "";
}
