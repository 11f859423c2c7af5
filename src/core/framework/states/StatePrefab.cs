namespace Kestrova.Framework.StateMachine;

/// <summary>One template of a state, known by its name.</summary>
public sealed record StatePrefab(Template Prefab)
{
    public static implicit operator StatePrefab(Template prefab) => new(prefab);
}
