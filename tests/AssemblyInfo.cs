using Vesk.Tests;
using Xunit.Sdk;
using Xunit.v3;

// Each test plays on a game instance of its own.
[assembly: OwnGame]

// Some tests still share what the instance does not hold, so tests take turns for now.
[assembly: Parallelization(Mode = ParallelMode.None)]
