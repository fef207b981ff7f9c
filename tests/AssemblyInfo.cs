// The scene and the game's managers are static, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
