// The game's managers are singletons reached through statics: one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
