/*
 * Drives the state machine with small made-up screens and checks which objects end up on which
 * layer. A test describes its states with Use, moves with Go, and compares the text that Go
 * returns. Holders placed in the templates report through their mediator into the list heard,
 * which tells a newly built part from one that was kept. Other tests instantiate templates
 * directly, to check how holders are matched with views, or feed the history and the canvases
 * without any screens.
 */
using Kestrova.Framework;
using Kestrova.Framework.Models.Types;
using Kestrova.Framework.StateMachine;
using Kestrova.Framework.StateMachine.Impl;
using Kestrova.Wiring;
using Larkspire.Framework;
using static Kestrova.Framework.Models.Types.StateType;

namespace Kestrova.Tests.Core;

public class StateMachineTests : CoreRig
{
    /// <summary>
    /// Carries the callback through which a test hears of its mediator. Heard may be left null, and
    /// then the mediator stays silent.
    /// </summary>
    class Holder : PrefabBehaviour
    {
        public Action<string>? Heard { get; init; }
    }

    /// <summary>
    /// Derives from Holder but is bound without a view, to show that the binding of the base type
    /// is not applied to it.
    /// </summary>
    sealed class ViewlessHolder : Holder;

    sealed class UnboundHolder : PrefabBehaviour;

    sealed class HolderView : PropertiesView<Holder>;

    sealed class HolderMediator : TransitionStateMediator
    {
        [Inject] public required HolderView View { get; init; }

        /// <summary>
        /// Runs when a transition keeps the part that is already there, whereas OnRegister runs
        /// once for a newly built one.
        /// </summary>
        public override void OnEnterState() => View.Prefab.Heard?.Invoke($"{Object.Name} kept");

        protected override void OnRegister() => View.Prefab.Heard?.Invoke($"{Object.Name} registered");
    }

    readonly List<string> heard = [];

    public StateMachineTests()
    {
        // Start has to come first, because the bindings go into the context that it sets up.
        // ClearScreens then removes what the start has shown, so that Go lists only the screens of
        // the test.
        Start();
        ((SignalContext)Context.First!).Bind<Holder, HolderView, HolderMediator>();
        ((SignalContext)Context.First!).BindWithoutView<ViewlessHolder>();
        StateMachine.ClearScreens();
    }

    /// <summary>
    /// An empty name is replaced by that of the template, which is why a Part("") in the template
    /// "Bar" reports as "Bar registered".
    /// </summary>
    SceneObject Part(string name) => new SceneObject(name).With(new Holder { Heard = heard.Add });

    void Use(params State[] states) => StateMachine.Initialize(new StateMachineData { Menu = Blank("Side menu"), States = states });

    /// <summary>
    /// Requests the state, lets one step pass, and lists what stands on each layer, in the order of
    /// the enum, as in "Screen/Tiles, Popup/Form". Previous_State goes back.
    /// </summary>
    string Go(StateType state)
    {
        StateMachine.TransitionToState(state);
        stage.Step();
        return string.Join(", ", Enum.GetValues<ScreenLayer>().SelectMany(layer => Layer(layer).Select(name => $"{layer}/{name}")));
    }

    /// <summary>
    /// Contact, Main and then two overlays end with Main as previous and Contact set aside as
    /// stable. One step back from there makes Main current and moves Contact from stable to
    /// previous, leaving None. Asking for the current state again changes nothing, and going from
    /// an overlay to an ordinary state drops the stable one.
    /// </summary>
    [Theory]
    [InlineData(new[] { Lobby_Main, Lobby_Contact, Previous_State, Previous_State }, Lobby_Main, Lobby_Main, None)]
    [InlineData(new[] { Lobby_Main, Lobby_Contact, Lobby_Contact }, Lobby_Contact, Lobby_Main, None)]
    [InlineData(new[] { Lobby_Contact, Lobby_Main, DataProtection, PrivacyPolicy }, PrivacyPolicy, Lobby_Main, Lobby_Contact)]
    [InlineData(new[] { Lobby_Contact, Lobby_Main, DataProtection, PrivacyPolicy, Previous_State }, Lobby_Main, Lobby_Contact, None)]
    [InlineData(new[] { Lobby_Main, DataProtection, Previous_State }, Lobby_Main, Lobby_Main, None)]
    [InlineData(new[] { Lobby_Main, Lobby_Contact, DataProtection, Lobby_Office }, Lobby_Office, DataProtection, None)]
    public void History_leads_back_through_overlays(StateType[] requests, StateType current, StateType previous, StateType stable) =>
        Assert.Equal(new(current, previous, stable), requests.Aggregate(new StateHistory(), (past, next) => past.After(next)));

