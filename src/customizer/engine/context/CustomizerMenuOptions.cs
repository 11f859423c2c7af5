/*
 * Gives the main menu entries text keys equal to their own identifiers through nameof, so renaming
 * a constant also changes its value.
 */
namespace com.kestrova.customizer.configuration;

/// <summary>The entries of the main menu.</summary>
public static class CustomizerMenuOptions
{
    public const string NEW_CONFIG = nameof(NEW_CONFIG);
    public const string SAVE_CONFIG = nameof(SAVE_CONFIG);
    public const string LOAD_CONFIG = nameof(LOAD_CONFIG);
    public const string LOAD_CODE_CONFIG = nameof(LOAD_CODE_CONFIG);
    public const string SHARE_CONFIG = nameof(SHARE_CONFIG);
}
