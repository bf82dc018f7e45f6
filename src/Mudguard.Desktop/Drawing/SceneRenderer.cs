using System.Numerics;
using Raylib_cs;
using E = Mudguard.Engine;

namespace Mudguard.Desktop.Drawing;

/// <summary>
/// Draws the 3D view: for each camera in depth order, clear its viewport, draw the sky, the opaque
/// meshes, then blended meshes, sprites, particles and 3D texts from far to near.
/// </summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    readonly TextureCache textures;
    readonly MeshCache meshes;
    readonly FontSet fonts;
    readonly GpuShader surface = new(ShaderSource.SurfaceVertex, ShaderSource.SurfaceFragment);
    readonly GpuShader sky = new(ShaderSource.SkyVertex, ShaderSource.SkyFragment);
    readonly WorldQuads quads;
    readonly E.Mesh skyMesh = E.MeshPrimitives.Sphere(1f, 32, 16);
    Material material;

    public SceneRenderer(TextureCache textures, MeshCache meshes, FontSet fonts)
    {
        this.textures = textures;
        this.meshes = meshes;
        this.fonts = fonts;
        quads = new WorldQuads(textures, fonts);
        material = Raylib.LoadMaterialDefault();
    }

    /// <summary>Meshes drawn this frame, for the stats line.</summary>
    public int DrawCalls { get; private set; }

    public void Draw()
    {
        DrawCalls = 0;
        var settings = E.RenderSettings.Current;
        var lights = E.Light.All();
        var renderers = E.SceneObject.FindAll<E.Renderer>();
        foreach (var cam in E.Camera.All) DrawCamera(cam, settings, lights, renderers);
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    void DrawCamera(E.Camera cam, E.RenderSettings settings, List<E.Light> lights, List<E.Renderer> renderers)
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
        if (cam.ClearFlags == E.CameraClear.Skybox) DrawSky(cam, settings);
        SetFrameUniforms(cam, settings, lights);

        var opaque = new List<(E.MeshRenderer r, int queue, float dist)>();
        var blended = new List<(E.Renderer r, int queue, float dist)>();
        var camPos = cam.Transform.Position;
        foreach (var rd in renderers)
        {
            if (!rd.IsVisible || !cam.Draws(rd.Owner.Layer)) continue;
            if (rd is E.MeshRenderer mr)
            {
                if (!cam.MightSee(mr.WorldBounds)) continue;
                var m = mr.SharedMaterial!;
                if (mr.SharedMaterials.Any(x => x.IsBlended)) blended.Add((rd, m.RenderQueue, Depth(cam, mr.WorldBounds.Center)));
                else opaque.Add((mr, m.RenderQueue, Depth(cam, mr.WorldBounds.Center)));
            }
            else blended.Add((rd, E.Material.TransparentQueue, Depth(cam, rd.Transform.Position)));
        }

        Rlgl.SetCullFace(0); // engine front faces wind clockwise on screen: cull the library's "front"
        // Near to far, so hidden surfaces fail the depth test before any shading.
        foreach (var (mr, _, _) in opaque.OrderBy(o => o.queue).ThenBy(o => o.dist)) DrawMesh(mr);

        Rlgl.DrawRenderBatchActive();
        foreach (var (rd, _, _) in blended.OrderBy(b => b.queue).ThenBy(b => b.r.SortingOrder).ThenByDescending(b => b.dist))
        {
            switch (rd)
            {
                case E.MeshRenderer mr: DrawMesh(mr); break;
                case E.SpriteRenderer sr: quads.Sprite(sr); break;
                case E.ParticleEmitter pe: quads.Particles(pe, cam); break;
                case E.TextMesh tm: quads.Text(tm); break;
            }
        }
        quads.Flush();
        Rlgl.SetCullFace(1);
        Rlgl.EnableBackfaceCulling();
        Raylib.EndMode3D();
        Rlgl.DisableScissorTest();
    }

    static float Depth(E.Camera cam, Vector3 p) => Vector3.Transform(p, cam.WorldToCamera).Z;

    void Clear(E.Camera cam)
    {
        switch (cam.ClearFlags)
        {
            case E.CameraClear.Skybox:
            case E.CameraClear.SolidColor:
                Rlgl.ClearColor(Gl.Rl(cam.Background).R, Gl.Rl(cam.Background).G, Gl.Rl(cam.Background).B, 255);
                Rlgl.ClearScreenBuffers();
                break;
            case E.CameraClear.DepthOnly:
                Rlgl.ColorMask(false, false, false, false);
                Rlgl.ClearScreenBuffers();
                Rlgl.ColorMask(true, true, true, true);
                break;
        }
    }

    static void BeginView(E.Camera cam)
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

    void DrawSky(E.Camera cam, E.RenderSettings s)
    {
        var useTex = s.Sky == E.SkyKind.Texture && s.SkyTexture != null;
        sky.Set("skyTop", Gl.Rgb(s.SkyTop));
        sky.Set("skyHorizon", Gl.Rgb(s.SkyHorizon));
        sky.Set("skyBottom", Gl.Rgb(s.SkyBottom));
        sky.Set("sharpness", MathF.Max(0.1f, s.SkyHorizonSharpness));
        sky.Set("useTexture", useTex ? 1 : 0);
        var radius = (cam.Near + cam.Far) * 0.5f;
        Matrix4x4 model;
        if (cam.Orthographic)
        {
            // Parallel rays would all see one colour: stretch the sky over the view instead.
            // Its middle sits halfway down the view so no part of it falls behind the near plane.
            var hh = cam.OrthographicSize; var hw = hh * cam.Aspect;
            model = Matrix4x4.CreateScale(hw * 1.5f, hh * 1.5f, (cam.Far - cam.Near) * 0.45f)
                    * Matrix4x4.CreateTranslation(0, 0, radius)
                    * Matrix4x4.CreateFromQuaternion(cam.Transform.Rotation);
        }
        else model = Matrix4x4.CreateScale(radius);
        model *= Matrix4x4.CreateTranslation(cam.Transform.Position);
        Rlgl.DisableDepthTest();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        material.Shader = sky.Shader;
        material.Maps[0].Texture = textures.Get(useTex ? s.SkyTexture : null);
        material.Maps[0].Color = Raylib_cs.Color.White;
        foreach (var g in meshes.Get(skyMesh, 0)) Raylib.DrawMesh(g, material, Gl.Rl(model));
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
        Rlgl.EnableDepthTest();
    }

    void SetFrameUniforms(E.Camera cam, E.RenderSettings s, List<E.Light> lights)
    {
        var sun = lights.FirstOrDefault(l => l.Kind == E.LightKind.Directional);
        surface.Set("sunDir", sun?.Direction ?? new Vector3(0, -1, 0));
        surface.Set("sunColor", sun == null ? Vector3.Zero : Gl.Rgb(sun.Color) * sun.Intensity);
        surface.Set("ambient", Gl.Rgb(s.AmbientColor));
        var points = lights.Where(l => l.Kind == E.LightKind.Point).Take(ShaderSource.MaxPointLights).ToList();
        var pos = new Vector3[ShaderSource.MaxPointLights];
        var col = new Vector3[ShaderSource.MaxPointLights];
        var range = new float[ShaderSource.MaxPointLights];
        for (int i = 0; i < points.Count; i++)
        {
            pos[i] = points[i].Transform.Position;
            col[i] = Gl.Rgb(points[i].Color) * points[i].Intensity;
            range[i] = MathF.Max(0.01f, points[i].Range);
        }
        surface.Set("pointCount", points.Count);
        surface.Set("pointPos", pos);
        surface.Set("pointColor", col);
        surface.Set("pointRange", range);
        surface.Set("viewPos", cam.Transform.Position);
        surface.Set("fogMode", !s.Fog ? 0 : s.FogMode switch { E.FogMode.Linear => 1, E.FogMode.Exponential => 2, _ => 3 });
        surface.Set("fogParams", new Vector3(s.FogDensity, s.FogStart, s.FogEnd));
        surface.Set("fogColor", Gl.Rgb(s.FogColor));
    }

    /// <summary>Draws a mesh renderer's sub-meshes; only blended materials leave depth unwritten.</summary>
    void DrawMesh(E.MeshRenderer mr)
    {
        var mesh = mr.Mesh!;
        var model = Gl.Rl(mr.Transform.LocalToWorld);
        var mats = mr.SharedMaterials;
        for (int i = 0; i < mats.Length; i++)
        {
            var m = mats[i];
            if (m.Color.A <= 0.001f) continue;
            if (m.IsBlended) Rlgl.DisableDepthMask(); else Rlgl.EnableDepthMask();
            if (m.DoubleSided) Rlgl.DisableBackfaceCulling();
            surface.Set("uvTransform", new Vector4(m.TextureScale, m.TextureOffset.X, m.TextureOffset.Y));
            surface.Set("lit", m.IsLit ? 1 : 0);
            surface.Set("doubleSided", m.DoubleSided ? 1 : 0);
            surface.Set("shine", m.Shine);
            surface.Set("emission", Gl.Rgb(m.Emission));
            material.Shader = surface.Shader;
            material.Maps[0].Texture = textures.Get(m.MainTexture);
            material.Maps[0].Color = Gl.Rl(m.Color);
            foreach (var g in meshes.Get(mesh, Math.Min(i, mesh.SubmeshCount - 1)))
            {
                Raylib.DrawMesh(g, material, model);
                DrawCalls++;
            }
            if (m.DoubleSided) Rlgl.EnableBackfaceCulling();
        }
        Rlgl.EnableDepthMask();
    }

    public void Dispose()
    {
        surface.Dispose();
        sky.Dispose();
        quads.Dispose();
    }
}
