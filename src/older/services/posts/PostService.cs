namespace com.kestrova.service;

/// <summary>Sends posts of which only the outcome matters. Any number may be under way, and each one is answered.</summary>
public abstract class PostService
{
    /// <summary>What is posted as the promotion while none is open.</summary>
    protected const string NoPromotion = "lobby";

    [Inject] public required LocalStorageService localStorageService { get; init; }

    public Signal sendFormSucceed { get; } = new();

    /// <summary>The post did not arrive, or was answered with an error status.</summary>
    public Signal sendFormError { get; } = new();

    protected void Post(HttpCall call, Action<bool>? answered) => call.Send(answer =>
    {
        RequestReport.LogAnswer(answer);
        var isAcknowledged = answer.IsAcknowledged;
        (isAcknowledged ? sendFormSucceed : sendFormError).Dispatch();
        answered?.Invoke(isAcknowledged);
    });
}
