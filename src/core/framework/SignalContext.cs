using Kestrova.Framework.StateMachine;
using Kestrova.Framework.StateMachine.Factory;
using Kestrova.Framework.StateMachine.Impl;
using Larkspire.Framework;

namespace Kestrova.Framework;

/// <summary>
/// The base of the application's context: it binds the scene's canvas manager and ends its start with the start signal.
/// </summary>
public abstract class SignalContext(ContextRoot contextView) : Context(contextView)
{
    /// <summary>Null when no active object on or beneath the root has one.</summary>
    public CanvasManager? CanvasManager { get; private set; }

    /// <summary>Gives every holder of this type a view, and that view a mediator.</summary>
    public void Bind<TPrefab, TView, TMediator>()
        where TPrefab : PrefabBehaviour
        where TView : PropertiesView<TPrefab>, new()
        where TMediator : Mediator
    {
        Bind<TPrefab, TView>();
        Mediators.Bind<TView, TMediator>();
    }

    /// <summary>Gives every holder of this type a view that has no mediator.</summary>
    public void Bind<TPrefab, TView>() where TPrefab : PrefabBehaviour where TView : PropertiesView<TPrefab>, new() =>
        PropertiesBinder.Instance.Bind<TPrefab, TView>();

    /// <summary>
    /// Lets every holder of this type go without a view, as one does whose pieces the view around it uses. A holder that is
    /// bound neither way stops its template when it is instantiated.
    /// </summary>
    public void BindWithoutView<TPrefab>() where TPrefab : PrefabBehaviour => PropertiesBinder.Instance.BindWithoutView<TPrefab>();

    protected override void BindRoot()
    {
        base.BindRoot();
        CanvasManager = Root.GetBelow<CanvasManager>();
        if (CanvasManager is not null)
            Injector.Value(CanvasManager);
    }

    protected override void mapBindings() => Scan("com.kestrova");

    protected override void Launch() => Injector.Get<StartSignal>().Dispatch();
}
