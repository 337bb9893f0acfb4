// A process runs one engine and one set of game state at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
