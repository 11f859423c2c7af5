/*
 * Checks which binding an Injector chooses, who owns the instance and what remains after a failure
 * or a disposal. Shared bindings are visible from other injectors, hence the owner and guest
 * pairs. Hen and Egg need each other, which makes every Hen built here a test of circular
 * injection too.
 */
using Kestrova.Wiring;

namespace Kestrova.Tests.Wiring;

public class InjectorTests
{
    public interface IClock;

    [DefaultFor(typeof(IClock))]
    public sealed class WallClock : IClock;

    sealed class FakeClock : IClock;

    sealed class Hen : IDisposable
    {
        [Inject] public required Egg Egg { get; init; }
        [Inject] public required IClock Clock { get; init; }
        public bool Disposed { get; private set; }
        public void Dispose() => Disposed = true;
    }

    sealed class Egg
    {
        [Inject] public required Hen Hen { get; init; }
    }

    [Fact]
    public void A_shared_singleton_is_built_by_its_owner_and_ends_with_it()
    {
        using var owner = new Injector();
        using var guest = new Injector();
        owner.Shared<Hen>();
        owner.Singleton<Egg>();
        owner.Singleton<IClock, WallClock>();
        guest.Singleton<IClock, FakeClock>();

        var hen = guest.Get<Hen>();

        Assert.Same(owner.Get<Hen>(), hen);
        // The circle closes on the same instance: the egg refers back to this hen, not to a second
        // one.
        Assert.Same(hen, hen.Egg.Hen);
        // Dependencies come from the owner, so the guest's FakeClock is not used although the
        // guest asked for the hen.
        Assert.IsType<WallClock>(hen.Clock);
        Assert.False(guest.Has<Egg>());

        // The using declaration disposes the owner again at the end, so Dispose has to accept a
        // second call.
        owner.Dispose();
        Assert.True(hen.Disposed);
        Assert.False(guest.Has<Hen>());
    }

    [Fact]
    public void An_own_binding_wins_over_a_shared_one()
    {
        using var owner = new Injector();
        using var guest = new Injector();
        // The guest binds before the owner shares, which shows that a later shared binding does
        // not replace an own one.
        guest.Singleton<IClock, FakeClock>();
        owner.Shared<IClock, WallClock>();

        Assert.IsType<FakeClock>(guest.Get<IClock>());
    }

    [Fact]
    public void A_missing_binding_names_both_sides_and_leaves_nothing_half_built()
    {
        using var injector = new Injector();
        injector.Singleton<Egg>();

        var error = Assert.Throws<MissingBindingException>(injector.Get<Egg>);

        // The missing type must come first in the message, followed by the type that needs it.
        Assert.Matches("Hen.*Egg", error.Message);
        // Had the failed Egg been kept as the singleton, this second call would return it without
        // its Hen instead of throwing.
        Assert.Throws<MissingBindingException>(injector.Get<Egg>);
    }

    [Fact]
    public void A_scan_binds_the_defaults_of_its_namespace_unless_bound_explicitly()
    {
        using var scanned = new Injector();
        using var explicitly = new Injector();
        var tests = GetType().Assembly;

        scanned.Scan("Elsewhere", tests);
        Assert.False(scanned.Has<IClock>());

        explicitly.Singleton<IClock, FakeClock>();
        // The clocks live in Kestrova.Tests.Wiring, so a scan also covers namespaces nested below
        // the given one.
        scanned.Scan("Kestrova.Tests", tests);
        explicitly.Scan("Kestrova.Tests", tests);
        Assert.IsType<WallClock>(scanned.Get<IClock>());
        Assert.IsType<FakeClock>(explicitly.Get<IClock>());
    }
}
