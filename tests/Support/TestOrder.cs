// The game keeps its singletons and play state in class-wide fields, as its design asks; tests
// that open scenes would overwrite each other's, so the tests run one after another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
