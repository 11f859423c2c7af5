/*
 * Checks the unpacking of meshopt-compressed glTF by comparing it with plain copies of the same
 * content. GltfExtensions.Prepare turns the packed bytes into a file that SharpGLTF can read, and
 * the helpers then bring both models into a common order, because a packer may reorder vertices
 * and shapes. A larger building is compared by its measures and its look in the window. The
 * remaining tests feed the decoder a handwritten stream, wrong JSON members and damaged bytes,
 * where InvalidDataException is the one failure that is accepted.
 */
using SharpGLTF.Schema2;

namespace Kestrova.Tests.Graphics;

/// <summary>
/// The fixture "outline" holds a square drawn as triangles and as lines, and an animation that turns and moves it; its packed copy
/// stores each view in one of the compressed modes and filters. Unpacked, it must hold what the plain one holds.
/// </summary>
public class MeshoptTests
{
    /// <summary>
    /// The tests share these arrays, so a test that changes bytes must work on a copy.
    /// </summary>
    static readonly byte[] plain = SampleBundle.Fixture("outline.glb"), packed = SampleBundle.Fixture("outline-meshopt.glb");

    [Fact]
    public void The_packed_copy_covers_every_mode_and_filter()
    {
        var views = System.Text.Json.Nodes.JsonNode.Parse(Json(packed))!["bufferViews"]!.AsArray()
            .Select(view => view!["extensions"]!["EXT_meshopt_compression"]!)
            .Select(compressed => $"{compressed["mode"]} {compressed["filter"]?.GetValue<string>() ?? "NONE"}");

        // This guards the fixture itself: repacked without one of these pairs, it would leave that
        // path of the decoder untested while the other tests still passed.
        Assert.Equal(
            ["ATTRIBUTES EXPONENTIAL", "ATTRIBUTES NONE", "ATTRIBUTES OCTAHEDRAL", "ATTRIBUTES QUATERNION", "INDICES NONE", "TRIANGLES NONE"],
            views.Distinct().Order());
    }

    [Fact]
    public void Unpacked_triangles_lines_and_attributes_agree_within_their_precision()
    {
        var (before, after) = (Read(plain), Read(GltfExtensions.Prepare(packed)));

        // A packer may put vertices and shapes in another order, and begin a shape at another corner.
        foreach (var (name, corners) in new[] { ("Quad", 3), ("Outline", 2) })
            AssertNear(Shapes(before, name, corners), Shapes(after, name, corners), 1e-3f);
        // Normals may be off by two steps of a normalized signed byte, 2 / 127 or about 0.016.
        AssertNear(Attribute(before, "NORMAL"), Attribute(after, "NORMAL"), 2f / 127);
        AssertNear(Attribute(before, "TEXCOORD_0"), Attribute(after, "TEXCOORD_0"), 1e-3f);

        var (turns, turned) = (Keys(before, "rotation"), Keys(after, "rotation"));
        // Key times must agree exactly; a tolerance is given to the values alone.
        Assert.Equal(turns.Select(key => key.Time), turned.Select(key => key.Time));
        AssertNear(turns.Select(key => key.Value), turned.Select(key => key.Value), 1e-3f);
        // The moves reach 2100 in one part and 0.5 in another; the parts of a move share an exponent, and so an error.
        foreach (var (move, moved) in Keys(before, "translation").Zip(Keys(after, "translation")))
            Assert.InRange((move.Value - moved.Value).Length(), 0, 1e-3f * move.Value.Length());
    }

    [Fact]
    public void Unpacking_leaves_no_trace_of_the_compression_and_a_plain_file_as_it_was()
    {
        var json = Json(GltfExtensions.Prepare(packed));

        Assert.DoesNotContain("EXT_meshopt_compression", json);
        // The unpacked views still hold quantized numbers, so this extension has to stay declared.
        Assert.Contains("KHR_mesh_quantization", json);
        Assert.Single(Read(GltfExtensions.Prepare(packed)).LogicalBuffers);
        // A file without compression comes back as the same array, not as an equal copy.
        Assert.Same(plain, GltfExtensions.Prepare(plain));
    }

