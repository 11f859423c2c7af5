/*
 * Checks two behaviours of the running application: what ends a routine, and what hides around the
 * camera. The constructor starts the application before each test. Both tests change the scene,
 * let the stage step, and only then read the outcome, since the effects arrive with the steps.
 */
using System.Collections;
using com.kestrova.util;

namespace Kestrova.Tests.Core;

public class SharedComponentTests : CoreRig
{
    public SharedComponentTests() => Start();

    [Fact]
    public void A_routine_outlives_scenes_and_is_stopped_only_through_its_own_enumerator()
    {
        var steps = 0;
        IEnumerator Count()
        {
            // The count rises when the routine resumes, not on its first run up to the yield, so
            // three steps give exactly 3.
            for (; ; steps++)
                yield return null;
        }
        var runner = Get<IRoutineRunner>();
        var counting = Count();
        runner.StartRoutine(counting);

        runner.StopRoutine(null);
        // A second call of Count makes a different enumerator, so this must leave the running one
        // alone.
        runner.StopRoutine(Count());
        Stage.Load("Empty");
        stage.Step(3);
        runner.StopRoutine(counting);
        stage.Step(3);

        Assert.Equal(3, steps);
    }

    [Fact]
    public void A_part_and_its_children_hide_while_the_camera_is_inside_and_collisions_are_on_but_a_bare_collider_stays_solid()
    {
        Open("mirador");
        var model = Model.CurrentModel!;
        var wall = model.Object.GetBelow<MeshRenderer>()!;
        SceneObject Ornament() => new SceneObject("Ornament").With(new MeshRenderer(wall.Mesh, wall.Material));
        wall.Object.Holding(Ornament().Holding(Ornament()));
        var glass = Ornament();
        glass.Get<MeshRenderer>()!.Enabled = false;
        var frame = new BoxCollider(new(-Vector3.One, Vector3.One));
        model.Object.Holding(new SceneObject("Frame").With(frame).Holding(glass));
        frame.Transform.Position = new(1000, 0, 0);
        var camera = stage.Add(new SphereCollider());
        bool[] ShownFrom(Vector3 place)
        {
            camera.Transform.Position = place;
            stage.Step(2);
            return [.. model.Object.AllBelow<MeshRenderer>().Select(renderer => renderer.Enabled)];
        }

        model.EnabledColliders();
        // The wall and the ornament directly in it vanish, while the ornament one level deeper
        // stays, as does the glass, which began disabled.
        Assert.Equal([false, false, true, true], ShownFrom(wall.Transform.Position));
        Assert.Equal([true, true, true, true], ShownFrom(new(0, 100, 0)));
        Assert.Equal([true, true, true, true], ShownFrom(frame.Transform.Position));
        Assert.False(frame.IsTrigger);

        model.DisabledColliders();
        Assert.Equal([true, true, true, true], ShownFrom(wall.Transform.Position));
    }
}
