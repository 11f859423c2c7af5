namespace Kestrova.Framework.StateMachine;

/// <summary>Which templates make up each screen of the lobby or of a promotion.</summary>
public sealed record StateMachineData
{
    public const string LobbyPath = "LobbyStates";
    public const string DefaultPromotionPath = "DefaultPromotionStates";

    /// <summary>The side menu of the states that show one.</summary>
    public StatePrefab? Menu { get; init; }

    /// <summary>Of two entries for one state, the first counts.</summary>
    public IReadOnlyList<State> States { get; init; } = [];

    public static string PromotionPath(string? promotionId) => $"{promotionId}/PromotionStates";

    /// <summary>This data, with whatever it leaves open taken from <paramref name="defaults"/>.</summary>
    public StateMachineData Over(StateMachineData defaults) =>
        new() { Menu = Menu ?? defaults.Menu, States = [.. States, .. defaults.States] };
}
