/*
 * Starts the app, waits for its first context and then checks by reflection and by building that
 * its screens are complete. One test asks the binder's factory about every concrete holder in the
 * app's assembly; the other builds the templates named by the lobby and default promotion state
 * data. Both collect their faults as text and assert once, so a single run names every holder or
 * template that fails.
 */
using AppAssetsCode.Properties.Customizer;
using AppAssetsCode.Properties.Lobby;
using AppAssetsCode.Properties.Promotion;
using Kestrova.Application;
using Kestrova.Application.Views;
using Kestrova.Framework;
using Kestrova.Framework.StateMachine;
using Kestrova.Framework.StateMachine.Factory;
using Kestrova.Wiring;
using Larkspire.Framework;

namespace Kestrova.Tests.App;

public sealed class HolderBindingTests
{
    // The holders that go without a view of their own, and why.
    static readonly Dictionary<Type, string> viewless = new()
    {
        [typeof(InfoPointProperties)] = "an info point is a bare dot with no pieces to fill",
        [typeof(CustomizerPreloaderProperties)] = "the customizer shows its own loading screen, so nothing drives this one",
        [typeof(LobbyOverlayProperties)] = "the lobby top bar's view plays the welcome sheet itself",
        [typeof(LobbyContactProperties)] = "no template holds one: the lobby's contact panel is a ContactProperties",
        [typeof(LobbyShareProperties)] = "no template holds one: the lobby's share panel is a SocialNetworkProperties",
    };

    /// <summary>
    /// Checks both ways: an unlisted holder needs a view, and a listed one must be bound yet have
    /// none. A holder that gains a view therefore fails here until it leaves the list.
    /// </summary>
    [Fact]
    public void Every_holder_of_the_app_is_bound_to_its_view_or_meant_to_go_without()
    {
        using var app = TestApp.Start();
        app.Server.Hold("init.php");
        app.WaitFor(() => Context.First is ApplicationContext);
        // Read only after the wait, once the application's context is in place; the cast fails the
        // test if another kind of binder is installed.
        var factory = (BehaviourFactory)PropertiesBinder.Instance;

        var holders = typeof(ApplicationContext).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(PrefabBehaviour)) && !type.IsAbstract).ToList();
        string[] faults =
        [
            .. holders.Where(holder => !viewless.ContainsKey(holder) && factory.ViewOf(holder) is null)
                .Select(holder => $"{holder.Name} has no view: declare it with its screen."),
            .. holders.Where(holder => viewless.ContainsKey(holder) && (factory.ViewOf(holder) is not null || !factory.IsBound(holder)))
                .Select(holder => $"{holder.Name} is listed here as going without a view, but is bound to {factory.ViewOf(holder)?.Name ?? "nothing"}."),
        ];

        Assert.True(faults.Length == 0, string.Join('\n', faults));
        // Catches entries the checks above pass over, such as a listed type that is abstract or no
        // longer a holder.
        Assert.All(viewless.Keys, holder => Assert.Contains(holder, holders));
    }

    [Fact]
    public void Every_template_of_the_states_of_every_context_can_be_made()
    {
        using var app = TestApp.Start();
        app.Server.Hold("init.php");
        app.WaitFor(() => Context.First is SignalContext);

        var data = new[] { StateMachineData.LobbyPath, StateMachineData.DefaultPromotionPath }
            .Select(path => (Path: path, Data: ResourceCatalog.Load<StateMachineData>(path)!)).ToList();
        // Pairs each template with its data path and state, or "menu" for the menu's own, so that
        // a fault tells where the template is used.
        var templates = data
            .SelectMany(each => each.Data.States.SelectMany(state => state.Prefabs.Select(listed => ($"{each.Path} {state.Type}", listed.Prefab)))
                .Append(($"{each.Path} menu", each.Data.Menu!.Prefab)))
            .ToList();
        // Fault gives null for a template that builds, and OfType drops the nulls.
        string[] faults = [.. templates.Select(each => Fault(each.Item1, each.Prefab)).OfType<string>()];

        // Named in full, as the list that Assert.Empty prints is cut after a few dozen characters.
        Assert.True(faults.Length == 0, string.Join('\n', faults));
        // An empty list would have no faults either, so the lobby's template has to be among those
        // tried.
        Assert.Contains(templates, each => each.Prefab.Name == PrefabNames.View_Lobby);
    }

    /// <summary>
    /// Turns any exception into a line of text, so one broken template does not keep the rest from
    /// being tried.
    /// </summary>
    static string? Fault(string state, Template template)
    {
        try
        {
            PrefabObject.Build(template);
            return null;
        }
        catch (Exception problem)
        {
            return $"{state}: {problem.Message}";
        }
    }
}
