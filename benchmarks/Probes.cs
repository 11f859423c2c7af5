using System.Diagnostics;
using System.Runtime;
using AppAssetsCode.Aerial;
using Kestrova.Desktop;

namespace Kestrova.Bench;

/// <summary>Each measures one thing, in a process of its own.</summary>
static class Probes
{
    const string Promotion = "Mirador del Faro";
    const int WarmFrames = 150, MeasuredFrames = 200;

    public static double RoomFrame(Setting setting)
    {
        using var visit = InRoom(setting);
        return AgainstBare(visit, Bare.Sphere(RoomPicture(setting, "salon")));
    }

    public static double OrbitFrame(Setting setting)
    {
        using var visit = InLobby(setting).Tap(Promotion, "Ver promoción", "Entrar", "Ver el edificio").Settle();
        return AgainstBare(visit, Bare.Model(Directory.GetFiles(setting.Data, "*.kvr", SearchOption.AllDirectories).Single()));
    }

    /// <summary>A frame while dragging round the building, whatever it is made of.</summary>
    public static double DraggedOrbit(Setting setting)
    {
        using var visit = InLobby(setting).Tap(Promotion, "Ver promoción", "Entrar", "Ver el edificio").Settle();
        return Lab.MedianOf(visit.DragFrames(WarmFrames + MeasuredFrames).Skip(WarmFrames));
    }

    /// <summary>A frame while dragging the aerial picture, zoomed in so that it moves under the finger.</summary>
    public static double AerialFrame(Setting setting)
    {
        using var visit = InAerial(setting);
        var zoom = Stage.All<AerialZoomPanNavigation>().Single();
        for (var frame = 0; zoom.CurrentZoom < 2 && frame < 1000; frame++)
        {
            visit.Wheel(Display.Size / 2, 1);
            visit.Frame();
        }
        return Lab.MedianOf(visit.Settle().DragFrames(WarmFrames + MeasuredFrames).Skip(WarmFrames));
    }

    public static double OrbitTapToMotion(Setting setting)
    {
        using var visit = InAerial(setting);
        return visit.TapToMotion("Ver el edificio");
    }

    public static double ProjectTapToMotion(Setting setting)
    {
        using var visit = new Visit(setting, StartScene.City).Tap("Barcelona", Promotion, "Entrar");
        return visit.TapToMotion("Comenzar");
    }

    public static double LobbyFrame(Setting setting)
    {
        using var visit = InLobby(setting);
        return Lab.MedianOf(visit.DragFrames(WarmFrames + MeasuredFrames).Skip(WarmFrames));
    }

    public static double LobbyMemory(Setting setting)
    {
        using var visit = InLobby(setting);
        return PeakMemory();
    }

    public static double RoomChange(Setting setting)
    {
        using var visit = InRoom(setting);
        (string Chip, string File)[] rooms = [("Cocina", "cocina"), ("Dormitorio", "dormitorio"), ("Baño", "bano"), ("Salón", "salon")];
        return Lab.MedianOf(rooms.Concat(rooms).Select(room =>
        {
            var (place, picture) = (visit.Settle().Locate(room.Chip), RoomPicture(setting, room.File));
            var change = Bare.Time(() =>
            {
                visit.Frame(TouchPhase.Began, place);
                visit.Frame(TouchPhase.Ended, place);
                visit.Until(() => RoomMaterial().MainTexture?.Name == Path.GetFileName(picture), "the next room");
            });
            var bytes = File.ReadAllBytes(picture);
            return change / Bare.Time(() => Bare.Decode(bytes).Dispose());
        }));
    }

    /// <summary>Counts from the frame in which the finger lifts to the one whose floor has changed, both included.</summary>
    public static double OptionFrames(Setting setting)
    {
        using var visit = InLobby(setting).Tap(Promotion, "Personalizar", "Salón", "Suelo");
        return Lab.MedianOf(new[] { "Nogal", "Piedra caliza", "Roble natural" }.Select(swatch =>
        {
            var place = visit.Settle().Locate(swatch);
            visit.Frame(TouchPhase.Began, place);
            var (before, frames) = (Floor(), 1.0);
            for (visit.Frame(TouchPhase.Ended, place); Vector3.Distance(before, Floor()) < 12 && frames < 100; frames++)
                visit.Frame();
            return frames;
        }));

        static Vector3 Floor()
        {
            using var screen = FrameRenderer.ReadScreen();
            var pixel = screen.GetPixels().AsSpan(4 * (screen.Width * (screen.Height - 10) + screen.Width * 3 / 4));
            return new(pixel[0], pixel[1], pixel[2]);
        }
    }

    /// <summary>
    /// Until the lobby is first drawn with its pictures: a picture is given at once, and drawn once it has been decoded, and
    /// the loading screen, held until then, begins to fade out over the lobby in that frame. The fade itself does not count.
    /// </summary>
    public static double Start(Setting setting)
    {
        using var visit = new Visit(setting);
        visit.Until(() => !MainThread.IsBusy && Stage.All<Image>().Exists(image => image.Texture is not null) && Crossfade.Opacity < 1,
            "the lobby");
        return Stopwatch.GetElapsedTime(setting.Launched, visit.LastDrawn).TotalSeconds;
    }

