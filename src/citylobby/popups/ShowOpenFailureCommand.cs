using com.kestrova.lobby.view;

namespace com.kestrova.lobby.command;

/// <summary>Tells the user why they are back in the lobby instead of in the project that they chose.</summary>
public sealed class ShowOpenFailureCommand : Command
{
    [Inject] public required string message { get; init; }
    [Inject] public required SceneObject contextView { get; init; }

    public override void Execute() => contextView.Holding(PopupTemplates.OpenFailure(message));
}
