namespace Vesk.Scene;

/// <summary>What the slots of one version of the model show while nothing is worn.</summary>
public sealed record ModelTemplate(int Version, IReadOnlyList<ModelItem> Defaults);
