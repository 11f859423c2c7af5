/*
 * Swaps the questionnaire's sub-screens inside one panel. Each method that shows a sub-screen
 * creates the object for a configured type, passes it to Replace, which removes the old one, then
 * uses Take to find and fill its view before showing it. Take reads the object that Replace has
 * just stored, so the two must run in that order. LeadAdquisitionMediator decides which screen
 * comes next.
 */
using com.kestrova.model.assets;
using com.kestrova.model.vo.leads;

namespace com.kestrova.view.screen;

/// <summary>The buyer's questionnaire: the project's picture beside a panel that shows one sub-screen at a time.</summary>
public sealed class LeadAdquisitionScreen : View
{
    /// <summary>Followed by a screen's type, the path of its template.</summary>
    internal const string TemplateFolder = "leads/";

    /// <summary>
    /// Null between Replace and Take, and after a type that no case matched.
    /// </summary>
    ILeadScreen? _currentScreen;
    SceneObject? _currentObject;

    [Inject] public PrefabsModel prefabsModel { get; set; } = null!;

    public required Button exitButton { get; init; }
    public required Image bkgImage { get; init; }

    /// <summary>Holds the sub-screen.</summary>
    public required SceneObject panel { get; init; }

    public Signal exitButtonTouchedSignal { get; } = new();

    public void Init(Texture? bkgTexture)
    {
        bkgImage.Texture = bkgTexture;
        exitButton.Clicked += exitButtonTouchedSignal.Dispatch;
    }

    public void Show() => Object.Active = true;

    public void Hide() => Object.Active = false;

    /// <param name="first">The first flat screen, if there is one; a main screen that is itself the form shows this.</param>
    public void ShowMainScreen(LeadsMainScreenVO main, IFlatScreenVO? first)
    {
        Show();
        Replace(prefabsModel.GetPromotionPrefab(main.type, PromotionPrefabNames.LEAD_SCREEN_FLAT_USER_DATA, panel));
        // The form case needs both the type and a form in first; a form type with null or a rooms
        // screen falls through to the exception.
        _currentScreen = main.type switch
        {
            LeadsConfig.leadMainFlatPricesCombined => Take<LeadMainFlatPricesCombined>(view => view.OfferFlat(first is not null)),
            LeadsConfig.leadMainFlatOnly => Take<LeadMainFlatOnly>(),
            LeadsConfig.leadMainPricesOnly => Take<LeadMainPricesOnly>(),
            LeadsConfig.leadScreenFlatUserData when first is LeadsFlatUserDataScreenVO form =>
                Take<LeadFlatUserDataView>(view => view.Init(form)),
            _ => throw new InvalidOperationException("ShowMainScreen didn't find type:" + main.type),
        };
        _currentScreen.Show();
    }

    /// <param name="isLast">The last screen offers no way on.</param>
    public void ShowFlatScreen(IFlatScreenVO flat, bool isLast = false)
    {
        // A missing template is let through as null, so that an unknown type gets as far as the
        // exception that names it.
        Replace(ResourceCatalog.Load<Template>(TemplateFolder + flat.type)?.Instantiate(panel));
        _currentScreen = flat switch
        {
            LeadsFlatTypeScreenVO rooms => Take<LeadFlatRoomsView>(view => view.Init(rooms, isLast)),
            LeadsFlatQuestionsScreenVO questions => Take<LeadFlatQuestionsView>(view => view.Init(questions, isLast)),
            LeadsFlatTickersScreenVO tickers => Take<LeadFlatTickersView>(view => view.Init(tickers, isLast)),
            LeadsFlatUserDataScreenVO form => Take<LeadFlatUserDataView>(view => view.Init(form)),
            _ => throw new InvalidOperationException("ShowFlatScreen didn't find type:" + flat.type),
        };
        _currentScreen.Show();
    }

    /// <param name="form">What the buyer is asked for.</param>
    public void ShowPriceScreen(LeadsPriceScreenVO? prices, UserDataVO form)
    {
        // Checked before Replace, so that the screen already on show stays when the prices are
        // missing or of another type.
        if (prices?.type != LeadsConfig.leadScreenPricesUserData)
        {
            Log.Warning($"There is no prices screen of the type \"{prices?.type}\".");
            return;
        }

        Replace(ResourceCatalog.Template(TemplateFolder + prices.type).Instantiate(panel));
        _currentScreen = Take<LeadPricesUserDataView>(view => view.Init(form));
        _currentScreen.Show();
    }

    /// <summary>
    /// The caller has already created next as the argument, so both objects exist briefly until the
    /// old one is destroyed.
    /// </summary>
    void Replace(SceneObject? next)
    {
        _currentScreen?.Hide();
        // An object whose type matched no case left no _currentScreen to hide, so it has to be
        // destroyed directly.
        _currentObject?.DestroyNow();
        (_currentScreen, _currentObject) = (null, next);
    }

    T Take<T>(Action<T>? init = null) where T : View, ILeadScreen
    {
        _currentObject!.Out(out T view);
        init?.Invoke(view);
        return view;
    }
}