    /// <summary>
    /// Compares the corners of each part's box, then the average colours of tiles of 20 by 20
    /// pixels, 20 * 15 = 300 of them, in which an edge that moves by a pixel weighs little.
    /// </summary>
    [Fact]
    public void The_packed_building_measures_and_looks_as_the_plain_one()
    {
        var (plainLook, plainParts) = Look("building.glb");
        var (packedLook, packedParts) = Look("building-packed.glb");

        Assert.Equal(plainParts.Keys.Order(), packedParts.Keys.Order());
        foreach (var (name, bounds) in plainParts)
        {
            Assert.InRange(Vector3.Distance(bounds.Min, packedParts[name].Min), 0, 0.1f);
            Assert.InRange(Vector3.Distance(bounds.Max, packedParts[name].Max), 0, 0.1f);
        }
        // Positions are kept to a tenth of a centimetre in the plain file and to ten in the packed one, which moves edges by a pixel.
        for (var x = 0; x < 400; x += 20)
            for (var y = 0; y < 300; y += 20)
                packedLook.Average(new(x, y, 20, 20)).ShouldBe(plainLook.Average(new(x, y, 20, 20)));
    }

    /// <summary>The block and its garden from above one corner, and the box of each named part.</summary>
    static (ScreenPicture, Dictionary<string, Bounds>) Look(string file)
    {
        using var app = TestApp.StartEmpty(400, 300);
        var bundle = Bundle.FromBytes(SampleBundle.Fixture(file));
        bundle.LoadScene(bundle.SceneNames[0]);
        app.Step();
        var building = Stage.Find("BUILDING_3D")!;
        // Each child needs a name of its own and something with bounds, or this throws.
        var parts = building.Children.ToDictionary(part => part.Name, part => Bounds.Of(part)!.Value);
        var whole = parts["Planta_0"].Including(parts["Cubierta"]).Including(parts["Piscina"]);
        var camera = app.Add(new Kestrova.Engine.Camera { Clear = ClearMode.Color, Background = Color.Black, FarClip = 5000 });
        // The offset is about 0.67 long, so the camera stands some 0.67 * 1.2 = 0.8 diagonals from
        // the middle, at a distance that follows the building's size.
        camera.Transform.Position = whole.Center + new Vector3(0.4f, 0.35f, -0.4f) * whole.Size.Length() * 1.2f;
        camera.Transform.LookAt(whole.Center);
        return (app.Screenshot($"bundle-{Path.GetFileNameWithoutExtension(file)}").Picture(), parts);
    }

    [Fact]
    public void A_group_of_four_bit_deltas_reads_as_written_with_its_two_whole_bytes()
    {
        // One element of one byte: a header byte saying "four bits" for the only group, the deltas, then a zero baseline.
        byte[] stream = [0xa0, 0b10, 0x17, 0x5f, 0xf0, 0xbc, 0x77, 0xa9, 0x21, 0x00, 0x34, 0xb5, .. new byte[32]];
        var target = new byte[16];
        MeshoptCodec.DecodeAttributes(stream, target, 16, 1);

        // Each four-bit value is zigzag coded: 1 is -1, 7 is -4, 5 is -3. The value 15 means that
        // a whole byte follows after the group: 0x34 = 52 gives 26, and 0xb5 = 181 gives -91.
        sbyte[] deltas = [-1, -4, -3, 26, -91, 0, -6, 6, -4, -4, 5, -5, 1, -1, 0, 0];
        var running = 0;
        // The bytes are running sums that wrap around: -1 is 255, then 251, 248, and 248 + 26 =
        // 274 becomes 18.
        Assert.Equal(deltas.Select(delta => (byte)(running += delta)), target);
    }

