/*
 * Keeps the banner's parts and, at each ShowNextMessage, sets the icon and the text from the next
 * entry, returning to the first after the last.
 */
namespace Vesk.Scene;

/// <summary>The banner strip, with its round of made-up advertisers.</summary>
public sealed class BannerFace : Component
{
    private static readonly (string Icon, string Message)[] s_Messages =
    [
        ("type-lipstick", "Rose Hour: one shade, all evening"),
        ("type-shoes", "Pearl & Palm: heels that turn heads"),
        ("type-bag", "The bag that goes with everything"),
        ("type-glasses", "Look on the bright side this summer"),
    ];

    public ColorFill background = null!;
    public Image icon = null!;
    public Label txtMessage = null!;
    public Button btnBanner = null!;

    private int m_Shown;

    /// <summary>
    /// The remainder picks the entry: with four messages, the fifth call shows index 0 again.
    /// </summary>
    public void ShowNextMessage()
    {
        (string picture, txtMessage.Text) = s_Messages[m_Shown++ % s_Messages.Length];
        icon.Sprite = Art.Icon(picture);
    }
}
