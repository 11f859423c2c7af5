/*
 * Execute is empty, so running this command changes no state.
 */
namespace Kestrova.Framework.Commands;

/// <inheritdoc cref="SetPromotionOfflineModeCommand"/>
public sealed class SetCustomizerOfflineModeCommand : Command
{
    public override void Execute()
    {
    }
}
