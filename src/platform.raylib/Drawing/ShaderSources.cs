// The GLSL 330 programs of the world: a lit one (sun, sky and ground light, fog, shadow map,
// emission) and a depth-only one for the shadow map. Lighting is worked out in the engine's
// world space, so only the view matrix knows that the screen is mirrored.
namespace SunnyPark.Platform.Raylib.Drawing;

internal static class ShaderSources
{
    // The software renderer runs both sides of every branch, so what a surface or a frame does not use
    // is left out of its program by these switches instead: SHADOW (0 off, 1 hard, 2 soft), FOG,
    // TEXTURED (samples texture0 and drops see-through texels when CUTOUT), UNLIT, SHINY, ILLUM (the glow
    // comes through emissionMap), POINTS (how many lamps light the surface; 0 for none), INSTANCED
    // (many copies of one mesh in one draw, each placed by its own matrix), PIECES (a group's pieces merged
    // into one mesh, each corner placed by its piece's matrix from a table) and FLAT (a flat-faced mesh
    // sent without normals, each corner once: the pixels work the face's normal out from its slope).
    // The software renderer shades corners on the thread that feeds it and pixels on all the others, so
    // the corners do only what they must: the pixels find their own place in the shadow map.
    public const string LitVertex = """
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        #if INSTANCED
        // Each copy's placement; mvp then holds the view and projection only.
        in mat4 instanceTransform;
        #elif PIECES
        // Each piece's placement, picked by the piece number its corners carry; mvp holds the view and projection only.
        uniform mat4 pieces[MAX_PIECES];
        in vec2 vertexTexCoord2;
        #endif
        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec3 fragNormal;
        void main()
        {
        #if INSTANCED
            mat4 model = instanceTransform;
        #elif PIECES
            mat4 model = pieces[int(vertexTexCoord2.x)];
        #else
            mat4 model = matModel;
        #endif
            vec4 world = model * vec4(vertexPosition, 1.0);
            fragPosition = world.xyz;
        #if TEXTURED || ILLUM
            fragTexCoord = vertexTexCoord;
        #endif
            fragColor = vertexColor;
        #if FLAT || UNLIT
        #elif INSTANCED || PIECES
            // Exact for a placement of turns and scales without shear, and far cheaper than an inverse.
            vec3 s2 = vec3(dot(model[0].xyz, model[0].xyz), dot(model[1].xyz, model[1].xyz), dot(model[2].xyz, model[2].xyz));
            fragNormal = mat3(model) * (vertexNormal / s2);
        #else
            fragNormal = mat3(matNormal) * vertexNormal;
        #endif
        #if INSTANCED || PIECES
            gl_Position = mvp * world;
        #else
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        #endif
        }
        """;

    public const string LitFragment = """
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec3 fragNormal;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform vec3 skyLight;
        uniform vec3 groundLight;
        uniform vec3 viewPosition;
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        uniform vec3 emission;
        uniform float shininess;
        uniform mat4 lightViewProjection;
        uniform sampler2DShadow shadowMap;
        uniform float shadowTexel;
        uniform sampler2D emissionMap;
        #if POINTS > 0
        uniform vec3 pointPosition[POINTS];
        uniform vec3 pointColor[POINTS];
        uniform float pointFalloff[POINTS];
        #endif
        out vec4 finalColor;

        #if SHADOW > 0
        // Each lookup compares the four nearest texels and blends the answers.
        float lightAt(vec2 p, float z) { return texture(shadowMap, vec3(p, z)); }

        float sunVisibility(float ndl)
        {
            if (ndl <= 0.0) return 1.0;
            // The sun's projection is orthographic, so the point needs no divide.
            vec3 q = (lightViewProjection * vec4(fragPosition, 1.0)).xyz * 0.5 + 0.5;
            if (q.x <= 0.0 || q.x >= 1.0 || q.y <= 0.0 || q.y >= 1.0 || q.z >= 1.0) return 1.0;
            float bias = max(0.004 * (1.0 - ndl), 0.0012);
            float lit = 0.0;
            vec2 t = vec2(shadowTexel);
            float z = q.z - bias;
        #if SHADOW == 2
            // Four blended lookups a texel apart for soft edges.
            lit = lightAt(q.xy + vec2(-1.0, -1.0) * t, z) + lightAt(q.xy + vec2(1.0, -1.0) * t, z)
                + lightAt(q.xy + vec2(-1.0, 1.0) * t, z) + lightAt(q.xy + vec2(1.0, 1.0) * t, z);
            float taps = 4.0;
        #else
            // One blended lookup already rounds off the stair steps.
            lit = lightAt(q.xy, z);
            float taps = 1.0;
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
            vec4 base = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
        #else
            vec4 base = colDiffuse * fragColor;
        #endif
        #if CUTOUT
            if (base.a < 0.5) discard;
            base.a = 1.0;
        #endif
        #if UNLIT
            vec3 color = base.rgb;
        #else
        #if FLAT
            // The face turned towards the eye: only front faces are drawn.
            vec3 n = normalize(cross(dFdx(fragPosition), dFdy(fragPosition)));
            if (dot(n, viewPosition - fragPosition) < 0.0) n = -n;
        #else
            vec3 n = normalize(fragNormal);
        #endif
            vec3 toSun = -sunDirection;
            float ndl = max(dot(n, toSun), 0.0);
            vec3 ambient = mix(groundLight, skyLight, n.y * 0.5 + 0.5);
        #if SHADOW > 0
            float visible = sunVisibility(ndl);
        #else
            float visible = 1.0;
        #endif
            vec3 light = ambient + sunColor * ndl * visible;
        #if POINTS > 0
            // Lamps fade smoothly to nothing at their range; unused slots are black.
            for (int i = 0; i < POINTS; i++)
            {
                vec3 toLamp = pointPosition[i] - fragPosition;
                float d2 = max(dot(toLamp, toLamp), 0.0001);
                float fall = clamp(1.0 - d2 * pointFalloff[i], 0.0, 1.0);
                light += pointColor[i] * (fall * fall * max(dot(n, toLamp), 0.0) * inversesqrt(d2));
            }
        #endif
            vec3 color = base.rgb * light;
        #if SHINY
            vec3 toEye = normalize(viewPosition - fragPosition);
            color += sunColor * pow(max(dot(n, normalize(toSun + toEye)), 0.0), 8.0 + 56.0 * shininess) * shininess * visible;
        #endif
        #endif
        #if ILLUM
            color += texture(emissionMap, fragTexCoord).rgb * emission;
        #else
            color += emission;
        #endif
        #if FOG
            float d = length(viewPosition - fragPosition);
            float f = clamp((d - fogRange.x) / max(fogRange.y - fogRange.x, 0.001), 0.0, 1.0);
            color = mix(color, fogColor, f * f * (3.0 - 2.0 * f));
        #endif
            finalColor = vec4(color, base.a);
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

    public static readonly string DepthPiecesVertex = $$"""
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord2;
        uniform mat4 pieces[{{Rendering.PieceGroup.MaxPiecesPerDraw}}];
        uniform mat4 mvp;
        void main() { gl_Position = mvp * (pieces[int(vertexTexCoord2.x)] * vec4(vertexPosition, 1.0)); }
        """;

    public const string DepthFragment = """
        #version 330
        out vec4 finalColor;
        void main() { finalColor = vec4(1.0); }
        """;
}
