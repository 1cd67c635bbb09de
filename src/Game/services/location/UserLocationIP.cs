/*
 * Asks a web address for the player's country and works out the region from a built-in table.
 * RequestInfo starts Request as a task on the runner; it waits for the reply, has Read parse it,
 * stores the result and then calls back. The getters answer at once from the stored info, which
 * holds empty strings until a lookup succeeds. The region comes from the country code and the
 * table, not from the reply's own region field.
 */
using System.Text.Json;

namespace Vesk.Services;

/// <summary>Looks the player's country up by network address.</summary>
public sealed class UserLocationIP(Behaviour runner, IJsonService jsoner, string requestInfoUrl) : IUserLocation
{
    /// <summary>A code may stand in several regions; the first one wins.</summary>
    private static readonly (string Region, string Codes)[] COUNTRY_REGION_DB =
    [
        ("gdpr", "at be bg ch cy cz de dk ee es fi fr gb gr hr hu ie it lt lu lv mt nl pl pt ro se si sk"),
        ("europe", "ad al am at ba be bg by ch cy cz de dk ee es fi fo fr gb ge gi gr hr hu ie is it lt lu lv mc mk mt "
            + "nl no pl pt ro se si sk sm va"),
        ("oceania", "au ck fj fm ki mh na nu nz pw sb to tv vu ws"),
        ("africa", "ao bf bi bj bw cf cg ci cm cv dj dz eg eh er et ga gh gm gn gq gw ke km lr ls ly ma mg ml mr mu mw "
            + "mz na ne ng rw sc sd sl sn so st sz td tg tn tz ug za zm zw"),
        ("asia", "af am az bd bn bt cn ge hk id in jp kg kh kr kz la lk mm mn mo mv my np pg ph pk ru sg th tj "
            + "tm tr tw ua uz vn"),
        ("north america", "ag ai aw bb bs bz ca cr cu dm do gd gp gt hn ht jm ky mq ms mx ni pa pr sv sx tt us vg vi"),
        ("south america", "ar bo br cl co ec fk gd gf gy pe py sr uy ve"),
        ("middle east", "ae bh il iq ir jo kw lb om qa sa sy ye"),
    ];

    private readonly Behaviour m_Coroutiner = runner;
    private readonly IJsonService m_Jsoner = jsoner;
    private CountryInfoIP m_Info = new();
    private bool m_IsHasInfo;

    public void RequestInfo(Action<bool>? callback) => m_Coroutiner.StartTask(Request(callback));

    public string GetAddressInfo() => m_Info.ipAddress;

    public string GetCountryName() => m_Info.countryName;

    public string GetCountryCode() => m_Info.countryCode;

    /// <summary>
    /// Takes the first row that lists the code, ignoring case. "FR" gives "gdpr" although "europe"
    /// lists it too, and "am" gives "europe" rather than "asia", so the order of rows matters. With
    /// no match, Find returns a default tuple whose Region is null, which becomes "".
    /// </summary>
    public string GetRegion() => Array.Find(
        COUNTRY_REGION_DB,
        row => row.Codes.Split(' ').Contains(m_Info.countryCode, StringComparer.OrdinalIgnoreCase)).Region ?? "";

    /// <summary>
    /// The editor always counts as inside the region. Elsewhere an empty code gives false, so
    /// IsHasInfo is needed to tell "not known yet" from "outside".
    /// </summary>
    public bool IsRegionGDPR() => Application.IsEditor || GetRegion() == "gdpr";

    public bool IsHasInfo() => m_IsHasInfo;

    private IEnumerable<Wait> Request(Action<bool>? callback)
    {
        Promise<HttpReply> request = Workers.Await(Outside.Http.Get(requestInfoUrl));
        yield return request;

        CountryInfoIP? info = Read(request.Value!);
        // A failed lookup keeps the earlier answer, and the flag below, once true, stays true. The
        // callback reports this request alone, so it may get false while IsHasInfo is true.
        m_Info = info ?? m_Info;
        m_IsHasInfo |= info is not null;
        callback?.Invoke(info is not null);
    }

    private CountryInfoIP? Read(HttpReply reply)
    {
        if (reply.Error is not null)
        {
            Log.Info("Error get location info: " + reply.Error);
            return null;
        }

        Log.Info(reply.Body);
        try
        {
            return m_Jsoner.FromJson<CountryInfoIP>(reply.Body);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The answer of the lookup.</summary>
    public sealed class CountryInfoIP
    {
        public string ipAddress = "";
        public string countryCode = "";
        public string countryName = "";
        public string region = "";
    }
}
