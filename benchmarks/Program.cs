using System.Globalization;

namespace Kestrova.Bench;

/// <summary>Prints one row for each figure. Every probe runs in a process of its own, so that start and memory are its own too.</summary>
static class Program
{
    static readonly (string Name, double Limit, Func<Lab, double> Measure)[] figures =
    [
        ("room-frame", 2.0, lab => lab.Median(Probes.RoomFrame)),
        ("orbit-frame", 1.5, lab => lab.Median(Probes.OrbitFrame)),
        ("lobby-frame", 1.5, lab => lab.Ratio(Probes.LobbyFrame, lab.LongLobby, Probes.LobbyFrame, lab.ShortLobby)),
        ("lobby-memory", 1.5, lab => lab.Ratio(Probes.LobbyMemory, lab.LongLobby, Probes.LobbyMemory, lab.ShortLobby)),
        ("room-change", 1.5, lab => lab.Median(Probes.RoomChange)),
        ("option-frames", 2, lab => lab.Median(Probes.OptionFrames)),
        ("start", 2.0, lab => lab.Ratio(Probes.Start, lab.Sample, Probes.BareStart, lab.Sample, rounds: 7)),
        ("room-memory", 1.5, lab => lab.Ratio(Probes.RoomMemory, lab.Sample, Probes.BareRoomMemory, lab.Sample)),
        ("idle-cpu", 0.05, lab => lab.Median(Probes.IdleCpu)),
        ("soak-memory", 1.1, lab => lab.Median(Probes.SoakMemory, rounds: 1)),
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
            Console.WriteLine($"{name,-14} {value,6:0.00} {limit,5:0.0#} {(value > limit ? "OVER" : "ok")}");
        }
        return anyOver ? 1 : 0;
    }
}
