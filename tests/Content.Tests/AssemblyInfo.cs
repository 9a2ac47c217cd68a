// Loading the game's scenes touches its process-wide managers and the event bus.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
