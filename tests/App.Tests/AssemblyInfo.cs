// The child processes share the machine's cores and time limits: one test at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
