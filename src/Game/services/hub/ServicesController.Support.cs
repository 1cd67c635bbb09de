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
        SaveLogToFile();
        var subject = Application.ProductName + (Application.Platform == PlatformKind.Android ? " Android Support" : " IOS Support");
        var body = $"{Application.ProductName} version: {Application.Version}\n\nHello, \n";
        Log.Info("message SendEmail: " + body);
        Outside.Mail.Compose(config.emailSupport, subject, body, LogFilePath, "Support");
    }

    public void RateUs()
    {
        Log.Warning("rate us");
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

    private static IEnumerable<Wait> LaunchReview(object info)
    {
        var flow = Outside.Review.Launch(info);
        yield return flow;

        if (flow.Value is { } error)
        {
            Log.Info("launch review error:" + error);
        }
    }

    private IEnumerable<Wait> FetchReviewInfo()
    {
        var request = Outside.Review.RequestInfo();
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
            using var file = File.CreateText(LogFilePath);
            var log = Json().ToJson(SaveLog.GetLog());
            var player = Outside.Cipher.Encrypt(m_Json.ToJson(Pool.Get<PlayerSecret>()));
            var services = Outside.Cipher.Encrypt(m_Json.ToJson(Pool.Get<ServiceData>()));
            Log.Info("serviceDataEncrypt:\n" + services);
            Log.Info("playerDataEncrypt:\n" + player);
            file.Write($"IDFA:{m_UserIDFA}\n\nLog:\n{log}");
            file.Write($"\n\nPlayerData:\n{CipherMark}{player}\n\nServiceData:\n{CipherMark}{services}");
        }
        catch (Exception)
        {
            Log.Warning("Log file is in use");
        }
    }

    private void RequestUserIdfa()
    {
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
