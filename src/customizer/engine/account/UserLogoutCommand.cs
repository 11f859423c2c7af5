namespace com.kestrova.customizer.controller.login;

/// <summary>Logs the customer out. The choices are saved on the server, and the promotion's default takes their place.</summary>
public sealed class UserLogoutCommand : AccountCommand
{
    /// <summary>The configuration as it was saved before the default took its place.</summary>
    DataNode? node;

    // The server answers an empty login as a refused one, so its "error" means nothing here.
    protected override void Start() => PostLogin("", "", reply =>
    {
        ParseLogin(reply);
        SaveThen((_, saved) =>
        {
            node = saved;
            LoadDefault();
        });
        SendAnalytics(CustomizerAnalyticsEvents.USER_LOGOUT);
    });

    protected override void Fail()
    {
        RestoreCustomer();
        base.Fail();
    }
}
