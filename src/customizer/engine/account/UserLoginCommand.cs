namespace com.kestrova.customizer.controller.login;

/// <summary>Logs a customer in. The choices so far are saved and loaded back, now with that customer's prices.</summary>
public sealed class UserLoginCommand : AccountCommand
{
    /// <summary>The configuration as it was saved in the customer's name.</summary>
    DataNode? savedConfig;

    protected override string? Subject => customizerModel.UserName;

    public override void Execute()
    {
        base.Execute();
        customizerModel.Password = null;
    }

    protected override void Start() => PostLogin(customizerModel.UserName, customizerModel.Password, reply =>
    {
        if (reply.error == 1 || string.IsNullOrEmpty(reply.price_type))
        {
            Fail();
            return;
        }

        ParseLogin(reply);
        Log.Debug("UserLogin, ParseLogin: " + customizerModel.General.PricesType);
        SaveThen((code, saved) =>
        {
            savedConfig = saved;
            LoadByCode(code);
        });
        SendAnalytics(CustomizerAnalyticsEvents.USER_LOGIN);
    });

    // This one save begins with the configuration.
    protected override Dictionary<string, string> SaveFields(string json) =>
        RequestFields.Of(DeviceId).Prepend(new("json", json)).ToDictionary();

    protected override void Fail()
    {
        RestoreCustomer();
        ShowTranslated(GeneralError, dequeuePopupSignal.Dispatch);
    }
}
