using AppAssetsCode.Properties.Customizer;
using AppAssetsCode.Properties.Lobby;
using AppAssetsCode.Properties.Promotion;
using Kestrova.Application;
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

    [Fact]
    public void Every_holder_of_the_app_is_bound_to_its_view_or_meant_to_go_without()
    {
        using var app = TestApp.Start();
        app.Server.Hold("init.php");
        app.WaitFor(() => Context.First is ApplicationContext);
        var factory = (BehaviourFactory)PropertiesBinder.Instance;

        var holders = typeof(ApplicationContext).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(PrefabBehaviour)) && !type.IsAbstract).ToList();
        string[] faults =
        [
            .. holders.Where(holder => !viewless.ContainsKey(holder) && factory.ViewOf(holder) is null)
                .Select(holder => $"{holder.Name} has no view: bind it in {nameof(ApplicationContext)}."),
            .. holders.Where(holder => viewless.ContainsKey(holder) && (factory.ViewOf(holder) is not null || !factory.IsBound(holder)))
                .Select(holder => $"{holder.Name} is listed here as going without a view, but is bound to {factory.ViewOf(holder)?.Name ?? "nothing"}."),
        ];

        Assert.Empty(faults);
        Assert.All(viewless.Keys, holder => Assert.Contains(holder, holders));
    }
}
