using Platform.Benchmarks;

// Medians and tails of single frames are what matter here, so frames are timed one by one.
FrameMeter.Report("busy", BusyIsland.Spawn);
FrameMeter.Report("at_rest", BusyIsland.SpawnScenery);
