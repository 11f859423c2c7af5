namespace Kestrova.Framework.StateMachine.Factory;

/// <summary>Holds the one factory of the run.</summary>
public static class PropertiesBinder
{
    static PropertiesBinder() => RunState.OnReset(() => Instance = new BehaviourFactory());

    public static IBehaviourFactory Instance { get; private set; } = new BehaviourFactory();
}