    /// <summary>
    /// Each row spoils one member and leaves the others as they were, so the refusal comes from
    /// that member. A stride of 6, for example, is no multiple of four, which the compression asks
    /// of attributes.
    /// </summary>
    [Theory]
    [InlineData("mode", "\"STRIPS\"")]
    [InlineData("filter", "\"OCTAHEDRAL\"")]
    [InlineData("byteStride", "6")]
    [InlineData("count", "1000000")]
    [InlineData("byteLength", "2")]
    [InlineData("byteOffset", "100000")]
    [InlineData("buffer", "1")]
    public void A_compressed_view_that_does_not_fit_is_refused(string member, string value)
    {
        var root = System.Text.Json.Nodes.JsonNode.Parse(Json(packed))!;
        var moves = root["bufferViews"]!.AsArray().First(view => view!.ToJsonString().Contains("EXPONENTIAL"))!;
        // The value is parsed as JSON, which is why the rows with text carry quotes of their own.
        moves["extensions"]!["EXT_meshopt_compression"]![member] = System.Text.Json.Nodes.JsonNode.Parse(value);

        Assert.Throws<InvalidDataException>(() => Bundle.FromBytes(WithJson(packed, root.ToJsonString())));
    }

    [Fact]
    public void Damaged_packed_bytes_load_or_are_refused_and_nothing_else()
    {
        using var stage = new TestStage();
        // A fixed seed gives the same damage in each run, so a failure can be repeated.
        var noise = new Random(11);
        // The JSON begins at byte 20, its length stands at byte 12, and the binary chunk has a
        // header of 8 bytes. Damage starts after that, so the JSON stays readable and the decoder
        // is reached.
        var binary = 20 + BitConverter.ToInt32(packed, 12) + 8;
        for (var round = 0; round < 400; round++)
        {
            var damaged = packed.ToArray();
            for (var hit = 0; hit < 3; hit++)
                damaged[noise.Next(binary, damaged.Length)] = (byte)noise.Next(256);
            // Damage may go unnoticed, and then the bundle is unloaded with its objects before the
            // next round. Any exception of another type fails the test.
            Assert.True(Record.Exception(() => Bundle.FromBytes(damaged).Unload(true)) is null or InvalidDataException);
        }
        // Files cut short within the binary chunk, on the other hand, must be refused at every
        // length tried.
        for (var length = binary; length < packed.Length; length += 61)
            Assert.Throws<InvalidDataException>(() => Bundle.FromBytes(packed[..length]));
    }

    static ModelRoot Read(byte[] bytes)
    {
        // The files must hold all of their data: a reference to another file throws.
        var context = ReadContext.Create(_ => throw new InvalidDataException());
        context.Validation = SharpGLTF.Validation.ValidationMode.Skip;
        return context.ReadBinarySchema2(new MemoryStream(bytes));
    }

    static string Json(byte[] glb) => System.Text.Encoding.UTF8.GetString(glb, 20, BitConverter.ToInt32(glb, 12));

    static byte[] WithJson(byte[] glb, string json)
    {
        // Pads with spaces to a multiple of four, so 5 becomes 8. It counts characters, which
        // equal bytes only for ASCII; ToJsonString escapes the rest by default.
        var text = System.Text.Encoding.UTF8.GetBytes(json.PadRight((json.Length + 3) & ~3));
        var rest = glb[(20 + BitConverter.ToInt32(glb, 12))..];
        // The total length covers the file header of 12 bytes, the JSON chunk's header of 8, the
        // text, and the binary chunk copied with its own header.
        return [.. "glTF"u8, .. BitConverter.GetBytes(2), .. BitConverter.GetBytes(20 + text.Length + rest.Length),
            .. BitConverter.GetBytes(text.Length), .. "JSON"u8, .. text, .. rest];
    }

    /// <summary>The primitive under the named node, which a packer may have moved to a child that carries the dequantization.</summary>
    static MeshPrimitive Primitive(ModelRoot model, string name) => MeshNode(model, name).Mesh.Primitives[0];

