// The engine and the client keep process-wide state.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
