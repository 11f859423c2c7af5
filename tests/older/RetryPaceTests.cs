/*
 * Checks how long RetryPace waits after damaged answers, after other failures and after a reset.
 */
using com.kestrova.service;

namespace Kestrova.Tests.Older;

public sealed class RetryPaceTests
{
    [Fact]
    public void Damaged_answers_wait_twice_as_long_each_time_up_to_five_minutes_and_a_failure_keeps_the_usual_pace()
    {
        var pace = new RetryPace(usualSeconds: 3);
        var damage = new DamagedAnswerException("cut short");

        float[] course = [.. Enumerable.Range(0, 9).Select(_ => pace.After(damage))];
        // An ordinary failure waits the usual 3 but keeps the doubling: the next damage still
        // waits 300, and only Reset returns it to 5.
        var failed = pace.After(new HttpRequestException("refused"));
        var afterFailure = pace.After(damage);
        pace.Reset();

        Assert.Equal([5, 10, 20, 40, 80, 160, 300, 300, 300], course);
        Assert.Equal((3f, 300f), (failed, afterFailure));
        Assert.Equal((5f, 3f), (pace.After(damage), pace.After(null)));
    }
}
