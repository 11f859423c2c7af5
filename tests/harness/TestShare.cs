using Xunit.Abstractions;
using Xunit.Sdk;

namespace Kestrova.Tests;

/// <summary>Keeps this process's share of the tests when the test script runs several processes side by side.</summary>
public sealed class TestShare : ITestCaseOrderer
{
    public IEnumerable<T> OrderTestCases<T>(IEnumerable<T> testCases) where T : ITestCase
    {
        var setting = (Environment.GetEnvironmentVariable("KESTROVA_TEST_SHARE") ?? "0/1").Split('/');
        var (share, shares) = (int.Parse(setting[0]), int.Parse(setting[1]));

        // Each class deals its tests round like cards, from a seat that every process works out alike.
        return testCases
            .OrderBy(test => test.DisplayName, StringComparer.Ordinal)
            .Where((test, index) => (test.TestMethod.TestClass.Class.Name.Sum(letter => letter) + index) % shares == share);
    }
}
