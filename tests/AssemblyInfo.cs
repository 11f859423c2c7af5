// The stage, the clock and the GL context belong to the process, so its tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
[assembly: TestCaseOrderer("Kestrova.Tests.TestShare", "Kestrova.Tests")]
