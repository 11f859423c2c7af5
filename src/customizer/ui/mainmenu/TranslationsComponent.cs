/*
 * Turns a press on a language button into LanguageButtonSelected, carrying that language. Init
 * marks the current language once and wires both buttons; a press changes no marks by itself.
 */
using com.kestrova.model;

namespace com.kestrova.customizer.view;

/// <summary>The language switch. Only the language that is not the current one can be touched.</summary>
public sealed class TranslationsComponent : View
{
    public required Button SpanishButton { get; init; }
    public required Button EnglishButton { get; init; }

    public Signal<string> LanguageButtonSelected { get; } = new();

    public void Init()
    {
        // Returning here leaves both buttons without handlers, so they raise nothing where
        // translation is off.
        if (!IsTranslationEnabled)
            return;

        SetTranslationButtonEnabled(SpanishButton, CurrentLanguage == TranslationLanguage.Spanish);
        SetTranslationButtonEnabled(EnglishButton, CurrentLanguage == TranslationLanguage.English);
        SpanishButton.Clicked += SpanishButtonPressed;
        EnglishButton.Clicked += EnglishButtonPressed;
    }

    public void SpanishButtonPressed() => LanguageButtonSelected.Dispatch(TranslationLanguage.Spanish);

    public void EnglishButtonPressed() => LanguageButtonSelected.Dispatch(TranslationLanguage.English);

    public static void SetTranslationButtonEnabled(Button button, bool isSelected)
    {
        button.Interactable = !isSelected;
        // The mark is optional: a button without a Choice is still enabled or disabled, just not
        // marked.
        button.Object.Get<Choice>()?.IsChosen = isSelected;
    }

    public void Dispose()
    {
        SpanishButton.ClearListeners();
        EnglishButton.ClearListeners();
    }
}