    public static double BareStart(Setting setting)
    {
        using var window = new Window(WindowSize.Default, offscreen: true);
        Bare.FirstFrame(window);
        return Stopwatch.GetElapsedTime(setting.Launched).TotalSeconds;
    }

    public static double PackedLoad(Setting setting) => BundleLoad("building-packed.glb");

    public static double PlainLoad(Setting setting) => BundleLoad("building.glb");

    public static double RoomMemory(Setting setting)
    {
        using var visit = InRoom(setting);
        _ = visit.DragFrames(60).Count();
        return PeakMemory();
    }

    public static double BareRoomMemory(Setting setting)
    {
        using var window = new Window(WindowSize.Default, offscreen: true);
        Bare.FirstFrame(window);
        var sphere = Bare.Sphere(RoomPicture(setting, "salon"));
        for (var frame = 0; frame < 60; frame++)
            sphere.Draw(window, Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(1, 16 / 9f, 1, 200));
        return PeakMemory();
    }

    public static double IdleLobby(Setting setting) => Idle(InLobby(setting));

    public static double IdleRoom(Setting setting) => Idle(InRoom(setting));

    public static double IdleOrbit(Setting setting) => Idle(InLobby(setting).Tap(Promotion, "Ver promoción", "Entrar", "Ver el edificio").Settle());

    public static double IdleCustomizer(Setting setting) => Idle(InLobby(setting).Tap(Promotion, "Personalizar").Settle().Tap("Salón").Settle());

    /// <summary>The share of a core that the launcher's own loop takes while nobody touches the window.</summary>
    static double Idle(Visit visit)
    {
        using (visit)
        {
            // The launcher's loop has not run in this process yet, and the runtime compiles its code again once it has been called
            // a few dozen times: warm it as a session does, and let the compiling end, which is no cost of idling.
            for (var rest = 0; rest < 100; rest++)
                Rest(0.01f);
            for (var (rests, compiled) = (0, -1L); rests < 10 && compiled != (compiled = JitInfo.GetCompiledMethodCount()); rests++)
                Rest(1);
            var before = Environment.CpuUsage.TotalTime;
            var seconds = Bare.Time(() => Rest(3));
            return (Environment.CpuUsage.TotalTime - before).TotalSeconds / seconds;
        }

        void Rest(float seconds)
        {
            var rested = Routine.After(seconds, () => { });
            FrameLoop.Run(visit.Window, until: () => rested.IsDone);
        }
    }

    public static double SoakMemory(Setting setting)
    {
        using var visit = InLobby(setting);

        // Long frames make short work of the fades.
        visit.FrameTime = 0.1f;
        var early = After(5);
        return After(45) / early;

        double After(int trips)
        {
            for (var trip = 0; trip < trips; trip++)
            {
                visit.Tap(Promotion, "Ver promoción", "Entrar", "Ver el edificio", "Piso piloto", "Cocina", "Menú", "Salir");
                visit.Tap(Promotion, "Personalizar", "Salón", "Suelo", "Nogal", "Paredes del salón", "Salir").Locate(Promotion);
            }
            visit.Settle();
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            return Environment.WorkingSet;
        }
    }

    /// <summary>Reading the sample's building into meshes and textures, from bytes already in memory, after two loads to warm up.</summary>
    static double BundleLoad(string file)
    {
        var bytes = File.ReadAllBytes(Kestrova.Tests.Repository.PathOf($"tests/fixtures/bundles/{file}"));
        return Lab.MedianOf(Enumerable.Range(0, 11).Select(_ =>
        {
            Bundle? bundle = null;
            var seconds = Bare.Time(() => bundle = Bundle.FromBytes(bytes));
            bundle!.Unload(destroyObjects: true);
            return seconds;
        }).Skip(2));
    }

    static Visit InLobby(Setting setting) => new Visit(setting).Tap("Comenzar").Settle();

    static Visit InAerial(Setting setting) => InLobby(setting).Tap(Promotion, "Ver promoción", "Entrar").Settle();

    static Visit InRoom(Setting setting) => InLobby(setting).Tap(Promotion, "Ver promoción", "Entrar", "Piso piloto").Settle();

    static string RoomPicture(Setting setting, string room) => Path.Combine(setting.Data, "mirador", "Image", $"{room}.jpg");

    static Material RoomMaterial() => Stage.All<MeshRenderer>().Select(renderer => renderer.Material).First(material => material.Shader.IsPanorama);

    static double PeakMemory() => Process.GetCurrentProcess().PeakWorkingSet64;

    /// <summary>Follows each frame of a drag with a bare one from the same viewpoint.</summary>
    static double AgainstBare(Visit visit, Bare bare)
    {
        var pairs = visit.DragFrames(WarmFrames + MeasuredFrames)
            .Select(app => (App: app, Bare: Bare.Time(() => bare.Draw(visit.Window, Camera.Main!.WorldToClip))))
            .ToList()[WarmFrames..];
        return Lab.MedianOf(pairs.Select(pair => pair.App)) / Lab.MedianOf(pairs.Select(pair => pair.Bare));
    }
}
