namespace Vesk.Platform;

/// <summary>Opens a mail for the player to send or discard.</summary>
public interface IMailComposer
{
    void Compose(string recipient, string subject, string body, string attachmentPath, string title);
}
