using System.IO.Compression;

namespace Kestrova.Demo;

/// <summary>
/// The documents, pictures, bundles and zips of the sample development, by address. Only what addresses.json lists is
/// served and no request's path ever reaches the disk, so there is nothing to climb out of.
/// </summary>
static class SampleContent
{
    static readonly string[] Platforms = ["android", "ios", "mac", "win"];
    static readonly Lazy<Dictionary<string, Func<string, Reply>>> Addresses = new(ReadAddresses);

    public static Reply? Find(string path, string root) => Addresses.Value.GetValueOrDefault(path)?.Invoke(root);

    static Dictionary<string, Func<string, Reply>> ReadAddresses()
    {
        var addresses = new Dictionary<string, Func<string, Reply>>();
        foreach (var (address, source) in ContentFolder.Document("addresses.json").AsObject())
        {
            if (source is JsonArray entries)
            {
                string[] sources = [.. entries.GetValues<string>()];
                var zip = new Lazy<Reply>(() => new Reply(Zip(sources), Reply.ContentTypeOf(address)));
                addresses[address] = _ => zip.Value;
                continue;
            }

            foreach (var file in Expand((string)source!))
            {
                var path = address.EndsWith('/') ? address + Path.GetFileName(file) : address;
                foreach (var platform in Platforms)
                {
                    addresses[path.Replace("<platform>", platform)] = root => Serve(file, root);
                }
            }
        }

        return addresses;
    }

    static IEnumerable<string> Expand(string source) => source.EndsWith('/') ? ContentFolder.Files(source) : [source];

    static Reply Serve(string file, string root)
    {
        if (Path.GetExtension(file) != ".json")
        {
            return new Reply(ContentFolder.Bytes(file), Reply.ContentTypeOf(file));
        }

        var text = ContentFolder.Document(file).ToJsonString(Reply.Readable).Replace("{root}", root);
        return Reply.Text(text, 200) with { ContentType = Reply.ContentTypeOf(file) };
    }

    /// <summary>Each source is a file, a folder or "file as name". Pictures are compressed already, so they are only stored.</summary>
    static byte[] Zip(string[] sources)
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var source in sources.Select(source => source.Split(" as ")))
            {
                foreach (var file in Expand(source[0]))
                {
                    var name = source.ElementAtOrDefault(1) ?? Path.GetFileName(file);
                    using var entry = zip.CreateEntry(name, CompressionLevel.NoCompression).Open();
                    entry.Write(ContentFolder.Bytes(file));
                }
            }
        }

        return bytes.ToArray();
    }
}
