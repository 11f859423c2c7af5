using System.Reflection;
using SkiaSharp;
using Topten.RichTextKit;

namespace Kestrova.Engine;

/// <summary>The app's one typeface in its weights, read from the font package's resource.</summary>
sealed class Typefaces : FontMapper
{
    public static readonly Typefaces Shared = new();

    readonly Dictionary<string, SKTypeface> loaded = [];

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants)
    {
        var weight = style.FontWeight switch { >= 700 => "Bold", >= 600 => "SemiBold", >= 500 => "Medium", _ => "Regular" };
        return loaded.GetValueOrDefault(weight) ?? (loaded[weight] = Read($"Inter-{weight}.ttf"));
    }

    // The resource is an index (its length, a version, a count, then path, offset and size of each file) followed by the files.
    static SKTypeface Read(string fileName)
    {
        var package = Assembly.LoadFile(Path.Combine(AppContext.BaseDirectory, "fonts", "Inter.dll"));
        using var reader = new BinaryReader(package.GetManifestResourceStream("!AvaloniaResources")!);
        var filesStart = sizeof(int) + reader.ReadInt32();
        reader.ReadInt32();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (!path.EndsWith(fileName, StringComparison.Ordinal))
                continue;
            reader.BaseStream.Position = filesStart + offset;
            using var data = SKData.CreateCopy(reader.ReadBytes(size));
            return SKTypeface.FromData(data);
        }
        throw new FileNotFoundException($"The font package lacks {fileName}.");
    }
}
