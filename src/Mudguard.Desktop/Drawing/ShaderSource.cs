namespace Mudguard.Desktop.Drawing;

/// <summary>The two shaders of the 3D view: surfaces (sun, points, ambient, fog) and the sky.</summary>
internal static class ShaderSource
{
    public const int MaxPointLights = 4;

    /// <summary>
    /// The surface shader's two stages, built for one set of features so a pixel does only the work
    /// its material and the scene need (a software rasteriser runs both sides of every branch).
    /// </summary>
    public static (string Vertex, string Fragment) Surface(SurfaceFeatures f)
    {
        var defines = new System.Text.StringBuilder("#version 330\n");
        if (f.HasFlag(SurfaceFeatures.Textured)) defines.Append("#define TEXTURED\n");
        if (f.HasFlag(SurfaceFeatures.Lit)) defines.Append("#define LIT\n");
        if (f.HasFlag(SurfaceFeatures.Shiny)) defines.Append("#define SHINY\n");
        if (f.HasFlag(SurfaceFeatures.PointLights)) defines.Append("#define POINT_LIGHTS\n");
        if (f.HasFlag(SurfaceFeatures.CornerHighlight)) defines.Append("#define CORNER_HIGHLIGHT\n");
        if (f.HasFlag(SurfaceFeatures.CornerLight)) defines.Append("#define CORNER_LIGHT\n");
        if (f.HasFlag(SurfaceFeatures.VertexColors)) defines.Append("#define VERTEX_COLORS\n");
        var fog = (int)(f & SurfaceFeatures.FogMask) / (int)SurfaceFeatures.FogLinear;
        if (fog > 0) defines.Append($"#define FOG {fog}\n");
        var head = defines + SurfaceUniforms + SurfaceShading;
        return (head + SurfaceVertexBody, head + SurfaceFragmentBody);
    }

    // Declared in both stages: a faint highlight is reckoned in the vertex stage.
    const string SurfaceUniforms = """
        uniform float shine;
        uniform vec3 sunDir;        // direction the light travels
        uniform vec3 sunColor;
        uniform vec3 ambient;
        uniform int pointCount;
        uniform vec3 pointPos[4];
        uniform vec3 pointColor[4];
        uniform float pointRange[4];
        uniform vec3 viewPos;
        uniform vec3 fogParams;     // density, start, end
        uniform float doubleSided;  // 1: lit from the side it is seen from

        """;

    const string SurfaceShading = """
        #ifdef LIT
        // The normal facing the viewer's side (a double-sided face is lit from the side it is seen from).
        vec3 facing(vec3 pos, vec3 normal) {
            vec3 n = normalize(normal);
            if (doubleSided > 0.5 && dot(n, viewPos - pos) < 0.0) n = -n;
            return n;
        }
        // The light falling on a point: sun, ambient (sky light from above, bounce light from below), points.
        vec3 lightAt(vec3 pos, vec3 n) {
            vec3 light = ambient * (0.8 + 0.2 * n.y) + sunColor * max(dot(n, -normalize(sunDir)), 0.0);
        #ifdef POINT_LIGHTS
            for (int i = 0; i < 4; i++) {
                if (i >= pointCount) break;
                vec3 d = pointPos[i] - pos;
                float dist = length(d);
                float fall = clamp(1.0 - dist / pointRange[i], 0.0, 1.0);
                light += pointColor[i] * max(dot(n, d / max(dist, 0.0001)), 0.0) * fall * fall;
            }
        #endif
            return light;
        }
        #ifdef SHINY
        vec3 highlightAt(vec3 pos, vec3 n) {
            vec3 v = normalize(viewPos - pos);
            vec3 l = -normalize(sunDir);
            vec3 h = normalize(l + v);
            return sunColor * pow(max(dot(n, h), 0.0), 8.0 + shine * 88.0) * shine * step(0.0, max(dot(n, l), 0.0));
        }
        #endif
        #endif
        #ifdef FOG
        float fogAt(vec3 pos) {
            float dist = length(viewPos - pos);
        #if FOG == 1
            return clamp((dist - fogParams.y) / max(fogParams.z - fogParams.y, 0.0001), 0.0, 1.0);
        #elif FOG == 2
            return 1.0 - exp(-fogParams.x * dist);
        #else
            return 1.0 - exp(-(fogParams.x * dist) * (fogParams.x * dist));
        #endif
        }
        #endif

        """;

