using SkiaSharp;
using Vesk.Scene;

namespace Vesk.Editor;

/// <summary>The tables of the figure and her wardrobe, as jobs and then as what the scene reads.</summary>
public sealed class ModelSources
{
    private readonly Dictionary<string, ItemJob> m_ByName = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<SkinJob> m_Skins;
    private readonly List<(int Template, ItemJob Job)> m_Defaults;
    private readonly List<ItemJob> m_Items = [];

    /// <summary>Each skin's bare face: the defaults that it recolours, by the default they stand in for.</summary>
    private readonly List<(int Skin, string Default, ItemJob Job)> m_Faces = [];

    /// <summary>The columns of the skin table that colour a default of the face, and the keys they replace.</summary>
    private static readonly Dictionary<string, (string Column, string Key)[]> s_FaceTones = new()
    {
        [ItemTypeName.Lipstick] = [("lip", "main"), ("lipshine", "accent")],
        [ItemTypeName.Eyelash] = [("lash", "main")],
        [ItemTypeName.Eyebrow] = [("brow", "main")],
    };

    public ModelSources(string artFolder, DrawingShelf shelf, Faults faults)
    {
        string InModel(string file) => Path.Combine(artFolder, "model", file);
        m_Skins = faults.ReadRows(InModel("skins.csv"), row => new SkinJob(row, shelf.Get(InModel("body.svg"), row)));
        m_Defaults = faults.ReadRows(InModel("defaults.csv"), row =>
            (row.WholeNumber("template"), AddDefault(new Garment(row, TypeOf(row), artFolder, shelf))));

        foreach ((SkinJob skin, ItemJob job) in m_Skins.SelectMany(_ => m_Defaults.Select(entry => entry.Job).Distinct(),
            (skin, job) => (skin, job)).Where(pair => s_FaceTones.ContainsKey(pair.job.Garment.Type)))
        {
            SourceRow row = job.Row.With([
                ("name", $"{job.Garment.Name}_SKIN{skin.Id}"),
                .. s_FaceTones[job.Garment.Type].Select(tone => (tone.Key, SkinJob.ToneOf(skin.Row, tone.Column))),
            ]);
            m_Faces.Add((skin.Id, job.Garment.Name, Add(new ItemJob(new Garment(row, job.Garment.Type, artFolder, shelf), icons: null))));
        }

        // The sitter wears her skin's own bare face, with the brows that the game shows under the first default hair.
        SkinJob? sitter = m_Skins.FirstOrDefault();
        string hair = m_Defaults.Select(entry => entry.Job).FirstOrDefault(job => job.Garment.Type == ItemTypeName.Hairstyle)
            ?.Row["main"] ?? "";
        IEnumerable<Garment> face = m_Defaults.Select(entry => entry.Job)
            .Where(job => Figure.IsMakeup(job.Garment.Type)).DistinctBy(job => job.Garment.Type)
            .Select(job => sitter is null || !s_FaceTones.TryGetValue(job.Garment.Type, out var tones)
                ? job.Garment
                : new Garment(job.Row.With([.. tones.Select(tone => (tone.Key, job.Garment.Type == ItemTypeName.Eyebrow
                    ? BrowUnder(hair, SkinJob.ToneOf(sitter.Row, tone.Column))
                    : SkinJob.ToneOf(sitter.Row, tone.Column)))]), job.Garment.Type, artFolder, shelf));
        var icons = new IconMaker(new Sitter(sitter, [.. face]));
        foreach (string type in ModelStack.Types)
        {
            string table = TableOf(type, artFolder);
            m_Items.AddRange(faults.ReadRows(table, row => Add(new(new Garment(row, type, artFolder, shelf), icons))));
        }
    }

    /// <summary>The bare brows under a hair colour, as the game darkens them; the lightest brows without one.</summary>
    private static string BrowUnder(string hair, string lightest)
    {
        if (hair.Length == 0)
        {
            return lightest;
        }

        static Color Read(string hex)
        {
            SKColor color = SKColor.Parse(hex);
            return new Color(color.Red / 255f, color.Green / 255f, color.Blue / 255f);
        }

        static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
        Color brow = FaceTones.BrowOf(Read(hair), Read(lightest));
        return $"#{Byte(brow.R):X2}{Byte(brow.G):X2}{Byte(brow.B):X2}";
    }

    public IEnumerable<BakeJob> Jobs => [.. m_Skins, .. m_ByName.Values];

    /// <summary>The type of each item of the wardrobe, by name, without reading a drawing.</summary>
    public static Dictionary<string, string> ReadWardrobe(string artFolder) => ModelStack.Types
        .SelectMany(type => SourceRow.ReadAll(TableOf(type, artFolder)), (type, row) => (Name: row["name"], Type: type))
        .DistinctBy(item => item.Name)
        .ToDictionary();

    /// <summary>Describes what the jobs baked, leaving out those at fault.</summary>
    public ModelArt Describe() => new(
        [
            .. m_Skins.Where(IsBaked).Select(skin => skin.Describe(m_Faces
                .Where(face => face.Skin == skin.Id && IsBaked(face.Job))
                .Select(face => face.Job.Describe() with { Name = face.Default }))),
        ],
        [
            .. m_Defaults.Where(entry => IsBaked(entry.Job))
                .GroupBy(entry => entry.Template, entry => entry.Job.Describe())
                .Select(template => new ModelTemplate(template.Key, [.. template])),
        ],
        [.. m_Items.Where(IsBaked).Select(item => item.Describe())]);

    private static string TableOf(string type, string artFolder) =>
        Path.Combine(artFolder, "wardrobe", $"{type.ToLowerInvariant()}.csv");

    private static bool IsBaked(BakeJob job) => job.Pictures.Count > 0;

    private static string TypeOf(SourceRow row) =>
        ModelStack.Types.FirstOrDefault(type => type.Equals(row["type"], StringComparison.OrdinalIgnoreCase))
        ?? throw row.Fault($"'{row["type"]}' is not an item type");

    /// <summary>Templates may share a default by repeating its row.</summary>
    private ItemJob AddDefault(Garment garment) =>
        m_ByName.TryGetValue(garment.Name, out ItemJob? shared) && shared.Garment.Inputs == garment.Inputs
            ? shared
            : Add(new ItemJob(garment, icons: null));

    private ItemJob Add(ItemJob job) => m_ByName.TryAdd(job.Garment.Name, job)
        ? job
        : throw job.Row.Fault($"the name {job.Garment.Name} is already used in {m_ByName[job.Garment.Name].Row.File}");
}
