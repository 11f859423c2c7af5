/*
 * Holds the open promotion and what is selected within it, and answers menu, contact and legal
 * lookups from it or from the lobby's data in the other half of the class. LoadPromotion sets
 * CurrentPromotion once the answer has arrived, and ClosePromotion clears it along with the state
 * that belongs to it. The lookups test CurrentPromotion on every call, so they switch source as
 * soon as it changes.
 */
using Kestrova.Application.Views.Promotion.Component;
using Kestrova.CoreTech.DataContracts;
using Kestrova.CoreTech.DataContracts.Impl;
using Kestrova.CoreTech.Extension;
using Kestrova.CoreTech.HttpConnection.Impl;
using Kestrova.CoreTech.Promises.Impl;
using Kestrova.Framework.Models.Types;

namespace Kestrova.Framework.Models.Impl;

// The open promotion, and what falls back on the lobby while there is none.
public sealed partial class ApplicationModel
{
    [Inject] public required PromotionService<Promotion> PromotionService { get; init; }

    public Promotion? CurrentPromotion { get; private set; }
    public bool IsPromotionSelected => CurrentPromotion is not null;
    public string? CurrentRenderImage { get; private set; }
    public IPanoramicRoom? CurrentRoom { get; private set; }
    public StateType ScreenBeforePanoramic { get; set; }
    public StateType CurrentMaximizedView { get; set; }

    public ModelView? CurrentModel
    {
        get => field.OrNull();
        private set;
    }

    public IMenuOption? CurrentMenuOption
    {
        // The first read after null picks the first entry of the menu in force and keeps it. A
        // later change of promotion does not move the mark, so whoever changes it must set null
        // again. With an empty menu the result stays null and is looked up anew on the next read.
        get => field ??= GetMenuItems().FirstOrDefault();
        set;
    }

    /// <summary>
    /// While a promotion is open its settings alone decide, even if they give null.
    /// </summary>
    public string? LegalUrl => CurrentPromotion is null ? LobbySettings?.LegalUrl : CurrentPromotion.Settings?.LegalUrl;

    /// <summary>
    /// Here a missing or empty text in the promotion gives way to the lobby's.
    /// </summary>
    public string? PrivacyPolicy =>
        CurrentPromotion?.Settings?.PrivacyPolicy is { Length: > 0 } own ? own : LobbySettings?.PrivacyPolicy;

    /// <summary>
    /// CurrentPromotion is replaced only when the call succeeds; until then, and after a failure,
    /// the earlier value stays.
    /// </summary>
    public Promise LoadPromotion(string promotionUrl) => new PromiseWrapper<Promotion>(
        PromotionService.Call(promotionUrl, HttpMethod.Get, null).Then(promotion => CurrentPromotion = promotion));

    public void ClosePromotion()
    {
        CurrentPromotion = null;
        CurrentModel = null;
        CurrentRoom = null;
        // Makes the next read pick from the lobby's menu, as CurrentPromotion is null by then.
        CurrentMenuOption = null;
        ScreenBeforePanoramic = StateType.None;
    }

    public IReadOnlyList<IMenuOption> GetMenuItems() => CurrentPromotion?.GetPromotionMenu() ?? LobbyMenuItems;

    public IReadOnlyList<IContactData> GetContactItems() => CurrentPromotion?.ContactItems ?? LobbyContactItems;

    public IContactData? GetContactData(ContactType contactType) => GetContactItems().FirstOrDefault(item => item.Type == contactType);

    public void SetPanoramicRoom(INavigationPoint point) => CurrentRoom = FindRoom(point.Id);

    public void SetPanoramicRoom(IAerialNavigationPoint point) => CurrentRoom = FindRoom(point.Id);

    public void SetPanoramicRoom(IPanoramicRoom? room) => CurrentRoom = room;

    public IPanoramicCategory? GetPanoramicCategory(string? roomId) => CurrentPromotion?.PanoramicData?.Categories
        .FirstOrDefault(category => category.Id == roomId || category.Rooms.Any(room => room.Id == roomId));

    public void SetCurrentModel(ModelView? modelView) => CurrentModel = modelView;

    public void SetRenderImage(string? renderImageId) => CurrentRenderImage = renderImageId + AssetExtension.OpaqueImage;

    /// <summary>
    /// The category is found first, then the room in it. If category "a" holds rooms "r1" and "r2",
    /// the id "a" passes the first test for every room and so gives "r1", while "r2" gives that
    /// room itself. An unknown id gives null, which clears CurrentRoom in the callers above.
    /// </summary>
    IPanoramicRoom? FindRoom(string? id) =>
        GetPanoramicCategory(id) is { } category ? category.Rooms.FirstOrDefault(room => category.Id == id || room.Id == id) : null;
}
