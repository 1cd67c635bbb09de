using Vesk.Device;
using Vesk.Scene;

namespace Vesk.Editor;

/// <summary>
/// A scene for hand-run operations: one model template and the design tables, with the log on the console.
/// </summary>
public sealed class Workbench : IDisposable
{
    public Workbench(string baked, int version, TextWriter console)
    {
        string manifest = Path.Combine(baked, OutputFolder.Resources, ModelArt.FileName);
        if (!File.Exists(manifest))
        {
            throw new ContentException(manifest, "is missing; run 'build' first");
        }

        var art = ModelArt.Parse(File.ReadAllText(manifest));
        ModelTemplate template = art.Templates.FirstOrDefault(template => template.Version == version)
            ?? throw new ContentException(manifest, $"has no template {version}");
        Stage.Reset();
        Application.Platform = PlatformKind.Editor;
        Application.ContentPath = Path.GetFullPath(baked);
        Outside.Files = new Files();
        Resources.DecodesAhead = false;
        Log.Received += entry =>
        {
            console.WriteLine(entry.Message);
            ErrorCount += entry.IsError ? 1 : 0;
        };

        var placeholder = new Sprite(new Texture(1, 1));
        Model = new ModelBuilder(art, placeholder).Build(template);
        Converter =
            new Node("workbench", Model).Add(new RawDataConverter { human = Model, spriteDefault = placeholder });
        Converter.Node.SetParent(Stage.Root);
        Pool.Set(Tables = GameConfig.Load());
    }

    public Human Model { get; }

    public RawDataConverter Converter { get; }

    public GameConfig Tables { get; }

    public int ErrorCount { get; private set; }

    /// <summary>
    /// Runs frames until the bulk load that <paramref name="start"/> begins has given every picture back.
    /// </summary>
    public void RunBulkLoad(Action<RawDataConverter> start)
    {
        start(Converter);
        do
        {
            Workers.WaitForAll();
            Stage.Step(Clock.FixedStep);
        }
        while (!Converter.IsLoadDone());

        // The load notices its last picture a frame after it arrives.
        Stage.Step(Clock.FixedStep);
    }

    public void LoadPictures() => RunBulkLoad(converter => converter.LoadRawData(null, null));

    /// <summary>Logs each slot with its items in order, a star marking those on show.</summary>
    public void LogSlots()
    {
        foreach (ItemType slot in Model.ListAllType)
        {
            IEnumerable<string> items = slot.GetItems().Select(item => (item.IsWear ? "*" : "") + item.Name);
            Log.Info($"{slot.Name}: {string.Join(' ', items)}");
        }
    }

    public void Dispose()
    {
        EditorHelper.Tools = null;
        Stage.Reset();
        Pool.ClearAll();
    }
}
