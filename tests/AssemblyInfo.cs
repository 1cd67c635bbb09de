using Vesk.Tests;
using Xunit.Sdk;
using Xunit.v3;

// Each test plays on a game instance of its own, so that tests run side by side, those of one class too.
[assembly: OwnGame]
[assembly: Parallelization(Mode = ParallelMode.All)]