    static Node MeshNode(ModelRoot model, string name)
    {
        var node = model.LogicalNodes.First(node => node.Name == name);
        // When the mesh was moved, the named node must have exactly one child, or Single throws.
        return node.Mesh is null ? node.VisualChildren.Single() : node;
    }

    /// <summary>The corners of each triangle or line, each shape from its least corner on, the shapes in order.</summary>
    static IEnumerable<Vector3> Shapes(ModelRoot model, string name, int size)
    {
        var node = MeshNode(model, name);
        var positions = node.Mesh.Primitives[0].GetVertexAccessor("POSITION").AsVector3Array();
        // The world matrix also carries the dequantization, so the corners of both files end up in
        // the same units.
        var corners = node.Mesh.Primitives[0].GetIndices().Select(index => Vector3.Transform(positions[(int)index], node.WorldMatrix));
        // Rounded to two places, so that small losses of precision do not change the order.
        Func<Vector3, (float, float, float)> order = corner => (MathF.Round(corner.X, 2), MathF.Round(corner.Y, 2), MathF.Round(corner.Z, 2));
        // Turns each shape without changing its winding: for c, a, b with a the least, skipping
        // one gives a, b, then c, a, b is added, and the first three are a, b, c. A flipped
        // triangle would still differ.
        return corners.Chunk(size)
            .Select(shape => shape.Skip(Array.IndexOf(shape, shape.MinBy(order))).Concat(shape).Take(size).ToArray())
            .OrderBy(shape => string.Join(" ", shape.Select(order)))
            .SelectMany(shape => shape);
    }

    /// <summary>A corner's attribute, in the order of the corners' places.</summary>
    static IEnumerable<Vector4> Attribute(ModelRoot model, string attribute)
    {
        var primitive = Primitive(model, "Quad");
        var places = primitive.GetVertexAccessor("POSITION").AsVector3Array();
        var values = primitive.GetVertexAccessor(attribute) switch
        {
            { Dimensions: DimensionType.VEC2 } accessor => accessor.AsVector2Array().Select(value => new Vector4(value, 0, 0)).ToList(),
            var accessor => [.. accessor.AsVector3Array().Select(value => new Vector4(Vector3.Normalize(value), 0))],
        };
        // These positions have not been through the node's matrix, so only their signs are
        // compared. That tells the corners apart as long as each lies in a quadrant of its own.
        return values.Select((value, i) => (value, place: places[i])).OrderBy(pair => (MathF.Sign(pair.place.X), MathF.Sign(pair.place.Y)))
            .Select(pair => pair.value);
    }

    static List<(float Time, Vector4 Value)> Keys(ModelRoot model, string path)
    {
        var channel = model.LogicalAnimations[0].Channels.Single(channel => channel.TargetNodePath.ToString().Equals(path, StringComparison.OrdinalIgnoreCase));
        return path == "rotation"
            ? [.. channel.GetRotationSampler().GetLinearKeys().Select(key => (key.Key, new Vector4(key.Value.X, key.Value.Y, key.Value.Z, key.Value.W)))]
            : [.. channel.GetTranslationSampler().GetLinearKeys().Select(key => (key.Key, new Vector4(key.Value, 0)))];
    }

    static void AssertNear<T>(IEnumerable<T> expected, IEnumerable<T> actual, float tolerance)
    {
        var pairs = expected.Cast<object>().Zip(actual.Cast<object>()).ToList();
        // Zip stops at the shorter sequence, so missing items would go unseen without this.
        Assert.Equal(expected.Count(), actual.Count());
        foreach (var (a, b) in pairs)
        {
            var distance = (a, b) switch
            {
                (Vector3 x, Vector3 y) => Vector3.Distance(x, y),
                (Vector4 x, Vector4 y) => Vector4.Distance(x, y),
                _ => float.NaN,
            };
            // A pair of other types has the distance NaN, for which this comparison is false, so
            // it fails rather than passes.
            Assert.True(distance <= tolerance, $"{b} is {distance} from {a}.");
        }
    }
}
