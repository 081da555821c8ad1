// The game's statics (current level, clinic numbers, singletons) are part of its design, so game tests run one at
// a time and each starts a fresh run.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

// Every playthrough checks that the moves it makes are the ones its hints show.
[assembly: Game.Tests.Support.PlaythroughScope]

// With BRIMLO_TEST_TIMES set, every test's game time and wall time are written down for the bench.
[assembly: Game.Tests.Support.TimedTest]
