// The game keeps process-wide statics (the menu's flags, the current bridge), so its tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
