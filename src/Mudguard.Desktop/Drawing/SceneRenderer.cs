using System.Numerics;
using Raylib_cs;
using E = Mudguard.Engine;

namespace Mudguard.Desktop.Drawing;

/// <summary>
/// Draws the 3D view: for each camera in depth order, clear its viewport, draw the sky, the opaque
/// meshes, then blended meshes, sprites, particles and 3D texts from far to near. Each material is
/// drawn with the variant of the surface shader that does only the per-pixel work it needs.
/// </summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    // Uniform slots of the surface shaders.
    const int UvTransform = 0, Shine = 1, Emission = 2, SunDir = 3, SunColor = 4, Ambient = 5, PointCount = 6,
        PointPos = 7, PointColor = 8, PointRange = 9, ViewPos = 10, FogParams = 11, FogColor = 12, DoubleSided = 13;
    static readonly string[] surfaceUniforms =
        { "uvTransform", "shine", "emission", "sunDir", "sunColor", "ambient", "pointCount", "pointPos", "pointColor", "pointRange", "viewPos", "fogParams", "fogColor", "doubleSided" };
    // Uniform slots of the sky shader.
    const int SkyTop = 0, SkyHorizon = 1, SkyBottom = 2, Sharpness = 3, SkyRays = 4;
    static readonly string[] skyUniforms = { "skyTop", "skyHorizon", "skyBottom", "sharpness", "skyRays" };

    // A highlight this faint (dirt, grass, wood, trees) is broad and smooth: reckoned at the corners it looks the same.
    const float FaintShine = 0.1f;

    readonly TextureCache textures;
    readonly MeshCache meshes;
    readonly FontSet fonts;
    readonly Dictionary<SurfaceFeatures, GpuShader> surfaces = new();
    // The sky's variants: by picture or gradient, and by orthographic or perspective view.
    readonly GpuShader?[] skies = new GpuShader?[4];
    readonly WorldQuads quads;
    readonly E.Presentation.Mesh skyQuad = ViewQuad();
    // Kept from frame to frame, so drawing a frame makes no garbage.
    readonly List<Item> opaque = new(), blended = new();
    readonly List<E.Presentation.Renderer> renderers = new();
    readonly Vector3[] pointPos = new Vector3[ShaderSource.MaxPointLights], pointColor = new Vector3[ShaderSource.MaxPointLights];
    readonly float[] pointRange = new float[ShaderSource.MaxPointLights];
    int pass, pointCount;
    SurfaceFeatures passFeatures;
    E.Presentation.Camera? passCamera;
    E.Presentation.RenderSettings? passSettings;
    E.Presentation.Light? passSun;
    Material material;

    /// <summary>One renderer to draw, with what it is sorted by.</summary>
    readonly record struct Item(E.Presentation.Renderer Renderer, int Queue, int Order, float Depth);

    // Opaque: by queue, then near to far so hidden surfaces fail the depth test before any shading.
    static readonly Comparison<Item> nearFirst = (a, b) => a.Queue != b.Queue ? a.Queue.CompareTo(b.Queue) : a.Depth.CompareTo(b.Depth);
    // Blended: by queue, then sorting order, then far to near.
    static readonly Comparison<Item> farFirst = (a, b) =>
        a.Queue != b.Queue ? a.Queue.CompareTo(b.Queue) : a.Order != b.Order ? a.Order.CompareTo(b.Order) : b.Depth.CompareTo(a.Depth);

    // Opaque renderers drawn between hand-overs to a software rasteriser (0: only at the frame's end).
    // Measured on the ride: every 8 or 16 alike; 4 and fewer pay more for waking its threads than they gain.
    const int SoftwareHandOver = 8;
    readonly int handOverEvery;

    /// <param name="softwareRasteriser">Drawing on the processor: hand work over to its threads as the frame is set up.</param>
    public SceneRenderer(TextureCache textures, MeshCache meshes, FontSet fonts, bool softwareRasteriser)
    {
        handOverEvery = softwareRasteriser ? SoftwareHandOver : 0;
        this.textures = textures;
        this.meshes = meshes;
        this.fonts = fonts;
        quads = new WorldQuads(textures, fonts);
        material = Raylib.LoadMaterialDefault();
    }

    /// <summary>Meshes drawn this frame, for the stats line.</summary>
    public int DrawCalls { get; private set; }
    /// <summary>Vertices of the meshes drawn this frame.</summary>
    public int Vertices { get; private set; }

    /// <summary>The view's corners, -1..1: the sky is drawn over them.</summary>
    static E.Presentation.Mesh ViewQuad()
    {
        var m = new E.Presentation.Mesh("sky quad")
        {
            Vertices = new[] { new Vector3(-1, -1, 0), new Vector3(1, -1, 0), new Vector3(1, 1, 0), new Vector3(-1, 1, 0) },
        };
        m.Triangles = new[] { 0, 1, 2, 0, 2, 3 };
        return m.Freeze();
    }

    // A corner-less mesh and a small smooth picture: what a warm-up draw needs to make a variant's driver code.
    readonly E.Presentation.Mesh warmPlain = WarmMesh(coloured: false), warmColoured = WarmMesh(coloured: true);
    readonly E.Presentation.Texture warmPicture = new("warm-up", 4, 4) { Smooth = true };

    /// <summary>The surface variants drawn with while this is set (see <see cref="SurfaceWarmUp"/>).</summary>
    public HashSet<SurfaceFeatures>? Noting { get; set; }

    static E.Presentation.Mesh WarmMesh(bool coloured)
    {
        var m = new E.Presentation.Mesh("warm-up")
        {
            Vertices = new Vector3[3],
            Normals = new[] { Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ },
            Uvs = new Vector2[3],
            Colors = coloured ? new[] { E.Presentation.Color.White, E.Presentation.Color.White, E.Presentation.Color.White } : null,
        };
        m.Triangles = new[] { 0, 1, 2 };
        return m.Freeze();
    }

    /// <summary>
    /// Compiles a surface variant and draws a triangle with no area with it, opaque as meshes are
    /// drawn, so the driver makes its code for the variant now rather than at its first real draw.
    /// </summary>
    public void WarmUp(SurfaceFeatures f)
    {
        var sh = Surface(f);
        Rlgl.EnableDepthTest();
        Rlgl.SetCullFace(0);
        material.Shader = sh.Shader;
        material.Maps[0].Texture = f.HasFlag(SurfaceFeatures.Textured) ? textures.Get(warmPicture) : textures.White;
        material.Maps[0].Color = Raylib_cs.Color.White;
        foreach (var g in meshes.Get(f.HasFlag(SurfaceFeatures.VertexColors) ? warmColoured : warmPlain, 0)) Raylib.DrawMesh(g, material, Matrix4x4.Identity);
        Rlgl.SetCullFace(1);
        Rlgl.DisableDepthTest();
    }

    GpuShader Surface(SurfaceFeatures f)
    {
        if (surfaces.TryGetValue(f, out var sh)) return sh;
        var (vertex, fragment) = ShaderSource.Surface(f);
        return surfaces[f] = new GpuShader(vertex, fragment, surfaceUniforms);
    }

    /// <summary>Notes the pictures the visible meshes will draw with (see <see cref="TextureCache.PaintAhead"/>).</summary>
    public void NotePictures()
    {
        E.Core.SceneObject.FindAll(renderers);
        foreach (var rd in renderers)
        {
            if (!rd.IsVisible) continue;
            switch (rd)
            {
                case E.Presentation.MeshRenderer mr:
                    foreach (var m in mr.SharedMaterials) textures.WillDraw(m?.MainTexture);
                    break;
                case E.Presentation.SpriteRenderer sr: textures.WillDraw(sr.Sprite?.Texture); break;
            }
        }
    }

    public void Draw()
    {
        DrawCalls = 0;
        Vertices = 0;
        var settings = E.Presentation.RenderSettings.Current;
        var lights = E.Presentation.Light.All();
        E.Core.SceneObject.FindAll(renderers);
        foreach (var cam in E.Presentation.Camera.All) DrawCamera(cam, settings, lights);
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    void DrawCamera(E.Presentation.Camera cam, E.Presentation.RenderSettings settings, List<E.Presentation.Light> lights)
    {
        var r = cam.PixelRect;
        int x = (int)r.X, y = (int)r.Y, w = (int)MathF.Ceiling(r.Width), h = (int)MathF.Ceiling(r.Height);
        if (w <= 0 || h <= 0) return;
        Rlgl.DrawRenderBatchActive();
        // Viewport and scissor both count from the bottom left, like the engine.
        Rlgl.Viewport(x, y, w, h);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, w, h);
        Clear(cam);

        BeginView(cam);
        BeginPass(cam, settings, lights);

        opaque.Clear();
        blended.Clear();
        foreach (var rd in renderers)
        {
            if (!rd.IsVisible || !cam.Draws(rd.Owner.Layer)) continue;
            if (rd is E.Presentation.MeshRenderer mr)
            {
                var bounds = mr.WorldBounds;
                if (!cam.MightSee(bounds)) continue;
                var item = new Item(rd, mr.SharedMaterial!.RenderQueue, rd.SortingOrder, Depth(cam, bounds.Center));
                if (AnyBlended(mr.SharedMaterials)) blended.Add(item);
                else opaque.Add(item);
            }
            else blended.Add(new Item(rd, E.Presentation.Material.TransparentQueue, rd.SortingOrder, Depth(cam, rd.Transform.Position)));
        }
        // One in-place sort of each list, no copies.
        opaque.Sort(nearFirst);
        blended.Sort(farFirst);

        Rlgl.SetCullFace(0); // engine front faces wind clockwise on screen: cull the library's "front"
        var drawn = 0;
        foreach (var it in opaque)
        {
            DrawMesh((E.Presentation.MeshRenderer)it.Renderer);
            // A software rasteriser starts on what it was handed while the rest is set up.
            if (handOverEvery > 0 && ++drawn % handOverEvery == 0) GlDriver.Flush();
        }
        // After the opaque meshes, at the far plane: only the pixels they left open are shaded.
        if (cam.ClearFlags == E.Presentation.CameraClear.Skybox) DrawSky(cam, settings);

        Rlgl.DrawRenderBatchActive();
        foreach (var it in blended)
        {
            switch (it.Renderer)
            {
                case E.Presentation.MeshRenderer mr: DrawMesh(mr); break;
                case E.Presentation.SpriteRenderer sr: quads.Sprite(sr); break;
                case E.Presentation.ParticleEmitter pe: quads.Particles(pe, cam); break;
                case E.Presentation.TextMesh tm: quads.Text(tm); break;
            }
        }
        quads.Flush();
        Rlgl.SetCullFace(1);
        Rlgl.EnableBackfaceCulling();
        Raylib.EndMode3D();
        Rlgl.DisableScissorTest();
    }

    static float Depth(E.Presentation.Camera cam, Vector3 p) => Vector3.Transform(p, cam.WorldToCamera).Z;

    static bool AnyBlended(E.Presentation.Material[] mats)
    {
        foreach (var m in mats) if (m.IsBlended) return true;
        return false;
    }

    void Clear(E.Presentation.Camera cam)
    {
        switch (cam.ClearFlags)
        {
            case E.Presentation.CameraClear.Skybox:
            case E.Presentation.CameraClear.SolidColor:
                Rlgl.ClearColor(Gl.Rl(cam.Background).R, Gl.Rl(cam.Background).G, Gl.Rl(cam.Background).B, 255);
                Rlgl.ClearScreenBuffers();
                break;
            case E.Presentation.CameraClear.DepthOnly:
                Rlgl.ColorMask(false, false, false, false);
                Rlgl.ClearScreenBuffers();
                Rlgl.ColorMask(true, true, true, true);
                break;
        }
    }

    static void BeginView(E.Presentation.Camera cam)
    {
        var proj = Gl.Projection(cam);
        var view = Gl.View(cam);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        // A System.Numerics matrix in memory is the column-major array of its column-vector form.
        Rlgl.MultMatrixf((float*)&proj);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf((float*)&view);
        Rlgl.EnableDepthTest();
    }

    /// <summary>
    /// The sky: one quad over the view whose corners carry the directions their rays look along,
    /// so each pixel gets the colour a sphere round the camera would show there, without drawing one.
    /// It lies at the far plane and is drawn after the opaque meshes, so the depth test keeps it to
    /// the pixels nothing covers.
    /// </summary>
    void DrawSky(E.Presentation.Camera cam, E.Presentation.RenderSettings s)
    {
        var useTex = s.Sky == E.Presentation.SkyKind.Texture && s.SkyTexture != null;
        var variant = (useTex ? 1 : 0) + (cam.Orthographic ? 2 : 0);
        var sky = skies[variant] ??= new GpuShader(ShaderSource.SkyVertex, ShaderSource.SkyFragment(useTex, cam.Orthographic), skyUniforms);
        sky.Set(SkyTop, Gl.Rgb(s.SkyTop));
        sky.Set(SkyHorizon, Gl.Rgb(s.SkyHorizon));
        sky.Set(SkyBottom, Gl.Rgb(s.SkyBottom));
        sky.Set(Sharpness, MathF.Max(0.1f, s.SkyHorizonSharpness));
        Vector3 right, up, ahead;
        if (cam.Orthographic)
        {
            // Parallel rays would all see one colour: the sky's height runs over the view instead,
            // from -2/3 at its bottom edge to 2/3 at its top.
            right = new Vector3(1 / 1.5f, 0, 0); up = new Vector3(0, 1 / 1.5f, 0); ahead = Vector3.Zero;
        }
        else
        {
            var t = MathF.Tan(cam.FieldOfView * 0.5f * E.Core.MathX.Deg2Rad);
            var rot = cam.Transform.Rotation;
            right = Vector3.Transform(Vector3.UnitX, rot) * t * cam.Aspect;
            up = Vector3.Transform(Vector3.UnitY, rot) * t;
            ahead = Vector3.Transform(Vector3.UnitZ, rot);
        }
        // Column-vector form, columns right, up, ahead: the ray at view corner (x, y) is right x + up y + ahead.
        sky.Set(SkyRays, new Matrix4x4(
            right.X, up.X, ahead.X, 0,
            right.Y, up.Y, ahead.Y, 0,
            right.Z, up.Z, ahead.Z, 0,
            0, 0, 0, 1));
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        material.Shader = sky.Shader;
        material.Maps[0].Texture = textures.Get(useTex ? s.SkyTexture : null);
        material.Maps[0].Color = Raylib_cs.Color.White;
        foreach (var g in meshes.Get(skyQuad, 0)) Raylib.DrawMesh(g, material, Matrix4x4.Identity);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    /// <summary>Takes the camera's lights and fog for this pass; each shader variant gets them when it is first used in it.</summary>
    void BeginPass(E.Presentation.Camera cam, E.Presentation.RenderSettings s, List<E.Presentation.Light> lights)
    {
        pass++;
        passCamera = cam;
        passSettings = s;
        passSun = null;
        pointCount = 0;
        foreach (var l in lights)
        {
            if (l.Kind == E.Presentation.LightKind.Directional) { passSun ??= l; continue; }
            if (l.Kind != E.Presentation.LightKind.Point || pointCount >= ShaderSource.MaxPointLights) continue;
            pointPos[pointCount] = l.Transform.Position;
            pointColor[pointCount] = Gl.Rgb(l.Color) * l.Intensity;
            pointRange[pointCount] = MathF.Max(0.01f, l.Range);
            pointCount++;
        }
        for (int i = pointCount; i < ShaderSource.MaxPointLights; i++) { pointPos[i] = default; pointColor[i] = default; pointRange[i] = 0; }
        passFeatures = pointCount > 0 ? SurfaceFeatures.PointLights : SurfaceFeatures.None;
        if (s.Fog)
            passFeatures |= s.FogMode switch
            {
                E.Presentation.FogMode.Linear => SurfaceFeatures.FogLinear,
                E.Presentation.FogMode.Exponential => SurfaceFeatures.FogExponential,
                _ => SurfaceFeatures.FogExponentialSquared,
            };
    }

    /// <summary>The surface shader for a material under this pass's lights and fog, with the pass's values set.</summary>
    GpuShader SurfaceFor(E.Presentation.Material m, bool unlitByPoints, bool flat, bool colored)
    {
        var f = passFeatures;
        if (colored) f |= SurfaceFeatures.VertexColors;
        if (unlitByPoints) f &= ~SurfaceFeatures.PointLights;
        if (flat && m.IsLit && !f.HasFlag(SurfaceFeatures.PointLights)) f |= SurfaceFeatures.CornerLight;
        if (m.MainTexture != null) f |= SurfaceFeatures.Textured;
        if (m.IsLit)
        {
            f |= SurfaceFeatures.Lit;
            if (m.Shine > 0) f |= SurfaceFeatures.Shiny;
            // Under point lights the highlight stays per pixel: the few such draws would otherwise double those variants.
            if (m.Shine > 0 && m.Shine <= FaintShine && !f.HasFlag(SurfaceFeatures.PointLights)) f |= SurfaceFeatures.CornerHighlight;
        }
        else f &= ~SurfaceFeatures.PointLights;
        Noting?.Add(f);
        var sh = Surface(f);
        if (sh.Pass != pass)
        {
            sh.Pass = pass;
            var s = passSettings!;
            sh.Set(SunDir, passSun?.Direction ?? new Vector3(0, -1, 0));
            sh.Set(SunColor, passSun == null ? Vector3.Zero : Gl.Rgb(passSun.Color) * passSun.Intensity);
            sh.Set(Ambient, Gl.Rgb(s.AmbientColor));
            if (f.HasFlag(SurfaceFeatures.PointLights))
            {
                sh.Set(PointCount, pointCount);
                sh.Set(PointPos, pointPos);
                sh.Set(PointColor, pointColor);
                sh.Set(PointRange, pointRange);
            }
            sh.Set(ViewPos, passCamera!.Transform.Position);
            sh.Set(FogParams, new Vector3(s.FogDensity, s.FogStart, s.FogEnd));
            sh.Set(FogColor, Gl.Rgb(s.FogColor));
        }
        return sh;
    }

    /// <summary>Draws a mesh renderer's sub-meshes; only blended materials leave depth unwritten.</summary>
    void DrawMesh(E.Presentation.MeshRenderer mr)
    {
        var mesh = mr.Mesh!;
        var model = Gl.Rl(mr.Transform.LocalToWorld);
        var mats = mr.SharedMaterials;
        var bounds = mr.WorldBounds;
        var unlitByPoints = OutOfPointLights(bounds);
        for (int i = 0; i < mats.Length; i++)
        {
            var m = mats[i];
            if (m.Color.A <= 0.001f) continue;
            if (m.IsBlended) Rlgl.DisableDepthMask(); else Rlgl.EnableDepthMask();
            if (m.DoubleSided) Rlgl.DisableBackfaceCulling();
            var sub = Math.Min(i, mesh.SubmeshCount - 1);
            var parts = meshes.Get(mesh, sub);
            var surface = SurfaceFor(m, unlitByPoints, meshes.IsFlat(mesh, sub), meshes.HasColors(mesh));
            surface.Set(UvTransform, new Vector4(m.TextureScale, m.TextureOffset.X, m.TextureOffset.Y));
            surface.Set(Shine, m.Shine);
            surface.Set(Emission, Gl.Rgb(m.Emission));
            surface.Set(DoubleSided, m.DoubleSided && m.IsLit ? 1f : 0f);
            material.Shader = surface.Shader;
            material.Maps[0].Texture = textures.Get(m.MainTexture);
            material.Maps[0].Color = Gl.Rl(m.Color);
            foreach (var g in parts)
            {
                Raylib.DrawMesh(g, material, model);
                DrawCalls++;
                Vertices += g.VertexCount;
            }
            if (m.DoubleSided) Rlgl.EnableBackfaceCulling();
        }
        Rlgl.EnableDepthMask();
    }

    /// <summary>
    /// Whether no point light of the pass reaches into the bounds (a point light adds nothing past its
    /// range), so the shader can leave the point lights out: the same pixels for a fraction of the work.
    /// </summary>
    bool OutOfPointLights(E.Presentation.Bounds b)
    {
        for (int i = 0; i < pointCount; i++)
        {
            var nearest = Vector3.Clamp(pointPos[i], b.Min, b.Max);
            // A little beyond the range, for the rounding of the shader's own distance.
            if (Vector3.Distance(nearest, pointPos[i]) < pointRange[i] * 1.001f) return false;
        }
        return true;
    }

    public void Dispose()
    {
        foreach (var sh in surfaces.Values) sh.Dispose();
        foreach (var sh in skies) sh?.Dispose();
        quads.Dispose();
    }
}
