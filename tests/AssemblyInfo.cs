// The stage and the game's registries are process-wide, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
