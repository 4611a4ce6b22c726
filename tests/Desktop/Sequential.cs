// The window layer and the X library keep process-wide state that is not safe across threads: one collection for
// the whole assembly, so its tests run one at a time.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