    [Fact]
    public void A_transition_keeps_shared_templates_swaps_the_rest_and_rebuilds_the_menu()
    {
        var bar = new Template("Bar", () => Part(""));
        // The first state names bar twice, yet one Bar is expected. The second puts it on the
        // Popup layer, yet it stays on Screen, because a kept part is not moved.
        Use(
            new State(Lobby_Main, ScreenLayer.Screen, bar, bar, Blank("Tiles")) { ShowMenu = true },
            new State(Lobby_Contact, ScreenLayer.Popup, bar, Blank("Form")),
            new State(Promotion_Orbit, ScreenLayer.Layer3d, Blank("Tiles")));

        Assert.Equal("Screen/Bar, Screen/Tiles, Menu/Side menu", Go(Lobby_Main));
        Assert.Equal("Screen/Bar, Popup/Form", Go(Lobby_Contact));
        Assert.Equal(["Bar registered", "Bar kept"], heard);
        Assert.Equal("Screen/Bar, Screen/Tiles, Menu/Side menu", Go(Previous_State));

        StateMachine.ShowPreloader();
        // Lobby_Office has no entry in Use, so the screens stay as they are and the preloader
        // stays up with them.
        Assert.Equal("Screen/Bar, Screen/Tiles, Menu/Side menu, Popup/Preloader", Go(Lobby_Office));
        // The two "Tiles" are separate templates that share a name, so the old one leaves Screen
        // and a new one is built on Layer3d.
        Assert.Equal("Layer3d/Tiles", Go(Promotion_Orbit));
    }

    [Fact]
    public void An_overlay_can_leave_a_form_as_it_is()
    {
        Use(
            new State(Lobby_Main, ScreenLayer.Screen, Blank("Tiles")),
            new State(Lobby_Contact, ScreenLayer.Popup, new Template("Form", () => Part(""))) { KeepsLowerLayers = true },
            new State(PrivacyPolicy, ScreenLayer.Alert, Blank("Policy")) { KeepsLowerLayers = true });
        Go(Lobby_Main);
        Go(Lobby_Contact);

        Assert.Equal("Screen/Tiles, Popup/Form, Alert/Policy", Go(PrivacyPolicy));
        Assert.Equal("Screen/Tiles, Popup/Form", Go(Previous_State));
        Assert.Equal("Screen/Tiles", Go(Previous_State));
        // Going to the policy reports nothing for the form. "Form kept" comes on the way back, and
        // the lack of a second "registered" proves that it was not rebuilt.
        Assert.Equal(["Form registered", "Form kept"], heard);
    }

    [Fact]
    public void A_screen_may_send_the_user_on_while_it_is_being_built()
    {
        // The callback fires from OnRegister, so the second transition begins inside the first.
        // The later request must win, with neither the orbit nor its menu left behind.
        var detour = new Holder { Heard = _ => StateMachine.TransitionToState(Promotion_Intro) };
        var orbit = new Template("Orbit", () => new SceneObject("").With(detour));
        Use(
            new State(Promotion_Orbit, ScreenLayer.Layer3d, orbit) { ShowMenu = true },
            new State(Promotion_Intro, ScreenLayer.Screen, Blank("Intro")));

        Assert.Equal("Screen/Intro", Go(Promotion_Orbit));
    }

    [Fact]
    public void Holders_get_their_views_innermost_first_and_by_exact_type()
    {
        var hidden = Part("hidden");
        hidden.Active = false;
        var viewless = new SceneObject("viewless").With(new ViewlessHolder());
        var screen = Get<CanvasManager>().Screen;

        PrefabObject.Instantiate(new Template("Panel", () => Part("").Holding(Part("first"), hidden, viewless, Part("last"))), screen);
        var plain = PrefabObject.Instantiate<Holder>(new Template("Plain", () => Part("")), screen);
        hidden.Active = true;

        // Siblings register from last to first and their parent after them. The hidden part waits
        // until it becomes active. Plain is missing because the generic Instantiate returns the
        // holder without giving it a view.
        Assert.Equal(["last registered", "first registered", "Panel registered", "hidden registered"], heard);
        Assert.Null(viewless.Get<View>());
        Assert.Null(PrefabBehaviour.GetView<HolderView>(plain));
    }

