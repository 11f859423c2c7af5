using System.Buffers.Binary;
using System.IO.Compression;
using Kestrova.Demo;
using Kestrova.Desktop;
using FailureText = Kestrova.Framework.Commands.FailureText;

namespace Kestrova.Tests;

/// <summary>Answers that arrive whole, with a status of success, and cannot be used: no lost connection, and no reason to hurry.</summary>
public sealed class DamagedAnswerFaults
{
    // Time for the old pace to ask eight times or more; the growing one asks at 0, 5, 15 and 35 s.
    const float Watched = 40;

    /// <summary>
    /// Cases picks these by the word "document" or "zip" in their names, so an entry with neither
    /// would not be run. The cut zip loses its last 30 bytes, which include the 22-byte end record
    /// that a reader looks for first.
    /// </summary>
    static readonly Dictionary<string, Action<StandInServer, string>> damages = new()
    {
        ["a cut document"] = (server, path) => server.Answer(path, 200, """{"version": "3", "projects": [{"id": "faro", "link": """),
        ["a document too deep"] = (server, path) => server.Answer(path, 200, new string('[', 200) + new string(']', 200)),
        ["a document of the wrong type"] = (server, path) => server.Answer(path, 200, """["faro", 3]"""),
        ["a cut zip"] = (server, path) => server.Serve(path, ZipOf("a.jpg")[..^30]),
        ["a zip that climbs out"] = (server, path) => server.Serve(path, ZipOf("a.jpg", "../../../escaped.jpg")),
        ["a zip bomb"] = (server, path) => server.Serve(path, Announcing(ZipOf("a.jpg", "b.jpg"), 0xC000_0000)),
    };

    public static TheoryData<StartScene, string, string> Cases
    {
        get
        {
            var cases = new TheoryData<StartScene, string, string>();
            foreach (var path in new[] { "builder/init.php", "faro/project.json" })
            {
                foreach (var damage in damages.Keys.Where(name => name.Contains("document")))
                    cases.Add(StartScene.City, path, damage);
            }
            foreach (var (start, path) in new[] { (StartScene.City, "faro/images.zip"), (StartScene.Lobby, "customizer/pictures.zip") })
            {
                foreach (var damage in damages.Keys.Where(name => name.Contains("zip")))
                    cases.Add(start, path, damage);
            }
            return cases;
        }
    }

    [Theory, MemberData(nameof(Cases))]
    public void A_damaged_answer_is_said_to_be_damaged_and_asked_for_again_less_and_less_often(StartScene start, string path, string damage)
    {
        // Single throws unless exactly one address has this path and start, so each pair in Cases
        // must match an entry there.
        var place = Address.All.Single(address => address.Path == path && address.Start == start);
        using var app = TestApp.Start(start);
        damages[damage](app.Server, path);

        place.GoThere(app);
        app.WaitForText($"{FailureText.Damaged} Reintentando...").Wait(Watched);

        Assert.False(app.Sees(FailureText.LostConnection));
        Assert.True(app.Sees("Cancelar"));
        // At least two requests prove that it tries again, and four are what the growing pace
        // reaches in the time watched.
        Assert.InRange(app.Server.Received(path).Count, 2, 4);
        Assert.Single(app.Warnings, warning => warning.Contains("less and less often"));
        // "   at " begins a line of a .NET stack trace, which only the warning about the pace may
        // carry.
        Assert.DoesNotContain(app.Warnings, warning => warning.Contains("   at ") && !warning.Contains("less and less often"));
        DataFiles.AssertWhole(app.DataPath);
    }

    static byte[] ZipOf(params string[] names)
    {
        using var bytes = new MemoryStream();
        // The archive writes its directory when it is disposed, so it has to close before the
        // bytes are read, and leaveOpen keeps the stream usable until then.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var name in names)
            {
                using var entry = archive.CreateEntry(name, CompressionLevel.NoCompression).Open();
                entry.Write([0xFF, 0xD8, 0xFF, 0xD9]);
            }
        }
        return bytes.ToArray();
    }

    /// <summary>The zip, its first entry said to unpack to that many bytes.</summary>
    static byte[] Announcing(byte[] zip, uint length)
    {
        // The signature marks the first entry in the zip's central directory, and the unpacked
        // size stands 24 bytes into it. With 0xC000_0000, an entry of 4 bytes claims 3 GB. The
        // array is changed in place.
        BinaryPrimitives.WriteUInt32LittleEndian(zip.AsSpan(zip.AsSpan().IndexOf("PK\x01\x02"u8) + 24), length);
        return zip;
    }
}
