// Each journey runs one or two whole games, which spend much of their time waiting on their clocks: eight at once take
// little more than half the time of four on a machine with many cores.
[assembly: CollectionBehavior(MaxParallelThreads = 8)]

// One run tries every start time: a third of the journeys start at each.
[assembly: TakeStartTimesInTurn]
