namespace Kestrova.Framework.Commands;

/// <summary>Changes nothing: whatever has been opened once stays on the device anyway.</summary>
public sealed class SetPromotionOfflineModeCommand : Command
{
    public override void Execute()
    {
    }
}
