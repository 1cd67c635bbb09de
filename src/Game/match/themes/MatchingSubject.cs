namespace Vesk.Match;

/// <summary>One theme card of the matching screen.</summary>
public sealed class MatchingSubject : _BaseBehaviour
{
    private const float RequirementsFadeSeconds = 0.3f;

    public ThemeStat stat;
    public ThemeTime time;
    public Label subjectName = null!;
    public Image subjectImage = null!;

    /// <summary>The file name of its background in the alternate background sets.</summary>
    public string textThemeID = "";
    public Node textTheme = null!;

    /// <summary>Carries a fading group, and has a child named after each requirement.</summary>
    public Node groupRequirements = null!;

    public string ID => field ??= $"{stat}.{time}";
    public string Stat => stat.ToString();
    public string Time => time.ToString();

    public void ShowRequirements(List<string> listRequirement)
    {
        foreach (Node child in groupRequirements.Children)
        {
            child.Active = listRequirement.Contains(child.Name);
        }

        CanvasGroup group = groupRequirements.Get<CanvasGroup>()!;
        groupRequirements.Active = true;
        group.Alpha = 0;
        group.TweenAlpha(1, RequirementsFadeSeconds);
    }

    public void SetBeforeShuffle()
    {
        textTheme.Active = !Game.isThemeRequirement;
        groupRequirements.Active = false;
    }

    protected override void OnStart() => subjectName.Text = Variant.Current.IsOrlet ? RankUpConfig.FirstCharToUpper(Stat) : Stat;
}
