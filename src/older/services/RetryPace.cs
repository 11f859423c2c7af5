namespace com.kestrova.service;

/// <summary>
/// How long a loading screen waits before it tries again. A request that failed is tried again at its usual pace. An answer
/// that came whole and cannot be used would come the same at once, so each such attempt waits twice as long as the last,
/// from 5 s up to 5 minutes, and only the first logs its trace.
/// </summary>
public sealed class RetryPace(float usualSeconds)
{
    public const float FirstDamagedSeconds = 5;
    public const float MostDamagedSeconds = 300;

    float damagedSeconds;

    /// <summary>The wait after a failed attempt, which <paramref name="cause"/> says why.</summary>
    public float After(Exception? cause)
    {
        if (cause is not DamagedAnswerException damage)
            return usualSeconds;

        if (damagedSeconds == 0)
            Log.Warning($"The answer cannot be used, and is asked for again less and less often: {damage.InnerException ?? damage}");
        else
            Log.Warning($"The answer still cannot be used: {damage.Message}");
        damagedSeconds = damagedSeconds == 0 ? FirstDamagedSeconds : Math.Min(2 * damagedSeconds, MostDamagedSeconds);
        return damagedSeconds;
    }

    /// <summary>For a success, or a job begun afresh.</summary>
    public void Reset() => damagedSeconds = 0;
}
