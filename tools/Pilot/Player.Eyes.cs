/*
 * Reads from the stage and the console what is shown and what can be tapped, for the hands and the
 * automatic players to act on. Stage points are flipped to the pilot's, which start at the top
 * left. Console controls come last in the list, so Find, searching from the end, prefers them to
 * the stage. Shot and State record the present moment without running a frame.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Vesk.Pilot;

public sealed partial class Player
{
    /// <summary>The class names of the screens that are shown, lowest first.</summary>
    public List<string> Screens => [.. Stage.FindAll<ScreenUI>()
        .Where(screen => screen.IsShow).OrderBy(screen => screen.ShowOrder).Select(screen => screen.GetType().Name)];

    /// <summary>What a tap would reach right now, rearmost first.</summary>
    public List<Tappable> Tappables =>
    [
        .. Stage.Pointer.Reachable().Select(found => At(found.Target.Node.Path, Flipped(found.Point))),
        .. Gui.Reachable().Select(control => At($"console/{control.Name}", control.Point)),
    ];

    /// <summary>The frontmost thing of that name that can be tapped.</summary>
    public Tappable? Find(string name) => Tappables.FindLast(tappable => tappable.Is(name));

    public bool Sees<T>()
        where T : ScreenUI => Stage.FindAll<T>().Exists(screen => screen.IsShow);

    public void Shot(string file)
    {
        // The full path gives even a bare file name a folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        Framebuffer.Draw(isExact: true);
        File.WriteAllBytes(file, Framebuffer.EncodePng());
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The pilot's own types, of numbers and texts, which ship whole.")]
    public string State()
    {
        var records = new JsonModule();
        // The records are parsed first so that they nest as objects, not as quoted text. The web
        // options write Screens as screens.
        return JsonSerializer.Serialize(
            new
            {
                Screens,
                Game = JsonElement.Parse(records.ToJson(Pool.Get<Game>())),
                Player = JsonElement.Parse(records.ToJson(Pool.Get<PlayerSecret>())),
                Tappable = Tappables,
                Errors,
            },
            JsonSerializerOptions.Web);
    }

    private static Tappable At(string name, Vector2 point) => new(name, MathF.Round(point.X), MathF.Round(point.Y));
}
