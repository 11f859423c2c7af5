using static Kestrova.Tests.PromotionSteps;

namespace Kestrova.Tests;

/// <summary>Bundles as a content maker's tools write them: packed smaller, or in a form that the app does not read.</summary>
public partial class PromotionJourney
{
    [Fact]
    public void A_packed_building_looks_as_the_plain_one_and_one_that_cannot_be_read_is_named_and_kept()
    {
        using var app = TestApp.Start().EnterLobby();
        var plain = Orbit(app, "building.glb", "2");
        var packed = Orbit(app, "building-packed.glb", "3");

        // Packing keeps places to the nearest 2.5 cm, which moves an edge here and there by a pixel and nothing more.
        Assert.InRange(packed.ShareChangedFrom(plain), 0, 0.02f);
        for (var x = 0; x + 46 <= packed.Width; x += 46)
            for (var y = 0; y + 50 <= packed.Height; y += 50)
                packed.Average(new(x, y, 46, 50)).ShouldBe(plain.Average(new(x, y, 46, 50)));

        BundleVersion(app, "outline-draco.glb", "4");
        for (var tap = 0; tap < 2; tap++)
        {
            app.Tap(app.Locate("Todas")).Tap(Full).Tap("Ver promoción")
                .WaitForText("No se ha podido abrir la promoción. Esta versión de la aplicación no puede mostrar el contenido recibido.");
            app.Screenshot("promotion-unreadable").Tap("Aceptar").WaitUntilGone("Aceptar");
        }
        Assert.Single(app.Server.Received(".kvr"));
        Assert.Equal(2, app.Warnings.Count(warning => warning.Contains("KHR_draco_mesh_compression")));
    }

    [Fact]
    public void Instances_a_lamp_lit_by_its_own_picture_and_a_webp_sign_show_round_the_building()
    {
        using var app = TestApp.Start().EnterLobby();
        var features = Orbit(app, SampleBundle.Fixture("building.glb"), "2", "orbit-building", () => PackedFeatures.Bundle(Camera.Main!));

        Orbit(app, features, "3", "orbit-packed-features", () => app.Picture().ShouldShowAll(Camera.Main!));
    }

    static void BundleVersion(TestApp app, string fixture, string version) => BundleVersion(app, SampleBundle.Fixture(fixture), version);

    static void BundleVersion(TestApp app, byte[] bundle, string version)
    {
        app.Server.ForgetRequests();
        app.Server.Serve(".kvr", bundle);
        app.Server.Edit(FullFile, file => file["settings"]!["bundleVersion"] = version);
    }

    /// <summary>The building of that file, seen as the orbit begins; the visit ends back in the lobby.</summary>
    static ScreenPicture Orbit(TestApp app, string fixture, string version) =>
        Orbit(app, SampleBundle.Fixture(fixture), version, $"orbit-{Path.GetFileNameWithoutExtension(fixture)}", app.Picture);

    /// <summary>Looks round the building of those bytes as the orbit begins; the visit ends back in the lobby.</summary>
    static T Orbit<T>(TestApp app, byte[] bundle, string version, string screen, Func<T> look)
    {
        BundleVersion(app, bundle, version);
        app.OpenPromotion().ToBuilding().Settle().Screenshot(screen);
        var seen = look();
        Assert.Single(app.Server.Received(".kvr"));
        app.ChooseInMenu("Salir").WaitForText("Destacadas").Settle();
        return seen;
    }
}
