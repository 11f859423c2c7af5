using Silk.NET.OpenGL;

namespace Kestrova.Engine;

/// <summary>Draws what one camera sees.</summary>
static class CameraPass
{
    /// <summary>OpenGL fills a texture from the bottom, while textures here begin with their top row.</summary>
    static readonly Matrix4x4 upsideDown = Matrix4x4.CreateScale(1, -1, 1);

    static readonly Matrix4x4 upright = Matrix4x4.CreateFromQuaternion(Rotations.Euler(RoomSphere.Upright));
    static readonly DrawList list = new();

    static GL Gl => Gpu.Gl;

    public static void DrawToTexture(Camera camera, RenderTexture target)
    {
        // What it draws may be on show in the UI, which must then be painted again.
        Display.InvalidateOverlay();
        var framebuffer = target.BeginDrawing(withDepth: camera.FlatMaterial == null);
        Begin(framebuffer.Handle, framebuffer.Width, framebuffer.Height);
        if (camera.FlatMaterial is { } material)
            DrawBackdrop(Shapes.Square, material, ShaderFeatures.Flat, Matrix4x4.CreateScale(2), upsideDown);
        else
            Draw(camera, isUpsideDown: true);
    }

    /// <summary>Binds a framebuffer and undoes whatever Skia or an earlier pass left set.</summary>
    public static void Begin(uint framebuffer, int width, int height)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, (uint)width, (uint)height);
        foreach (var feature in (ReadOnlySpan<EnableCap>)[EnableCap.ScissorTest, EnableCap.StencilTest, EnableCap.DepthTest,
            EnableCap.Blend, EnableCap.CullFace, EnableCap.FramebufferSrgb, EnableCap.Dither])
            Gl.Disable(feature);
        Gl.Enable(EnableCap.Multisample);
        Gl.ColorMask(true, true, true, true);
        Gl.DepthMask(true);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.CullFace(TriangleFace.Back);
        Gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public static void Clear(Color color)
    {
        Gl.ClearColor(color.R, color.G, color.B, 1);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>Draws into the framebuffer given to <see cref="Begin"/>.</summary>
    public static void Draw(Camera camera, bool isUpsideDown = false)
    {
        try
        {
            list.Fill(camera);
            if (camera.Clear != ClearMode.DepthOnly)
                Clear(camera.Background);
            var projection = isUpsideDown ? camera.Projection * upsideDown : camera.Projection;
            if (camera.Clear == ClearMode.Sky && RenderSettings.Sky is { } sky && !list.IsEnclosed)
            {
                var around = upright * Matrix4x4.CreateScale((camera.NearClip + camera.FarClip) / 2);
                DrawBackdrop(Shapes.InnerSphere, sky, ShaderFeatures.None, around, camera.View with { Translation = default } * projection);
            }

            DrawItems(camera.Transform.Position, camera.View * projection, isUpsideDown);
            if (list.Items.Length > (list.IsEnclosed ? 1 : 0))
                MarkerProbes.Probe(camera, camera.View * projection);
        }
        finally
        {
            list.Clear();
        }
    }

    /// <summary>
    /// Draws the sky and each part of the renderers once into the framebuffer given to <see cref="Begin"/>, as a camera would,
    /// but shrunk to a point, so that no pixel is paid for. Pictures not on the GPU are drawn as blanks of their kind, which
    /// compile the same: they are decoded when a view is about to show them, and take no memory meanwhile.
    /// </summary>
    public static void Rehearse(IEnumerable<MeshRenderer> renderers)
    {
        var nowhere = Matrix4x4.CreateScale(1e-6f) * Matrix4x4.CreateTranslation(0, 0, 0.5f);
        try
        {
            Samplers.StandsIn = true;
            list.FillAll(renderers);
            Clear(RenderSettings.Haze);
            // The view may set its sky only when it opens.
            DrawBackdrop(Shapes.InnerSphere, RenderSettings.Sky ?? RenderSettings.ClearSky(), ShaderFeatures.None, Matrix4x4.Identity, nowhere);
            DrawItems(Vector3.Zero, nowhere, isUpsideDown: false);
            MarkerProbes.Rehearse(nowhere);
        }
        finally
        {
            Samplers.StandsIn = false;
            list.Clear();
        }
    }

    static void DrawBackdrop(Mesh mesh, Material material, ShaderFeatures features, in Matrix4x4 world, in Matrix4x4 worldToClip)
    {
        var program = ShaderProgram.For(material.Shader, features);
        program.Use(material, Vector3.Zero);
        program.Place(world, worldToClip);
        mesh.Draw(0);
    }

    static void DrawItems(Vector3 eye, in Matrix4x4 worldToClip, bool isUpsideDown)
    {
        // A room with nothing else in it needs no depth.
        if (list.Items.Length > (list.IsEnclosed ? 1 : 0))
        {
            Gl.Enable(EnableCap.DepthTest);
            Gl.Clear(ClearBufferMask.DepthBufferBit);
        }

        // Pictures that no camera has drawn yet decode side by side, and the drawing waits for the slowest alone.
        Material? material = null;
        foreach (ref readonly var item in list.Items)
        {
            if (item.Material == material)
                continue;
            material = item.Material;
            if (!Samplers.StandsIn)
                material.PrepareForDrawing();
        }

        material = null;
        ShaderProgram? program = null;
        var isInstanced = false;
        foreach (ref readonly var item in list.Items)
        {
            if (program == null || item.Material != material || item.Instances is not null != isInstanced)
            {
                (material, isInstanced) = (item.Material, item.Instances is not null);
                program = ShaderProgram.For(material.Shader, FeaturesOf(material) | (isInstanced ? ShaderFeatures.Instanced : 0));
                program.Use(material, eye);
                Switch(EnableCap.CullFace, !material.IsTwoSided);
                Switch(EnableCap.Blend, item.IsBlended);
                Gl.DepthMask(!item.IsBlended);
            }

            var isMirrored = item.World.GetDeterminant() < 0 != isUpsideDown != item.Copies.IsMirrored;
            Gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            program.Place(item.World, worldToClip);
            if (item.Instances is { } instances)
                item.Mesh.Draw(item.Part, instances, item.Copies.First, item.Copies.Count);
            else
                item.Mesh.Draw(item.Part);
        }
    }

    static ShaderFeatures FeaturesOf(Material material) => material.Shader.IsPanorama ? ShaderFeatures.None
        : (material.MainTexture != null ? ShaderFeatures.Textured : 0)
        | (material.GetTexture(Material.EmissionMapId) != null ? ShaderFeatures.EmissionMap : 0)
        | (material.IsTwoSided ? ShaderFeatures.TwoSided : 0)
        | (material.Transparency == Transparency.CutOut ? ShaderFeatures.CutOut : 0)
        | (material.Transparency == Transparency.Blended ? ShaderFeatures.Blended : 0)
        | (material.GetNumber(Material.GlossId) > 0 ? ShaderFeatures.Glossy : 0)
        | (RenderSettings.Fog ? ShaderFeatures.Fog : 0);

    static void Switch(EnableCap feature, bool on)
    {
        if (on)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }
}
