// The game keeps its state in statics, so a process runs one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
