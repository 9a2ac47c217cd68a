namespace Vennarok.Engine.Platform.Raylib;

/// <summary>The GLSL 330 programs of the renderer: the lighting programs (per pixel and the cheap per-vertex one), the sky and the screen pass.</summary>
internal static class ShaderSources
{
    public const int MaxLights = 8;

    /// <summary>The last line of the per-pixel program, and what takes its place in a program without the finish.</summary>
    public const string FinishedColour = "finalColor = vec4(treat(color), albedo.a);";
    public const string PlainColour = "finalColor = vec4(brighten(color), albedo.a);";

    public const string LitVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec2 tiling;
        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragTexCoord = vertexTexCoord * tiling;
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // A fixed light loop unrolls into constant indices; software GL turns a loop to a uniform count into
    // per-pixel gathers, and it runs both sides of a branch, so every light takes the same branch-free path:
    // lightPosition = position and 1/range² (a directional light is a point so far away along its direction
    // that its rays are parallel, with no falloff: 0), lightAxis = a spot's direction, lightCone = the line
    // that maps the cosine off the axis onto the cone's 0..1. Spot lights fill the first SPOT_LIGHTS slots and
    // only they pay for the cone; the rest are points and directionals. Attenuation (1 - d²/r²)² reaches
    // zero at the range. Unused slots hold black lights. The world's light-map tint comes multiplied into the
    // ambient and the light colours, and unlit surfaces have their own program, so no pixel pays for either.
    // Nothing is clamped at the end: the picture holds 8 bits a channel, and writing to it clamps.
    public const string LitFragment = """
        #version 330
        #define MAX_LIGHTS 8
        #define SPOT_LIGHTS 8
        #define SHADOW 0
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec3 fragNormal;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 emission;
        uniform vec3 viewPos;
        uniform vec3 ambient;
        uniform vec3 fogColor;
        uniform vec2 fogLine;
        out vec4 finalColor;
        """ + LightFunctions + TorchShadow + Treatment + """
        void main()
        {
            vec4 albedo = texture(texture0, fragTexCoord) * colDiffuse;
            vec3 n = normalize(fragNormal);
            vec3 light = ambient;
            vec3 d;
            float rs;
        #if SHADOW && SPOT_LIGHTS > 0
            float shade = torchShadow(n);
        #else
            const float shade = 1.0;
        #endif
            for (int i = 0; i < SPOT_LIGHTS; i++)
            {
                float r = reach(i, n, d, rs);
                light += lightColor[i] * (r * cone(i, d, rs) * (i == 0 ? shade : 1.0));
            }
            for (int i = SPOT_LIGHTS; i < MAX_LIGHTS; i++)
            {
                light += lightColor[i] * reach(i, n, d, rs);
            }
            vec3 color = mix(albedo.rgb * light + emission, fogColor, clamp(length(viewPos - fragPosition) * fogLine.x + fogLine.y, 0.0, 1.0));
            finalColor = vec4(treat(color), albedo.a);
        }
        """;

    // Unlit surfaces (screens, signs, sky domes) keep their own colour: no lights, no fog, only the finish.
    public const string UnlitFragment = """
        #version 330
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec3 fragNormal;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        """ + Treatment + """
        void main()
        {
            vec4 albedo = texture(texture0, fragTexCoord) * colDiffuse;
            vec3 color = albedo.rgb;
            finalColor = vec4(treat(color), albedo.a);
        }
        """;

