/*
 * Holds the parts of the loading screen, set by LoadingTemplates and changed by
 * ApplicationPreloaderView.
 */
namespace AppAssetsCode.Properties.Lobby;

public sealed class ApplicationPreloaderProperties : PrefabBehaviour
{
    public required Label Title { get; init; }
    public required Label SubTitle { get; init; }
    public required Label Percentage { get; init; }
    public required Image ProgressImage { get; init; }
    /// <summary>
    /// Hidden until a failure, when it takes the place of the cancel button.
    /// </summary>
    public required Button RetryButton { get; init; }

    /// <summary>Ends the loading; offered while it runs.</summary>
    public required Button CancelButton { get; init; }
}
