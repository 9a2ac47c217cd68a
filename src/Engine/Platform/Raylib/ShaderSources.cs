namespace Vennarok.Engine.Platform.Raylib;

/// <summary>The GLSL 330 programs of the renderer: one lighting program for every surface and the screen pass.</summary>
internal static class ShaderSources
{
    public const int MaxLights = 8;

    public const string LitVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragTexCoord = vertexTexCoord;
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // A fixed light loop unrolls into constant indices; software GL turns a loop to a uniform count into
    // per-pixel gathers, and it runs both sides of a branch, so every light takes the same branch-free path:
    // lightPosType = position and 1 (directional: the direction towards the light and 0), lightDirRange =
    // direction and 1/range² (0 for directional), lightCone = cosines (outer, inner). Spot lights fill the
    // first SPOT_LIGHTS slots and only they pay for the cone; the rest are points and directionals.
    // Attenuation (1 - d²/r²)² reaches zero at the range. Unused slots hold black lights. Software GL fetches
    // a texel even from the 1x1 white texture, so surfaces without a texture get programs that read none.
    public const string LitFragment = """
        #version 330
        #define MAX_LIGHTS 8
        #define SPOT_LIGHTS 8
        #define TEXTURED 1
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec3 fragNormal;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 emission;
        uniform vec2 tiling;
        uniform int unlit;
        uniform vec3 viewPos;
        uniform vec3 ambient;
        uniform vec3 lightmapTint;
        uniform int fogEnabled;
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        uniform vec4 lightPosType[MAX_LIGHTS];
        uniform vec4 lightDirRange[MAX_LIGHTS];
        uniform vec3 lightColor[MAX_LIGHTS];
        uniform vec2 lightCone[MAX_LIGHTS];
        out vec4 finalColor;
        """ + Treatment + """
        // Facing times distance falloff of light i; l is the direction towards the light.
        float reach(int i, vec3 n, out vec3 l)
        {
            vec4 pt = lightPosType[i];
            vec3 d = pt.xyz - fragPosition * pt.w;
            float d2 = max(dot(d, d), 0.000001);
            l = d * inversesqrt(d2);
            float fall = clamp(1.0 - d2 * lightDirRange[i].w, 0.0, 1.0);
            return max(dot(n, l), 0.0) * fall * fall;
        }
        void main()
        {
        #if TEXTURED
            vec4 albedo = texture(texture0, fragTexCoord * tiling) * colDiffuse;
        #else
            vec4 albedo = colDiffuse;
        #endif
            if (unlit != 0) { finalColor = vec4(treat(albedo.rgb), albedo.a); return; }
            vec3 n = normalize(fragNormal);
            vec3 light = ambient;
            vec3 l;
            for (int i = 0; i < SPOT_LIGHTS; i++)
            {
                float r = reach(i, n, l);
                light += lightColor[i] * (r * smoothstep(lightCone[i].x, lightCone[i].y, dot(-l, lightDirRange[i].xyz)));
            }
            for (int i = SPOT_LIGHTS; i < MAX_LIGHTS; i++)
            {
                light += lightColor[i] * reach(i, n, l);
            }
            vec3 color = albedo.rgb * light * lightmapTint + emission;
            if (fogEnabled != 0)
            {
                float dist = length(viewPos - fragPosition);
                float f = clamp((dist - fogRange.x) / max(fogRange.y - fogRange.x, 0.001), 0.0, 1.0);
                color = mix(color, fogColor, f);
            }
            finalColor = vec4(treat(color), albedo.a);
        }
        """;

    // The picture's finish (grading, grey-scale, vignette, grain) runs at the end of every surface and sky
    // fragment instead of as a separate full-screen copy: on software GL that copy costs more than the scene.
    public const string Treatment = """
        uniform vec2 resolution;
        uniform float time;
        uniform float vignette;
        uniform float grain;
        uniform float grainSize;
        uniform float contrast;
        uniform float saturation;
        uniform vec3 colorFilter;
        uniform float greyscale;
        float grainHash(vec2 p) { return fract(52.9829189 * fract(dot(p, vec2(0.06711056, 0.00583715)))); }
        vec3 treat(vec3 c)
        {
            const vec3 lumaWeights = vec3(0.299, 0.587, 0.114);
            c = (c - 0.5) * contrast + 0.5;
            c = mix(vec3(dot(c, lumaWeights)), c, saturation) * colorFilter;
            c = mix(c, vec3(dot(c, lumaWeights)), greyscale);
            vec2 uv = gl_FragCoord.xy / resolution - 0.5;
            c *= 1.0 - vignette * smoothstep(0.2, 0.75, length(uv * vec2(resolution.x / resolution.y, 1.0)) * 0.9);
            vec2 cell = floor(gl_FragCoord.xy / max(grainSize, 1.0));
            c += (grainHash(cell + floor(fract(time * 7.0) * 64.0) * vec2(5.588238, 3.17)) - 0.5) * grain;
            return clamp(c, 0.0, 1.0);
        }
        """;

    public const string ScreenVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // Sky: horizon colour below the horizon line (it meets the fog), blending up to the top colour above it.
    public const string SkyFragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform vec3 skyTop;
        uniform vec3 skyHorizon;
        uniform float horizonY;
        out vec4 finalColor;
        """ + Treatment + """
        void main()
        {
            float t = clamp((gl_FragCoord.y - horizonY) / (resolution.y * 0.5), 0.0, 1.0);
            finalColor = vec4(treat(mix(skyHorizon, skyTop, t)), 1.0);
        }
        """;
}
