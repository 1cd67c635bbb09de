/*
 * Shows a milestone's gold amount and leaves the coin flight on hide to ScreenReward.
 */
namespace Vesk.Meta;

/// <summary>The gold of a milestone.</summary>
public sealed class ScreenGoldReward : ScreenReward
{
    public Label textNumberGold = null!;

    public void Show(int numberGold)
    {
        ShowWithGold(numberGold);
        textNumberGold.Text = $"x{numberGold}";
    }
}
