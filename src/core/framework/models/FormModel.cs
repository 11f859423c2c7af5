/*
 * Posts a lead form to the server. Send completes the caller's fields with the form type, device,
 * client and subject; Subject takes the open promotion first, then the coming-soon tile, then the
 * lobby.
 */
using Kestrova.CoreTech.Configuration;
using Kestrova.CoreTech.DataContracts;
using Kestrova.CoreTech.DataContracts.Impl;
using Kestrova.CoreTech.HttpConnection.Impl;
using Kestrova.CoreTech.Promises.Impl;
using Kestrova.Framework.Models.Data;

namespace Kestrova.Framework.Models.Impl;

public sealed class FormModel : IFormModel
{
    [Inject] public required IUserModel UserModel { get; init; }
    [Inject] public required IApplicationModel ApplicationModel { get; init; }
    [Inject] public required FormService<FormResponseData> FormService { get; init; }

    public Promise Send(FormType formType, IDictionary<string, string> formData)
    {
        // These entries go into the caller's own dictionary, replacing what it held under the same
        // keys, and remain there after the call. RequestInfo, for example, is sent as requestinfo.
        formData["type"] = formType.ToString().ToLowerInvariant();
        formData["device_id"] = UserModel.ApiToken;
        formData["client"] = Configuration.Client;
        (formData["promotion"], formData["promotion_id"]) = Subject();
        return new PromiseWrapper<FormResponseData>(FormService.Call(Configuration.FormUrl, HttpMethod.Post, formData));
    }

    (string Name, string Id) Subject()
    {
        // A promotion file whose id no tile bears must not cost the lead.
        if (ApplicationModel.CurrentPromotion is { Id: { } id })
            return (ApplicationModel.GetPromotionTile(id) is { } tile ? NameOf(tile) : id, id);
        // Also reached when a promotion is open but its id is null.
        if (ApplicationModel.CurrentComingSoonPromotionTile is { } comingSoon)
            return (NameOf(comingSoon), comingSoon.Id ?? "");
        return ("Lobby", "lobby");
    }

    static string NameOf(IPromotionTile tile) => $"{tile.Title} - {tile.Description}";
}
