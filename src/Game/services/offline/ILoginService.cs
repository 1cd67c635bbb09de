/*
 * Sets out the account calls, where those that may have to wait for a server report success
 * through an optional callback and the getters answer directly.
 */
namespace Vesk.Services;

/// <summary>The player's account on a server.</summary>
public interface ILoginService
{
    void Login(string inputName, Action<bool>? callback, bool isOldNick);

    void IsHaveServerName(Action<bool>? callback);

    string GetUserId();

    bool IsLoggedIn();

    string GetUserName();

    void SubmitName(string name, Action<bool>? callback);

    void SubmitCountry(string countryCode);

    bool IsSubmitCountry();

    string GetCountry();

    void LogOut();
}
