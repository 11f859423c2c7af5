using com.kestrova.view.screen;

namespace com.kestrova.controller;

/// <summary>Destroys the building and clears the sky.</summary>
public sealed class UnloadAssetBundleCommand : Command
{
    public override void Execute()
    {
        OrbitScreen.model3d?.Destroy();
        RenderSettings.Sky = null;
    }
}
