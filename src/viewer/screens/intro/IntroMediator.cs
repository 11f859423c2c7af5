/*
 * Loads the intro's picture from local storage, hands it to IntroScreen and keeps it in the model,
 * where LeadAdquisitionMediator finds its background. The view starts hidden and is switched
 * through OnShow and OnHide; its two signals lead to the orbit view or back to the lobby.
 */
using com.kestrova.service;
using com.kestrova.view.screen;

namespace com.kestrova.view.mediator;

/// <summary>Owns the intro's picture, which it lends to other screens through the model.</summary>
public sealed class IntroMediator() : ScreenMediator(ButtonType.INTRO_VIEW)
{
    const string PictureName = "renderIntro.jpg";

    [Inject] public required IntroScreen view { get; init; }
    [Inject] public required IAppModel appModel { get; init; }
    [Inject] public required LocalStorageService localStorageService { get; init; }
    [Inject] public required BackToLobbySignal backToLobbySignal { get; init; }

    protected override void OnRegister()
    {
        appModel.renderIntroTexture = localStorageService.LoadImageFromDisc(PictureName, TextureFormat.Rgb, 2048, mipmap: false);
        view.Init(appModel.renderIntroTexture);
        // A null datos_promocion falls back to the contact's promotion_name, but an empty one is
        // kept and leaves the title blank.
        view.Describe(appModel.datos_promocion ?? appModel.contactVO?.promotion_name, appModel.descripcion);
        view.Hide();
        view.startButtonTouchedSignal.Listen(this, StartButtonTouched);
        view.backToLobbySignal.Listen(this, BackToLobbyTouched);
    }

    /// <summary>
    /// Releases the texture from OnRegister, so nothing may draw it once this mediator is removed.
    /// </summary>
    protected override void OnRemove() => appModel.renderIntroTexture?.Dispose();

    protected override void OnShow() => view.Show();

    protected override void OnHide() => view.Hide();

    void StartButtonTouched() => FadeTo(ButtonType.ORBIT_VIEW);

    void BackToLobbyTouched() => backToLobbySignal.Dispatch();
}
