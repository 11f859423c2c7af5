/*
 * Sets up the language switch, passes the language chosen there on to languageSelectedSignal, and
 * clears the buttons' handlers when it is removed.
 */
namespace com.kestrova.customizer.mediator;

public sealed class TranslationsMediator : Mediator
{
    [Inject] public required TranslationsComponent View { get; init; }
    [Inject] public required LanguageSelectedSignal languageSelectedSignal { get; init; }

    protected override void OnRegister()
    {
        View.Init();
        View.LanguageButtonSelected.Listen(this, LanguageSelected);
    }

    protected override void OnRemove() => View.Dispose();

    void LanguageSelected(string language) => languageSelectedSignal.Dispatch(language);
}
