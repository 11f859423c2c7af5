using Larkspire.Framework;

namespace Kestrova.Framework.StateMachine.Factory;

/// <summary>Knows which view belongs beside which property holder.</summary>
public interface IBehaviourFactory
{
    /// <exception cref="ArgumentException">The holder type has a view already, or is bound without one.</exception>
    void Bind<TPrefab, TView>() where TPrefab : PrefabBehaviour where TView : PropertiesView<TPrefab>, new();

    /// <summary>Lets a holder go without a view: one whose pieces the view of the holder around it uses.</summary>
    /// <exception cref="ArgumentException">The holder type is bound already.</exception>
    void BindWithoutView<TPrefab>() where TPrefab : IPrefabBehaviour;

    /// <summary>Adds the view of every holder on and beneath the object, active or not, by the holder's exact type.</summary>
    /// <exception cref="InvalidOperationException">A holder is bound neither to a view nor without one; no view is added then.</exception>
    void AddBehaviours(SceneObject instance);

    /// <summary>Whether every holder on and beneath the object, active or not, can be given its view.</summary>
    /// <exception cref="InvalidOperationException">A holder is bound neither to a view nor without one; the message names it.</exception>
    void Check(SceneObject instance);
}
