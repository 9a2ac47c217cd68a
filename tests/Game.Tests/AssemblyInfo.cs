// The game's process-wide managers and the event bus are shared by every test in this assembly.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