    // The cheap program: lamps (points and directionals) are worked out at the corners of each triangle and
    // blended across it, and so is the fog; only spot lights, the flashlight in practice, keep their cone per
    // pixel, because a cone blended between corners a metre apart turns into a jagged blot. No finish either:
    // the tier that draws with this program has no post-processing. Same uniforms as the per-pixel program.
    public const string VertexLitVertex = """
        #version 330
        #define MAX_LIGHTS 8
        #define SPOT_LIGHTS 8
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec2 tiling;
        uniform vec3 viewPos;
        uniform vec3 ambient;
        uniform vec2 fogLine;
        uniform vec4 lightPosition[MAX_LIGHTS];
        uniform vec3 lightColor[MAX_LIGHTS];
        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        out vec3 vertexLight;
        out float vertexFog;
        void main()
        {
            vec3 p = vec3(matModel * vec4(vertexPosition, 1.0));
            vec3 n = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            vec3 light = ambient;
            for (int i = SPOT_LIGHTS; i < MAX_LIGHTS; i++)
            {
                vec4 lp = lightPosition[i];
                vec3 d = lp.xyz - p;
                float d2 = max(dot(d, d), 0.000001);
                float fall = max(1.0 - d2 * lp.w, 0.0);
                light += lightColor[i] * (max(dot(n, d), 0.0) * inversesqrt(d2) * fall * fall);
            }
            vertexLight = light;
            vertexFog = clamp(length(viewPos - p) * fogLine.x + fogLine.y, 0.0, 1.0);
            fragPosition = p;
            fragNormal = n;
            fragTexCoord = vertexTexCoord * tiling;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string VertexLitFragment = """
        #version 330
        #define MAX_LIGHTS 8
        #define SPOT_LIGHTS 8
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec3 fragNormal;
        in vec3 vertexLight;
        in float vertexFog;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 emission;
        uniform vec3 fogColor;
        out vec4 finalColor;
        """ + LightFunctions + Brightness + """
        void main()
        {
            vec4 albedo = texture(texture0, fragTexCoord) * colDiffuse;
            vec3 n = normalize(fragNormal);
            vec3 light = vertexLight;
            vec3 d;
            float rs;
            for (int i = 0; i < SPOT_LIGHTS; i++)
            {
                float r = reach(i, n, d, rs);
                light += lightColor[i] * (r * cone(i, d, rs));
            }
            vec3 color = mix(albedo.rgb * light + emission, fogColor, vertexFog);
            finalColor = vec4(brighten(color), albedo.a);
        }
        """;

    // The light slots and the per-pixel light of one slot, shared by both fragment programs (the cheap one
    // works out only its spot lights with them).
    public const string LightFunctions = """
        uniform vec4 lightPosition[MAX_LIGHTS];
        uniform vec3 lightAxis[MAX_LIGHTS];
        uniform vec3 lightColor[MAX_LIGHTS];
        uniform vec2 lightCone[MAX_LIGHTS];
        // Facing times distance falloff of light i; d points towards the light and rs is 1/|d|, so neither
        // this nor the cone needs the normalised direction.
        float reach(int i, vec3 n, out vec3 d, out float rs)
        {
            vec4 p = lightPosition[i];
            d = p.xyz - fragPosition;
            float d2 = max(dot(d, d), 0.000001);
            rs = inversesqrt(d2);
            float fall = max(1.0 - d2 * p.w, 0.0);
            return max(dot(n, d), 0.0) * rs * fall * fall;
        }
        // The cone of spot light i from the cosine of the angle off its axis: smoothstep between the outer and
        // inner cosines, with the division done once on the CPU (lightCone = scale and offset of that line).
        float cone(int i, vec3 d, float rs)
        {
            float t = clamp(-dot(d, lightAxis[i]) * rs * lightCone[i].x + lightCone[i].y, 0.0, 1.0);
            return t * t * (3.0 - 2.0 * t);
        }

        """;

    // The torch's shadow for the spot in slot 0: the map holds the depth the light sees, and one read of it
    // compares four neighbouring texels and blends the results, which softens the edge. The point is moved
    // a little off its surface first (more the farther it is, as the map's texels grow), so a surface never
    // shadows itself.
    public const string TorchShadow = """
        #if SHADOW && SPOT_LIGHTS > 0
        uniform sampler2DShadow texture1;
        uniform mat4 lightVP;
        uniform vec2 shadowNearFar;
        float torchShadow(vec3 n)
        {
            vec4 c = lightVP * vec4(fragPosition, 1.0);
            c = lightVP * vec4(fragPosition + n * (0.02 + 0.006 * c.w), 1.0);
            vec3 q = c.xyz / c.w * 0.5 + 0.5;
            return texture(texture1, vec3(q.xy, q.z - 0.0002));
        }
        #endif

