namespace Kestrova.Tests;

/// <summary>An empty stage without a window, for tests of logic: <c>using var stage = new TestStage();</c></summary>
public sealed class TestStage : TestRun<TestStage>
{
    public TestStage() => Begin();
}
