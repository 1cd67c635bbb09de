/*
 * Lights the stars up to a given count and lets the review be sent only when at least one is lit.
 */
namespace Vesk.Scene;

/// <summary>The store's rating sheet, whose stars light up to the one that is tapped.</summary>
public sealed class ReviewFace : Component
{
    public const int MaxStars = 5;

    public List<Button> btnReviewStar = [];
    public Button btnSendReview = null!;
    public Button btnCloseReview = null!;

    /// <summary>
    /// Call it in rising order of worth, because ShowStars goes by list position.
    /// </summary>
    public Node AddStar(int worth)
    {
        Button star = Tappable(Icon("star-empty", 120));
        star.Clicked += () => ShowStars(worth);
        btnReviewStar.Add(star);
        return star;
    }

    public void ShowStars(int count)
    {
        btnSendReview.Interactable = count > 0;
        foreach ((int index, Button star) in btnReviewStar.Index())
        {
            // Positions start at 0, so a count of 3 lights 0, 1 and 2.
            star.Node.Get<Image>()!.Sprite = Art.Icon(index < count ? "star" : "star-empty");
        }
    }
}