    [Fact]
    public void A_holder_bound_neither_way_stops_its_template_and_is_named()
    {
        var screen = Get<CanvasManager>().Screen;
        var template = new Template("Panel", () => Part("").Holding(Part("first"), new SceneObject("Forgotten").With(new UnboundHolder())));

        var problem = Assert.Throws<InvalidOperationException>(() => PrefabObject.Instantiate(template, screen)).Message;

        Assert.Contains($"{nameof(UnboundHolder)} on \"Forgotten\" in the template \"Panel\"", problem);
        Assert.Contains(Context.First!.GetType().Name, problem);
        Assert.Empty(heard);
    }

    [Fact]
    public void A_screen_that_cannot_be_made_leaves_the_user_where_they_were()
    {
        var broken = new Template("Form", () => Part("").Holding(new SceneObject("Forgotten").With(new UnboundHolder())));
        Use(
            new State(Lobby_Main, ScreenLayer.Screen, Blank("Tiles")) { ShowMenu = true },
            new State(Lobby_Contact, ScreenLayer.Popup, broken),
            new State(Promotion_Orbit, ScreenLayer.Layer3d, broken, Blank("Orbit")));
        Go(Lobby_Main);
        stage.AllowError(nameof(UnboundHolder));

        Assert.Equal("Screen/Tiles, Menu/Side menu", Go(Lobby_Contact));
        // Here one of the two templates could be made, but a screen appears whole or not at all,
        // so no "Orbit" may be left over.
        Assert.Equal("Screen/Tiles, Menu/Side menu", Go(Promotion_Orbit));
        Assert.Equal(Lobby_Main, StateMachine.CurrentState);
        Assert.All(stage.Errors, error => Assert.Contains($"{nameof(UnboundHolder)} on \"Forgotten\" in the template \"Form\"", error));
        Assert.Equal(2, stage.Errors.Count);
        Assert.Empty(heard);
    }

    [Fact]
    public void A_side_menu_that_cannot_be_made_leaves_the_user_where_they_were()
    {
        var broken = new Template("Side menu", () => Part("").Holding(new SceneObject("Forgotten").With(new UnboundHolder())));
        StateMachine.Initialize(new StateMachineData
        {
            Menu = broken,
            States = [new State(Promotion_Intro, ScreenLayer.Screen, Blank("Intro")), new State(Lobby_Main, ScreenLayer.Screen, Blank("Tiles")) { ShowMenu = true }],
        });
        // This state does not show the menu, so the broken template does no harm until Lobby_Main
        // asks for it.
        Go(Promotion_Intro);
        stage.AllowError(nameof(UnboundHolder));

        Assert.Equal("Screen/Intro", Go(Lobby_Main));
        Assert.Equal(Promotion_Intro, StateMachine.CurrentState);
        Assert.Contains($"{nameof(UnboundHolder)} on \"Forgotten\" in the template \"Side menu\"", Assert.Single(stage.Errors));
    }

    [Fact]
    public void A_trigger_leads_to_its_state_even_if_it_was_hidden_when_the_screen_came()
    {
        var enter = new SceneObject("Enter", new UiRect()) { Active = false }
            .With(new TransitionTrigger { DestinationState = Promotion_Orbit })
            .With(new Button(), out var button);
        Use(new State(Promotion_Intro, ScreenLayer.Screen, new Template("Intro", () => Part("").Holding(enter))));
        Go(Promotion_Intro);

        enter.Active = true;
        button.Click();

        // No screen is described for this state, but the machine still records it as current.
        Assert.Equal(Promotion_Orbit, StateMachine.CurrentState);
    }

    /// <summary>
    /// With a height of 1000 the ratios are 1.599, 1.6 and 2.0. A screen counts as a phone from 1.6
    /// upwards, and a wider phone gets a wider reference. The Aerial canvas keeps the resolution it
    /// was given.
    /// </summary>
    [Theory]
    [InlineData(1599, false, 1024)]
    [InlineData(1600, true, 1334)]
    [InlineData(2000, true, 1770)]
    public void The_shape_of_the_screen_decides_the_reference_resolution(int width, bool isPhone, float referenceWidth)
    {
        stage.Host.Size = (width, 1000);
        stage.Step();

        var canvases = stage.Add(
            NewCanvasManager(name => new SceneObject(name).With(new CanvasScaler { ReferenceResolution = Vector2.One })));

        Assert.Equal(isPhone, canvases.IsPhone);
        Assert.Equal(referenceWidth, canvases.Popup.Require<CanvasScaler>().ReferenceResolution.X);
        Assert.Equal(Vector2.One, canvases.Aerial.Require<CanvasScaler>().ReferenceResolution);
    }
}
