namespace Vesk.Scene;

/// <summary>Shows that a rival is being looked for while the name is blank, and celebrates when it appears.</summary>
public sealed class RivalSearch : Behaviour
{
    private const float GreetingScale = 1.2f, GreetingTime = 0.3f;

    public Label rivalName = null!;
    public Node rival = null!;
    public Node searching = null!;
    public ParticleEmitter found = null!;

    protected override void OnLateUpdate()
    {
        bool isSearching = rivalName.Text == "";
        if (searching.Active && !isSearching)
        {
            found.Play();
            rival.Scale = new Vector2(GreetingScale);
            rival.TweenScale(1, GreetingTime).Eased(Ease.OutBack);
        }

        searching.Active = isSearching;
    }
}
