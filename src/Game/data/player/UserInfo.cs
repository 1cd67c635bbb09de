namespace Vesk.Data;

/// <summary>A player's identity on a social service.</summary>
public sealed class UserInfo
{
    public string? fb_id;
    public string? name;
}
