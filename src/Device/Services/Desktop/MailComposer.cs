using MimeKit;

namespace Vesk.Device;

/// <summary>
/// Writes the mail as a draft file and hands it to the system; without a mail program it shows where it is.
/// </summary>
public sealed class MailComposer(IDesktop? desktop, Action<string, string> tell) : IMailComposer
{
    public const string FileName = "support.eml";

    public void Compose(string recipient, string subject, string body, string attachmentPath, string title)
    {
        string path = Path.GetFullPath(Path.Combine(Application.DataPath, FileName));
        try
        {
            using MimeMessage mail = Draft(recipient, subject, body, attachmentPath);
            mail.WriteTo(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            tell(title, $"The mail could not be saved. Please write to {recipient}.\n\n{failure.Message}");
            return;
        }

        Workers.Await(desktop?.Open(path) ?? Task.FromResult(false)).Then(isOpen =>
        {
            if (!isOpen)
            {
                tell(title, $"No mail program answered. Your mail to {recipient} is saved, with the log, as\n\n{path}");
            }
        });
    }

    private static MimeMessage Draft(string recipient, string subject, string body, string attachmentPath)
    {
        var content = new BodyBuilder { TextBody = body };
        try
        {
            content.Attachments.Add(attachmentPath);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The mail goes without its attachment: " + failure.Message);
        }

        var mail = new MimeMessage
        {
            Subject = subject,
            Body = content.ToMessageBody(),
            Date = Clock.Wall.GetLocalNow(),
        };
        if (MailboxAddress.TryParse(recipient, out MailboxAddress? address))
        {
            mail.To.Add(address);
        }

        // Mail programs open a file with this header as a draft, ready to be sent.
        mail.Headers.Add("X-Unsent", "1");
        return mail;
    }
}
