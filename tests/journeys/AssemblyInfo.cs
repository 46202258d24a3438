// Each journey runs one or two whole games.
[assembly: CollectionBehavior(MaxParallelThreads = 4)]
