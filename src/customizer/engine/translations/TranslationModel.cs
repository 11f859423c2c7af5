using System.Diagnostics.CodeAnalysis;
using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.model;

/// <summary>The customizer is written in Spanish; this is its table of English texts, and the language that it shows.</summary>
public static class TranslationModel
{
    static Dictionary<string, string> translations = [];

    static TranslationModel() => RunState.OnReset(() =>
    {
        Init();
        IsTranslationEnabled = false;
        CurrentLanguage = TranslationLanguage.Spanish;
    });

    /// <summary>Whether the promotion has translations and they have been loaded.</summary>
    public static bool IsTranslationEnabled { get; set; }

    public static string CurrentLanguage { get; set; } = TranslationLanguage.Spanish;

    /// <summary>Whether English is both chosen and available.</summary>
    public static bool ShowsEnglish => IsTranslationEnabled && CurrentLanguage == TranslationLanguage.English;

    /// <summary>The member of the translations document that holds its pairs.</summary>
    public const string TranslationsKey = "translations";

    /// <summary>Empties the table.</summary>
    public static void Init() => translations = [];

    /// <summary>Adds an array of pairs of "es" and "en". A later pair replaces an earlier one; half a pair is skipped.</summary>
    public static void Populate(DataNode translationsJson)
    {
        foreach (var pair in TypedNode.Forgiving(translationsJson).AsArray())
        {
            if (pair.ReadText(TranslationLanguage.Spanish) is { } spanish && pair.ReadText(TranslationLanguage.English) is { } english)
                translations[spanish] = english;
        }
    }

    /// <summary>The text to show. One that is not in the table is also looked up without its last character, such as a colon.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? Translate(string? text)
    {
        if (string.IsNullOrEmpty(text) || CurrentLanguage != TranslationLanguage.English)
            return text;
        if (translations.TryGetValue(text, out var english))
            return english;
        return text.Length < 2 ? text : translations.GetValueOrDefault(text[..^1], text);
    }
}
