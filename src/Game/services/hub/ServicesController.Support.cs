/*
 * Serves the player-facing support side of the hub: the support mail, the store review, the
 * privacy page and the advertising id. SendEmail has SaveLogToFile gather the log and two
 * encrypted records into one text file, then hands that path to the mail composer. The review runs
 * in two stages: FetchReviewInfo, started in BehaviourAwake, stores the info object, and RateUs
 * later launches the review with it. RequestUserIdfa fills the id that heads the support log.
 */
using System.Text;

namespace Vesk.Services;

public sealed partial class ServicesController
{
    /// <summary>Stands before each encrypted record in the support log and names its format.</summary>
    private const string CipherMark = "2";

    private object? m_PlayReviewInfo;
    private string m_UserIDFA = "";

    private static string LogFilePath => Application.DataPath + "/log.txt";

    public void SendEmail()
    {
        // The file has to be written before the mail is composed, since the mail is given only its
        // path. A failed write is caught inside, so the mail is composed either way.
        SaveLogToFile();
        string subject = Application.ProductName + (Application.IsAndroid ? " Android Support" : " IOS Support");
        string body = $"{Application.ProductName} version: {Application.Version}\n\nHello, \n";
        Log.Info("message SendEmail: " + body);
        Outside.Mail.Compose(config.emailSupport, subject, body, LogFilePath, "Support");
    }

    public void RateUs()
    {
        Log.Warning("rate us");
        // Until FetchReviewInfo has succeeded there is nothing to launch with, and the call only
        // leaves a log entry.
        if (m_PlayReviewInfo is not null)
        {
            StartTask(LaunchReview(m_PlayReviewInfo));
        }
    }

    public void OpenPrivacyPolicyURL()
    {
        if (!string.IsNullOrWhiteSpace(config.privacyPolicy))
        {
            Outside.Browser.Open(config.privacyPolicy);
        }
    }

    /// <summary>Does nothing: the game has no page in the system's settings.</summary>
    public void OpenAppSetingIos()
    {
    }

    private static IEnumerable<Wait> LaunchReview(object info)
    {
        Promise<string?> flow = Outside.Review.Launch(info);
        yield return flow;

        if (flow.Value is { } error)
        {
            Log.Info("launch review error:" + error);
        }
    }

    private IEnumerable<Wait> FetchReviewInfo()
    {
        Promise<(object? Info, string? Error)> request = Outside.Review.RequestInfo();
        yield return request;

        if (request.Value.Error is { } error)
        {
            Log.Error("request review info error:" + error);
        }
        else
        {
            m_PlayReviewInfo = request.Value.Info;
        }
    }

    private void SaveLogToFile()
    {
        try
        {
            // The log is turned into text first, so the two encrypted entries logged below are not
            // repeated in this file's log section.
            string log = Json().ToJson(SaveLog.CopyFrom(0));
            string player = Outside.Cipher.Encrypt(m_Json.ToJson(Pool.Get<PlayerSecret>()));
            string services = Outside.Cipher.Encrypt(m_Json.ToJson(Pool.Get<ServiceData>()));
            Log.Info("serviceDataEncrypt:\n" + services);
            Log.Info("playerDataEncrypt:\n" + player);
            string text = $"IDFA:{m_UserIDFA}\n\nLog:\n{log}"
                + $"\n\nPlayerData:\n{CipherMark}{player}\n\nServiceData:\n{CipherMark}{services}";
            Outside.Files.Write(LogFilePath, Encoding.UTF8.GetBytes(text));
        }
        catch (Exception)
        {
            Log.Warning("Log file is in use");
        }
    }

    private void RequestUserIdfa()
    {
        // An id already in the preferences wins, and the handset is asked only when that one is
        // blank. If the handset throws, the field keeps the blank value read here.
        m_UserIDFA = Preferences.GetString(USER_IDFA, "");
        if (!string.IsNullOrWhiteSpace(m_UserIDFA))
        {
            Log.Warning("advertisingId " + m_UserIDFA);
            return;
        }

        try
        {
            m_UserIDFA = Outside.Handset.GetAdvertisingId();
        }
        catch (Exception exception)
        {
            Log.Warning(exception.ToString());
        }
    }
}