    const string SurfaceVertexBody = """
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        #ifdef VERTEX_COLORS
        in vec4 vertexColor;
        out vec4 fragColor;
        #endif
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 fragPos;
        out vec2 fragUv;
        out vec3 fragNormal;
        out vec3 cornerHighlight;
        out vec3 cornerLight;
        void main() {
            fragPos = vec3(matModel * vec4(vertexPosition, 1.0));
            fragUv = vertexTexCoord;
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
        #ifdef VERTEX_COLORS
            fragColor = vertexColor;
        #endif
        #if defined(SHINY) && defined(CORNER_HIGHLIGHT)
            // A faint highlight is broad and smooth: reckoned at the corners and blended across, it looks the same.
            cornerHighlight = highlightAt(fragPos, facing(fragPos, fragNormal));
        #else
            cornerHighlight = vec3(0.0);
        #endif
        #if defined(LIT) && defined(CORNER_LIGHT)
            // One normal across a flat face and light from a direction only: the same at every pixel of it.
            cornerLight = lightAt(fragPos, facing(fragPos, fragNormal));
        #else
            cornerLight = vec3(1.0);
        #endif
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    const string SurfaceFragmentBody = """
        in vec3 fragPos;
        in vec2 fragUv;
        in vec3 fragNormal;
        #ifdef VERTEX_COLORS
        // Without colours at the corners every corner is white: multiplying by it changes nothing, and
        // leaving it out spares a software rasteriser a value to carry to every pixel.
        in vec4 fragColor;
        #endif
        in vec3 cornerHighlight;
        in vec3 cornerLight;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec4 uvTransform;   // scale xy, offset zw
        uniform vec3 emission;
        uniform vec3 fogColor;
        out vec4 finalColor;

        void main() {
        #ifdef TEXTURED
            // Engine texture coordinates start at the bottom of the picture; rows are stored from the top.
            vec2 uv = fragUv * uvTransform.xy + uvTransform.zw;
            uv.y = 1.0 - uv.y;
            vec4 albedo = texture(texture0, uv) * colDiffuse;
        #else
            vec4 albedo = colDiffuse;
        #endif
        #ifdef VERTEX_COLORS
            albedo *= fragColor;
        #endif
            vec3 c = albedo.rgb;
        #ifdef LIT
        #if !defined(CORNER_LIGHT) || (defined(SHINY) && !defined(CORNER_HIGHLIGHT))
            vec3 n = facing(fragPos, fragNormal);
        #endif
        #ifdef CORNER_LIGHT
            c = albedo.rgb * cornerLight;
        #else
            c = albedo.rgb * lightAt(fragPos, n);
        #endif
        #ifdef SHINY
        #ifdef CORNER_HIGHLIGHT
            c += cornerHighlight;
        #else
            c += highlightAt(fragPos, n);
        #endif
        #endif
        #endif
            c += emission;
        #ifdef FOG
            c = mix(c, fogColor, fogAt(fragPos));
        #endif
            finalColor = vec4(c, albedo.a);
        }
        """;

    /// <summary>
    /// The sky is one quad over the whole view: each corner carries the direction its ray looks
    /// along (rays are linear across the screen), so the pixel stage sees what a sphere round the
    /// camera would have shown there, at a quarter of the cost.
    /// </summary>
    public const string SkyVertex = """
        #version 330
        in vec3 vertexPosition;     // x, y: the corner in the view (-1..1)
        uniform mat4 skyRays;       // view corner to ray direction
        out vec3 dir;
        void main() {
            dir = (skyRays * vec4(vertexPosition.xy, 1.0, 0.0)).xyz;
            // Just inside the far plane, so it passes the depth test only where nothing was drawn.
            gl_Position = vec4(vertexPosition.xy, 0.999999, 1.0);
        }
        """;

    /// <summary>
    /// The sky's pixel stage for one kind of sky, so a pixel does only that kind's work (a software
    /// rasteriser runs both sides of every branch): a picture wrapped round the camera, or a gradient
    /// from the horizon up to the top and down to the bottom; orthographic views carry the height on
    /// the sky in the ray itself.
    /// </summary>
    public static string SkyFragment(bool textured, bool orthographic) =>
        "#version 330\n" + (textured ? "#define SKY_TEXTURE\n" : "") + (orthographic ? "#define ORTHO_SKY\n" : "") + SkyFragmentBody;

    const string SkyFragmentBody = """
        in vec3 dir;
        uniform vec3 skyTop;
        uniform vec3 skyHorizon;
        uniform vec3 skyBottom;
        uniform float sharpness;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main() {
        #ifdef ORTHO_SKY
            vec3 d = dir;
        #else
            vec3 d = normalize(dir);
        #endif
        #ifdef SKY_TEXTURE
            vec2 uv = vec2(atan(d.z, d.x) / 6.2831853 + 0.5, 0.5 - asin(clamp(d.y, -1.0, 1.0)) / 3.1415927);
            vec3 c = texture(texture0, uv).rgb;
        #else
            // Up to the top above the horizon, down to the bottom below it: one power for either side.
            vec3 c = mix(skyHorizon, d.y >= 0.0 ? skyTop : skyBottom, pow(abs(d.y), 1.0 / sharpness));
        #endif
            finalColor = vec4(c, 1.0);
        }
        """;
}
