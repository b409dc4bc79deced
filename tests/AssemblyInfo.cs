// The game keeps process-long state, so only one test can run it at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
