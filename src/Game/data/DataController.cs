using System.Text.Json;

namespace Vesk.Data;

/// <summary>Shares the design tables, loads the player record, and writes it at most once a frame.</summary>
public sealed class DataController : _BaseBehaviour,
    IController, IEventListener, IEventAwake, IEventStart, IEventPauseApp, IEventQuitApp
{
    public const string PLAYER_DATA_KEY = "PlayerData";

    public GameConfig m_GameConfig = null!;

    private Game? m_GameData;
    private PlayerSecret? m_PlayerSecret;
    private bool m_IsNeedSaveData;

    /// <summary>
    /// Runs before anything reads the preferences. A player record that is stored but does not read would start the
    /// player over, and the next save would carry that over the good copy; <paramref name="usePrevious"/> is told
    /// what is wrong, and answers whether it has put the previous save in its place. When nothing better is found the
    /// record counts as missing, as any unreadable one does.
    /// </summary>
    public static void CheckStoredRecord(Func<string, bool> usePrevious)
    {
        EncryptedStore store = EncryptedStore.OfPlatform(new JsonModule());
        if (FindDamage(store) is { } damage && (!usePrevious(damage) || FindDamage(store) is not null))
        {
            store.SetString(PLAYER_DATA_KEY, "");
        }
    }

    public void LocateController() => Controllers.Add(this);

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        switch (gameEvent)
        {
            case EventList.SAVE_DATA:
                m_IsNeedSaveData = true;
                break;
            case EventList.GamePlay.APPLY_AB_TEST:
                m_GameData = Game;
                break;
        }
    }

    public bool IsActive() => Node.Active;

    public void BehaviourAwake()
    {
        Pool.Set(m_GameConfig);
        m_GameData = Game;
        LoadData();
    }

    public void BehaviourStart() => EventController.RaiseEvent(EventList.NONE);

    public void BehaviourPauseApp(bool isPause)
    {
        if (isPause)
        {
            SaveData();
        }
    }

    public void BehaviourQuitApp() => SaveData();

    public void LoadData()
    {
        m_PlayerSecret = Services.DataSecure().GetObject(PLAYER_DATA_KEY, PlayerData);
        Pool.Set(m_PlayerSecret);
        if (m_PlayerSecret.MendUnsoundValues() is [_, ..] mended)
        {
            Log.Warning($"The saved player record held values that the game never writes: {string.Join(", ", mended)}. "
                + "They are read as sound ones.");
        }

        m_PlayerSecret.session++;
        m_PlayerSecret.lastVersion = Application.Version;
        Log.Info("Application.version " + Application.Version);
    }

    public void SaveData()
    {
        m_IsNeedSaveData = false;
        if (Game.isDebugReset)
        {
            return;
        }

        PlayerData.SaveLastPlayTime();
        Services.DataSecure().SetObject(PLAYER_DATA_KEY, PlayerData);
        Services.SaveData();
    }

    private static string? FindDamage(EncryptedStore store)
    {
        if (store.IsDamaged(PLAYER_DATA_KEY))
        {
            return "its player record does not decrypt or has been altered";
        }

        try
        {
            string text = store.GetString(PLAYER_DATA_KEY);
            return text.Length == 0 || new JsonModule().FromJson<PlayerSecret>(text) is not null
                ? null
                : "its player record is null";
        }
        catch (JsonException error)
        {
            return $"its player record does not read: {error.Message}";
        }
    }

    protected override void OnLateUpdate()
    {
        if (m_IsNeedSaveData)
        {
            SaveData();
        }
    }
}
