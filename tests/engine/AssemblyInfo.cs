// The engine keeps process-wide state.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
