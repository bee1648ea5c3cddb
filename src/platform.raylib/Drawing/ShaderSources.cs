// The GLSL 330 programs of the world: a lit one (sun, sky and ground light, fog, shadow map,
// emission) and a depth-only one for the shadow map. Lighting is worked out in the engine's
// world space, so only the view matrix knows that the screen is mirrored.
namespace SunnyPark.Platform.Raylib.Drawing;

internal static class ShaderSources
{
    // The software renderer runs both sides of every branch, so what a surface or a frame does not use
    // is left out of its program by these switches instead: SHADOW (0 off, 1 hard, 2 soft), FOG,
    // TEXTURED (samples texture0 and drops see-through texels when CUTOUT), UNLIT, SHINY, ILLUM (the glow
    // comes through emissionMap), POINTS (how many lamps light the surface; 0 for none) and INSTANCED
    // (many copies of one mesh in one draw, each placed by its own matrix).
    // The sun and the sky light each corner, not each pixel: the park's surfaces are flat-faced, so
    // that is the same picture, and every value a triangle hands on to its pixels costs the software
    // renderer work per triangle on the drawing thread. Lamps and highlights still light each pixel.
    public const string LitVertex = """
        #define PER_PIXEL (POINTS > 0 || SHINY)
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform mat4 lightViewProjection;
        uniform vec4 colDiffuse;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform vec3 skyLight;
        uniform vec3 groundLight;
        uniform vec3 viewPosition;
        #if INSTANCED
        // Each copy's placement; mvp then holds the view and projection only.
        in mat4 instanceTransform;
        #endif
        // The colour under the sky's light, and its alpha.
        out vec4 fragLit;
        #if !UNLIT
        // The colour under the whole sun, and how squarely the sun falls on it.
        out vec4 fragSun;
        #endif
        #if SHADOW > 0 || FOG
        // The point in the shadow map, and its distance from the eye.
        out vec4 fragShadowFog;
        #endif
        #if TEXTURED || ILLUM
        out vec2 fragTexCoord;
        #endif
        #if PER_PIXEL
        out vec3 fragBase;
        out vec3 fragPosition;
        out vec3 fragNormal;
        #endif
        void main()
        {
        #if INSTANCED
            mat4 model = instanceTransform;
        #else
            mat4 model = matModel;
        #endif
            vec4 world = model * vec4(vertexPosition, 1.0);
            vec4 base = colDiffuse * vertexColor;
        #if UNLIT
            fragLit = base;
        #else
        #if INSTANCED
            // Exact for a placement of turns and scales without shear, and far cheaper than an inverse.
            vec3 s2 = vec3(dot(model[0].xyz, model[0].xyz), dot(model[1].xyz, model[1].xyz), dot(model[2].xyz, model[2].xyz));
            vec3 n = normalize(mat3(model) * (vertexNormal / s2));
        #else
            vec3 n = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
        #endif
            float ndl = max(dot(n, -sunDirection), 0.0);
            fragLit = vec4(base.rgb * mix(groundLight, skyLight, n.y * 0.5 + 0.5), base.a);
            fragSun = vec4(base.rgb * sunColor * ndl, ndl);
        #endif
        #if SHADOW > 0 || FOG
            fragShadowFog = vec4(0.0);
        #endif
        #if SHADOW > 0
            // The sun's projection is orthographic: the point needs no divide and interpolates exactly.
            fragShadowFog.xyz = (lightViewProjection * world).xyz * 0.5 + 0.5;
        #endif
        #if FOG
            fragShadowFog.w = length(viewPosition - world.xyz);
        #endif
        #if TEXTURED || ILLUM
            fragTexCoord = vertexTexCoord;
        #endif
        #if PER_PIXEL
            fragBase = base.rgb;
            fragPosition = world.xyz;
            fragNormal = n;
        #endif
        #if INSTANCED
            gl_Position = mvp * world;
        #else
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        #endif
        }
        """;

