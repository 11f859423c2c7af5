namespace Kestrova.Framework.Models;

/// <summary>Posts usage events. Nobody waits for them.</summary>
public interface IAnalyticsModel
{
    void LogFirstTime();

    void LogEnterPromotion();

    /// <summary>The server has no event for this, so nothing is sent.</summary>
    void LogExitPromotion();
}