        """;

    // Only depth: the world as the torch sees it, for its shadow map.
    public const string DepthVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        void main()
        {
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string DepthFragment = """
        #version 330
        out vec4 finalColor;
        void main()
        {
            finalColor = vec4(1.0);
        }
        """;

    // The picture's finish (grading, grey-scale, vignette, grain) runs at the end of every surface and sky
    // fragment instead of as a separate full-screen copy: on software GL that copy costs more than the scene.
    // Contrast, saturation, the colour filter and grey-scale are all linear in the colour, so the program gets
    // them folded into three rows (see TreatmentUniforms); what depends only on time or the screen's size comes
    // worked out as well, leaving each pixel the least to do.
    public const string Treatment = Brightness + """
        uniform vec2 resolution;
        uniform vec4 gradeR;
        uniform vec4 gradeG;
        uniform vec4 gradeB;
        uniform float vignette;
        uniform vec2 vignetteScale;
        uniform vec2 vignetteCentre;
        uniform float grain;
        uniform float grainScale;
        uniform vec2 grainOffset;
        float grainHash(vec2 p) { return fract(52.9829189 * fract(dot(p, vec2(0.06711056, 0.00583715)))); }
        vec3 treat(vec3 c)
        {
            vec4 c1 = vec4(c, 1.0);
            c = vec3(dot(gradeR, c1), dot(gradeG, c1), dot(gradeB, c1));
            c *= 1.0 - vignette * smoothstep(0.2, 0.75, length(gl_FragCoord.xy * vignetteScale - vignetteCentre));
            return brighten(c + (grainHash(floor(gl_FragCoord.xy * grainScale) + grainOffset) - 0.5) * grain);
        }
        """;

    // The player's brightness, the last step of every program: a power curve that lifts or sinks the dark
    // tones and keeps black black and white white. invGamma is 1/gamma; at 1 the colour passes untouched.
    public const string Brightness = """
        uniform float invGamma;
        vec3 brighten(vec3 c) { return invGamma == 1.0 ? c : pow(max(c, vec3(0.0)), vec3(invGamma)); }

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

    // The scaled picture sharpened at its own size, before it is stretched over the window: a little of the
    // difference to its four neighbours, kept inside their range so it never rings. One output pixel per
    // source texel, so every read is a whole texel, unfiltered (a filtered read costs a software rasteriser
    // four), and the stretch that follows reads once a window pixel.
    public const string SharpenFragment = """
        #version 330
        uniform sampler2D texture0;
        uniform float sharpness;
        out vec4 finalColor;
        void main()
        {
            ivec2 last = textureSize(texture0, 0) - 1;
            ivec2 at = clamp(ivec2(gl_FragCoord.xy), ivec2(0), last);
            vec3 c = texelFetch(texture0, at, 0).rgb;
            vec3 n = texelFetch(texture0, min(at + ivec2(0, 1), last), 0).rgb;
            vec3 s = texelFetch(texture0, max(at - ivec2(0, 1), ivec2(0)), 0).rgb;
            vec3 e = texelFetch(texture0, min(at + ivec2(1, 0), last), 0).rgb;
            vec3 w = texelFetch(texture0, max(at - ivec2(1, 0), ivec2(0)), 0).rgb;
            vec3 lo = min(c, min(min(n, s), min(e, w)));
            vec3 hi = max(c, max(max(n, s), max(e, w)));
            vec3 sharp = c + sharpness * (4.0 * c - n - s - e - w) * 0.25;
            finalColor = vec4(clamp(sharp, lo, hi), 1.0);
        }
        """;
}
