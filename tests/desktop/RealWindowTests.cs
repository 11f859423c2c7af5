namespace Kestrova.Tests.Desktop;

public sealed class RealWindowTests
{
    [Fact]
    public void The_executable_opens_a_window_draws_and_closes()
    {
        using var visit = new WindowVisit();

        visit.WaitForText("KESTROVA").Close();
    }
}
