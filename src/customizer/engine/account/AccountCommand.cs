using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.customizer.controller.login;

/// <summary>
/// A change of customer: the login request, a save in the new customer's name, then a load. Until all three have succeeded,
/// a failure puts the earlier customer back.
/// </summary>
public abstract class AccountCommand : ReplacingCommand
{
    Action? restoreCustomer;

    [Inject] public required LoginService loginService { get; init; }

    protected override bool ClosesSummary => false;

    protected void PostLogin(string? user, string? password, Action<LoginReplyVO> answered) => loginService.Login(
        Configuration.GetFullUrl(Configuration.LoginUrl),
        RequestFields.Of(DeviceId, ("user_id", user), ("contrasena", password)),
        reply =>
        {
            if (reply is { IsObject: true })
                answered(Json.ToObject<LoginReplyVO>(TypedNode.Forgiving(reply)));
            else
                Fail();
        });

    /// <summary>Makes the reply's customer the configuration's. Without a price type that is a visitor.</summary>
    protected void ParseLogin(LoginReplyVO reply)
    {
        var before = customizerModel.General;
        var after = customizerModel.General = before with
        {
            UserId = reply.user_id ?? "",
            UserName = reply.user_name ?? "",
            UserEmail = reply.user_email ?? "",
            PricesType = reply.price_type is { Length: > 0 } type ? type : CustomizerGeneralVO.GeneralPrices,
            PriceName = reply.price_name ?? "",
            ApartmentId = reply.apartment_id ?? "",
        };
        restoreCustomer = () =>
        {
            // A configuration loaded meanwhile has brought its own customer.
            if (ReferenceEquals(customizerModel.General, after))
                customizerModel.General = before;
        };
    }

    protected void RestoreCustomer() => restoreCustomer?.Invoke();
}
