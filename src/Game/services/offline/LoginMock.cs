namespace Vesk.Services;

/// <summary>The account of a game without a server: always logged in, always under the same name.</summary>
public sealed class LoginMock : ILoginService
{
    private const string User = "Cheater";

    public void Login(string inputName, Action<bool>? callback, bool isOldNick) => callback?.Invoke(true);

    public void IsHaveServerName(Action<bool>? callback) => callback?.Invoke(false);

    public string GetUserId() => User;

    public bool IsLoggedIn() => true;

    public string GetUserName() => User;

    public void SubmitName(string name, Action<bool>? callback) => callback?.Invoke(true);

    public void SubmitCountry(string countryCode)
    {
    }

    public bool IsSubmitCountry() => true;

    public string GetCountry() => "";

    public void LogOut()
    {
    }
}
