/*
 * Adds the rank to the profile: the stored title, or if that is empty, the rank from
 * Config.rankUp, or else an empty text.
 */
namespace Vesk.Meta;

/// <summary>The profile with the player's rank.</summary>
public sealed class PopupPlayerProfileWithBadge : PopupPlayerProfile
{
    public Label textBadgeText = null!;

    public override void Show()
    {
        base.Show();
        textBadgeText.Text = string.IsNullOrEmpty(PlayerData.rankTitle)
            ? (Config.rankUp.GetPreRankUpData() ?? Config.rankUp.GetRankUpDataWithRank())?.rank ?? ""
            : PlayerData.rankTitle;
    }
}
