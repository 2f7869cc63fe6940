// The engine is one world to a process, so its tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
