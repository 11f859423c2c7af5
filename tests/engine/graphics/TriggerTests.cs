/*
 * Tests that a trigger box tells a listener on its own object when another collider enters or
 * leaves. Each test moves or changes a collider, steps the stage, which finds the overlaps, and
 * compares the whole text the listener has gathered so far. xUnit builds the class anew for each
 * test, so that text starts empty.
 */
namespace Kestrova.Tests.Graphics;

public sealed class TriggerTests : IDisposable
{
    readonly TestStage stage = new();
    readonly Listener listener = new();
    readonly BoxCollider beam = new(new(new(-0.5f), new(0.5f))) { IsTrigger = true };
    readonly SphereCollider visitor;

    public TriggerTests()
    {
        // Twenty long, and turned so that it runs from (-7, 0, 7) to (7, 0, -7).
        var place = new Transform { LocalEuler = new(0, 45, 0), LocalScale = new(20, 1, 1) };
        stage.Add(new SceneObject("Beam", place).With(beam).With(listener));
        visitor = stage.Add(new SphereCollider());
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Entering_and_leaving_a_turned_box_are_each_told_once()
    {
        // The first place would be inside if the box were turned the other way. The box reaches up
        // to 0.5, so the sphere still touches it from 0.9 but not from 1.1. Moving along inside
        // adds no second "in".
        foreach (var (place, told) in new (Vector3, string)[]
        {
            (new(5, 0, 5), ""), (new(5, 0.9f, -5), "in "), (new(-5, 0, 5), "in "), (new(-5, 1.1f, 5), "in out "), (new(0, 9, 0), "in out "),
        })
        {
            visitor.Transform.Position = place;
            stage.Step();
            Assert.Equal(told, listener.Told);
        }
    }

    [Fact]
    public void A_solid_box_says_nothing_and_a_visitor_that_vanishes_has_left()
    {
        beam.IsTrigger = false;
        stage.Step();
        Assert.Equal("", listener.Told);

        beam.IsTrigger = true;
        stage.Step();
        visitor.Object.Destroy();
        stage.Step();
        Assert.Equal("in out ", listener.Told);
    }

    sealed class Listener : Component, ITriggerListener
    {
        public string Told { get; private set; } = "";

        public void OnTriggerEnter(Collider other) => Told += "in ";

        public void OnTriggerExit(Collider other) => Told += "out ";
    }
}
