using Xunit.Sdk;
using Xunit.v3;

// The stage and the game's registries are process-wide, so tests take turns.
[assembly: Parallelization(Mode = ParallelMode.None)]
