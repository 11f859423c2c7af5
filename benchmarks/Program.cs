using System.Globalization;

namespace Kestrova.Bench;

/// <summary>Prints one row for each figure. Every probe runs in a process of its own, so that start and memory are its own too.</summary>
static class Program
{
    static readonly (string Name, double Limit, Func<Lab, double> Measure)[] figures =
    [
        ("room-frame", 1.6, lab => lab.Median(Probes.RoomFrame)),
        ("orbit-frame", 1.5, lab => lab.Median(Probes.OrbitFrame)),
        // Under software drawing each copy's corners go through the vertex shader as they would drawn one by one, so 0.8, not less.
        ("instanced-frame", 0.8, lab => lab.Ratio(Probes.DraggedOrbit, lab.InstancedTrees, Probes.DraggedOrbit, lab.SeparateTrees)),
        ("lobby-frame", 1.5, lab => lab.Ratio(Probes.LobbyFrame, lab.LongLobby, Probes.LobbyFrame, lab.ShortLobby)),
        ("lobby-memory", 1.5, lab => lab.Ratio(Probes.LobbyMemory, lab.LongLobby, Probes.LobbyMemory, lab.ShortLobby)),
        ("room-change", 1.5, lab => lab.Median(Probes.RoomChange)),
        ("option-frames", 2, lab => lab.Median(Probes.OptionFrames)),
        ("start", 2.5, lab => lab.Ratio(Probes.Start, lab.Sample, Probes.BareStart, lab.Sample, rounds: 7)),
        ("room-memory", 1.5, lab => lab.Ratio(Probes.RoomMemory, lab.Sample, Probes.BareRoomMemory, lab.Sample)),
        ("idle-lobby", 0.003, lab => lab.Median(Probes.IdleLobby)),
        ("idle-room", 0.003, lab => lab.Median(Probes.IdleRoom)),
        ("idle-orbit", 0.003, lab => lab.Median(Probes.IdleOrbit)),
        ("idle-customizer", 0.003, lab => lab.Median(Probes.IdleCustomizer)),
        ("soak-memory", 1.1, lab => lab.Median(Probes.SoakMemory, rounds: 1)),
        // The slower of the two taps that first open a building.
        ("tap-to-motion", 10, lab => Math.Max(
            lab.Ratio(Probes.OrbitTapToMotion, lab.Tours, Probes.AerialFrame, lab.Tours),
            lab.Ratio(Probes.ProjectTapToMotion, lab.Tours, Probes.AerialFrame, lab.Tours))),
        ("packed-load", 1.2, lab => lab.Ratio(Probes.PackedLoad, lab.Sample, Probes.PlainLoad, lab.Sample)),
    ];

    static int Main(string[] arguments)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        if (arguments is [Lab.ProbeFlag, var probe, var server, var data, var launched])
        {
            var measure = typeof(Probes).GetMethod(probe)!.CreateDelegate<Probe>();
            Console.WriteLine(measure(new(server, data, long.Parse(launched))));
            return 0;
        }

        using var lab = new Lab();
        var anyOver = false;
        foreach (var (name, limit, measure) in figures.Where(figure => figure.Name.Contains(arguments.FirstOrDefault() ?? "")))
        {
            var value = measure(lab);
            anyOver |= value > limit;
            Console.WriteLine($"{name,-16} {value,7:0.00##} {limit,6:0.0##} {(value > limit ? "OVER" : "ok")}");
        }
        return anyOver ? 1 : 0;
    }
}
