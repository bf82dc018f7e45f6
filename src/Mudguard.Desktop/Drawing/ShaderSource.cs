namespace Mudguard.Desktop.Drawing;

/// <summary>The two shaders of the 3D view: surfaces (sun, points, ambient, fog) and the sky.</summary>
internal static class ShaderSource
{
    public const int MaxPointLights = 4;

    public const string SurfaceVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 fragPos;
        out vec2 fragUv;
        out vec3 fragNormal;
        out vec4 fragColor;
        void main() {
            fragPos = vec3(matModel * vec4(vertexPosition, 1.0));
            fragUv = vertexTexCoord;
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string SurfaceFragment = """
        #version 330
        in vec3 fragPos;
        in vec2 fragUv;
        in vec3 fragNormal;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec4 uvTransform;   // scale xy, offset zw
        uniform int lit;
        uniform int doubleSided;
        uniform float shine;
        uniform vec3 emission;
        uniform vec3 sunDir;        // direction the light travels
        uniform vec3 sunColor;
        uniform vec3 ambient;
        uniform int pointCount;
        uniform vec3 pointPos[4];
        uniform vec3 pointColor[4];
        uniform float pointRange[4];
        uniform vec3 viewPos;
        uniform int fogMode;        // 0 none, 1 linear, 2 exp, 3 exp squared
        uniform vec3 fogParams;     // density, start, end
        uniform vec3 fogColor;
        out vec4 finalColor;

        void main() {
            // Engine texture coordinates start at the bottom of the picture; rows are stored from the top.
            vec2 uv = fragUv * uvTransform.xy + uvTransform.zw;
            uv.y = 1.0 - uv.y;
            vec4 albedo = texture(texture0, uv) * colDiffuse * fragColor;
            vec3 c = albedo.rgb;
            vec3 v = normalize(viewPos - fragPos);
            if (lit == 1) {
                vec3 n = normalize(fragNormal);
                if (doubleSided == 1 && dot(n, v) < 0.0) n = -n;
                vec3 l = -normalize(sunDir);
                float nl = max(dot(n, l), 0.0);
                // Sky light from above, bounce light from below.
                vec3 light = ambient * (0.8 + 0.2 * n.y) + sunColor * nl;
                vec3 h = normalize(l + v);
                vec3 spec = sunColor * pow(max(dot(n, h), 0.0), 8.0 + shine * 88.0) * shine * step(0.0, nl);
                for (int i = 0; i < 4; i++) {
                    if (i >= pointCount) break;
                    vec3 d = pointPos[i] - fragPos;
                    float dist = length(d);
                    float fall = clamp(1.0 - dist / pointRange[i], 0.0, 1.0);
                    light += pointColor[i] * max(dot(n, d / max(dist, 0.0001)), 0.0) * fall * fall;
                }
                c = albedo.rgb * light + spec;
            }
            c += emission;
            if (fogMode > 0) {
                float dist = length(viewPos - fragPos);
                float f;
                if (fogMode == 1) f = clamp((dist - fogParams.y) / max(fogParams.z - fogParams.y, 0.0001), 0.0, 1.0);
                else if (fogMode == 2) f = 1.0 - exp(-fogParams.x * dist);
                else f = 1.0 - exp(-(fogParams.x * dist) * (fogParams.x * dist));
                c = mix(c, fogColor, f);
            }
            finalColor = vec4(c, albedo.a);
        }
        """;

    public const string SkyVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        out vec3 dir;
        void main() {
            dir = vertexPosition;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string SkyFragment = """
        #version 330
        in vec3 dir;
        uniform vec3 skyTop;
        uniform vec3 skyHorizon;
        uniform vec3 skyBottom;
        uniform float sharpness;
        uniform int useTexture;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main() {
            vec3 d = normalize(dir);
            vec3 c;
            if (useTexture == 1) {
                vec2 uv = vec2(atan(d.z, d.x) / 6.2831853 + 0.5, 0.5 - asin(clamp(d.y, -1.0, 1.0)) / 3.1415927);
                c = texture(texture0, uv).rgb;
            } else if (d.y >= 0.0) {
                c = mix(skyHorizon, skyTop, pow(d.y, 1.0 / sharpness));
            } else {
                c = mix(skyHorizon, skyBottom, pow(-d.y, 1.0 / sharpness));
            }
            finalColor = vec4(c, 1.0);
        }
        """;
}