    public const string LitFragment = """
        #define PER_PIXEL (POINTS > 0 || SHINY)
        in vec4 fragLit;
        #if !UNLIT
        in vec4 fragSun;
        #endif
        #if SHADOW > 0 || FOG
        in vec4 fragShadowFog;
        #endif
        #if TEXTURED || ILLUM
        in vec2 fragTexCoord;
        #endif
        #if PER_PIXEL
        in vec3 fragBase;
        in vec3 fragPosition;
        in vec3 fragNormal;
        #endif
        uniform sampler2D texture0;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform vec3 viewPosition;
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        uniform vec3 emission;
        uniform float shininess;
        uniform sampler2D shadowMap;
        uniform float shadowTexel;
        uniform sampler2D emissionMap;
        #if POINTS > 0
        uniform vec3 pointPosition[POINTS];
        uniform vec3 pointColor[POINTS];
        uniform float pointRange[POINTS];
        #endif
        out vec4 finalColor;

        #if SHADOW > 0
        float sunVisibility(float ndl)
        {
            if (ndl <= 0.0) return 1.0;
            vec3 q = fragShadowFog.xyz;
            if (q.x <= 0.0 || q.x >= 1.0 || q.y <= 0.0 || q.y >= 1.0 || q.z >= 1.0) return 1.0;
            float bias = max(0.004 * (1.0 - ndl), 0.0012);
            float lit = 0.0;
            vec2 t = vec2(shadowTexel);
            float z = q.z - bias;
        #if SHADOW == 2
            // A 3 by 3 filter for soft edges.
            for (int x = -1; x <= 1; x++)
            {
                for (int y = -1; y <= 1; y++) lit += step(z, texture(shadowMap, q.xy + vec2(x, y) * t).r);
            }
            float taps = 9.0;
        #else
            // Four taps half a texel apart still round off the stair steps.
            lit = step(z, texture(shadowMap, q.xy + vec2(-0.5, -0.5) * t).r)
                + step(z, texture(shadowMap, q.xy + vec2(0.5, -0.5) * t).r)
                + step(z, texture(shadowMap, q.xy + vec2(-0.5, 0.5) * t).r)
                + step(z, texture(shadowMap, q.xy + vec2(0.5, 0.5) * t).r);
            float taps = 4.0;
        #endif
            // Shadows stay soft: the sky still lights what the sun cannot reach. They fade out towards
            // the edge of the map instead of stopping at a line.
            vec2 fromCentre = abs(q.xy - 0.5) * 2.0;
            float fade = smoothstep(0.8, 1.0, max(fromCentre.x, fromCentre.y));
            return mix(mix(0.4, 1.0, lit / taps), 1.0, fade);
        }
        #endif

        void main()
        {
        #if TEXTURED
            vec4 texel = texture(texture0, fragTexCoord);
            float alpha = fragLit.a * texel.a;
        #else
            float alpha = fragLit.a;
        #endif
        #if CUTOUT
            if (alpha < 0.5) discard;
            alpha = 1.0;
        #endif
        #if UNLIT
            vec3 color = fragLit.rgb;
        #else
        #if SHADOW > 0
            float visible = sunVisibility(fragSun.w);
        #else
            float visible = 1.0;
        #endif
            vec3 color = fragLit.rgb + fragSun.rgb * visible;
        #endif
        #if PER_PIXEL
            vec3 n = normalize(fragNormal);
        #endif
        #if POINTS > 0
            // Lamps fade smoothly to nothing at their range; unused slots are black.
            vec3 lamps = vec3(0.0);
            for (int i = 0; i < POINTS; i++)
            {
                vec3 toLamp = pointPosition[i] - fragPosition;
                float d2 = max(dot(toLamp, toLamp), 0.0001);
                float fall = clamp(1.0 - d2 / (pointRange[i] * pointRange[i]), 0.0, 1.0);
                lamps += pointColor[i] * (fall * fall * max(dot(n, toLamp * inversesqrt(d2)), 0.0));
            }
            color += fragBase * lamps;
        #endif
        #if TEXTURED
            color *= texel.rgb;
        #endif
        #if SHINY
            vec3 toEye = normalize(viewPosition - fragPosition);
            color += sunColor * pow(max(dot(n, normalize(toEye - sunDirection)), 0.0), 8.0 + 56.0 * shininess) * shininess * visible;
        #endif
        #if ILLUM
            color += texture(emissionMap, fragTexCoord).rgb * emission;
        #else
            color += emission;
        #endif
        #if FOG
            float f = clamp((fragShadowFog.w - fogRange.x) / max(fogRange.y - fogRange.x, 0.001), 0.0, 1.0);
            color = mix(color, fogColor, f * f * (3.0 - 2.0 * f));
        #endif
            finalColor = vec4(color, alpha);
        }
        """;

    public const string DepthVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        void main() { gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    public const string DepthInstancedVertex = """
        #version 330
        in vec3 vertexPosition;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        void main() { gl_Position = mvp * (instanceTransform * vec4(vertexPosition, 1.0)); }
        """;

    public const string DepthFragment = """
        #version 330
        out vec4 finalColor;
        void main() { finalColor = vec4(1.0); }
        """;
}
