namespace Vesk.Tests;

/// <summary>
/// The tests of what every game in the process shares, which an instance cannot hold: what is written to standard
/// error, and the built content, which some commands write back to. They run on their own, after the others.
/// </summary>
[CollectionDefinition(nameof(RunsAlone), DisableParallelization = true)]
public sealed class RunsAlone;
