using com.kestrova.lobby.model;

namespace com.kestrova.controller;

/// <summary>Hands over to the customizer. The next project to be opened starts at its orbit view.</summary>
public sealed class OpenCustomizerCommand : Command
{
    [Inject] public required SceneObject contextView { get; init; }
    [Inject] public required LobbyModel LobbyModel { get; init; }

    public override void Execute()
    {
        Retain();
        LobbyModel.CustomizerOpened = true;
        Stage.Find(EventSystem.ObjectName)?.Active = false;
        // What the window shows stays over the scenes on the way, until the customizer's loading screen fades in under it.
        Crossfade.Hold();
        Stage.Load(Configuration.CUSTOMIZER_SCENE_NAME).Then(_ =>
        {
            contextView.Destroy();
            Release();
        });
    }
}
