namespace Vesk.Services;

/// <summary>A value that a remote service may set, and the store key under which it arrives.</summary>
public sealed class RemoteConfigData
{
    public string keyName = "";
    public string remoteKeyAndroid = "";
    public string remoteKeyIOS = "";
    public string testValue = "";
}
