using System.Text.RegularExpressions;

namespace Kestrova.Tests.Desktop;

public sealed class RealWindowTests
{
    [Fact]
    public void A_lead_typed_into_the_real_window_arrives()
    {
        using var visit = new WindowVisit();

        visit.Click("Comenzar").Click("Contacto").Click("Solicitar información")
            .ClickInput("Nombre").Type("Ñoño G").Type("ó", "dead_acute", "o").Type("mez")
            .ClickInput("Correo electrónico").Type("gomez@example.com")
            .Click("Check").Click("Enviar")
            .WaitFor(() => visit.Inbox.Contains("Ñoño Gómez") && visit.Inbox.Contains("gomez@example.com"), "the lead")
            .Close();
    }

    [Fact]
    public void A_visit_to_the_map_writes_nothing_outside_the_data_folder()
    {
        using var visit = new WindowVisit(isTraced: true);
        var browser = Path.Combine(visit.DataPath, "stand-in", "app", "browser");

        visit.Click("Comenzar").Click("Menú").Click("OFICINAS DE VENTA").Click("Oficina de Sitges")
            .WaitFor(() => Directory.Exists(browser) && Directory.EnumerateFiles(browser, "*", SearchOption.AllDirectories).Any(), "the map's browser")
            .Close();

        // Besides the data folder, which is made first, the processes only name their threads and tell the system which of
        // them to end first when memory runs out and how to count their memory, all in /proc, and throw output away into /dev/null.
        var writes = FileTrace.Written(visit.TraceFolder);
        Assert.Contains(writes, path => path.StartsWith(browser + "/", StringComparison.Ordinal));
        Assert.Equal([], writes.Where(path => !path.StartsWith(visit.DataPath + "/", StringComparison.Ordinal) && path != visit.DataPath
            && !Regex.IsMatch(path, @"^/proc/(self/task/\d+/comm|\d+/(oom_score_adj|clear_refs))$") && path != "/dev/null"));
    }
}
