namespace Vesk.Meta;

/// <summary>Welcomes the player to a new city with its gold and the items of its sets.</summary>
public sealed class ScreenCityUnlocked : ScreenReward
{
    public Label textCityName = null!;
    public Label textNumberGold = null!;
    public Label textNumberItems = null!;
    public Node content = null!;
    public RankupItem templateItem = null!;

    /// <summary>Parent of one picture per city, each named after its city.</summary>
    public Node cityImage = null!;

    public void Show(int numberGold, List<string> listItemName)
    {
        ShowWithGold(numberGold);
        DataWorldMap city = Config.WorldMapConfig.GetCurrentCityData()!;
        textCityName.Text = city.name.ToUpperInvariant();
        textNumberGold.Text = $"x{numberGold}";
        CityCellView.ShowPictureOf(city, cityImage);

        SetActive(textNumberItems, listItemName.Count > 0);
        textNumberItems.Text = $"+{listItemName.Count} items unlocked!";
        templateItem.Fill(content, listItemName.Select(GamePlay.human.GetItemByName));
        content.GetAbove<ScrollView>()?.ScrollPosition = 0;
    }
}
