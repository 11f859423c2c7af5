/*
 * Gives the codes that serve both as the keys of a translation pair and as the values of
 * TranslationModel.CurrentLanguage.
 */
namespace com.kestrova.model;

public static class TranslationLanguage
{
    public const string Spanish = "es";
    public const string English = "en";
}
