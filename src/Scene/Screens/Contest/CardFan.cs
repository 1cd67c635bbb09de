namespace Vesk.Scene;

/// <summary>Shows the carousel's tiles as an endless band, the card in the middle largest.</summary>
public sealed class CardFan : Behaviour
{
    private const float SideScale = 0.76f, SideAlpha = 0.6f;

    /// <summary>The tiles are still being laid out in the first frames.</summary>
    private const float FadeDelay = 0.05f, FadeTime = 0.15f;

    private List<MatchingSubject> Tiles => field ??= Node.GetAllBelow<MatchingSubject>();

    protected override void OnActivated()
    {
        // Leaves the winning slot in the middle once the screen has shifted the tiles.
        float winningCentre = (ScreenMatching.WinningSlot + 0.5f) * ThemeCard.Pitch;
        float indent = Node.Width / 2 + ScreenMatching.TileShift - winningCentre;
        Node.Get<StackLayout>()!.Padding = new Edges(indent, 0, 0, 0);
        CanvasGroup group = Node.Get<CanvasGroup>()!;
        group.Alpha = 0;
        group.TweenAlpha(1, FadeTime).Delayed(FadeDelay);
    }

    protected override void OnLateUpdate()
    {
        (float left, float right) = (float.MaxValue, float.MinValue);
        foreach (MatchingSubject tile in Tiles)
        {
            (left, right) = (MathF.Min(left, tile.Node.LocalX), MathF.Max(right, tile.Node.LocalX));
        }

        foreach (MatchingSubject tile in Tiles)
        {
            // A tile jumps to the far right while it is still in view, so its face stays behind and slides out.
            Node face = tile.Node.Children[0];
            float x = tile.Node.LocalX == right ? left - ThemeCard.Pitch : tile.Node.LocalX;
            face.LocalX = x - tile.Node.LocalX;
            float aside = MathF.Min(MathF.Abs(x) / ThemeCard.Pitch, 1);
            face.Scale = new Vector2(float.Lerp(1, SideScale, aside));
            face.Get<CanvasGroup>()!.Alpha = float.Lerp(1, SideAlpha, aside);
        }
    }
}
