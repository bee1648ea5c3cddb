// The GLSL 330 programs of the world: a lit one (sun, sky and ground light, fog, shadow map,
// emission) and a depth-only one for the shadow map. Lighting is worked out in the engine's
// world space, so only the view matrix knows that the screen is mirrored.
namespace SunnyPark.Platform.Raylib.Drawing;

internal static class ShaderSources
{
    public const string LitVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform mat4 lightViewProjection;
        out vec3 fragPosition;
        out vec4 fragLightSpace;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec3 fragNormal;
        void main()
        {
            vec4 world = matModel * vec4(vertexPosition, 1.0);
            fragPosition = world.xyz;
            // Per vertex rather than per pixel: the projection is linear, so it interpolates exactly.
            fragLightSpace = lightViewProjection * world;
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string LitFragment = """
        #version 330
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec3 fragNormal;
        in vec4 fragLightSpace;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform vec3 skyLight;
        uniform vec3 groundLight;
        uniform vec3 viewPosition;
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        uniform float fogOn;
        uniform vec3 emission;
        uniform float unlit;
        uniform float shininess;
        uniform float cutout;
        uniform float shadowOn;
        uniform sampler2D shadowMap;
        uniform float shadowTexel;
        uniform float shadowSoft;
        out vec4 finalColor;

        float sunVisibility(vec3 n, float ndl)
        {
            if (shadowOn < 0.5 || ndl <= 0.0) return 1.0;
            vec3 q = fragLightSpace.xyz / fragLightSpace.w * 0.5 + 0.5;
            if (q.x <= 0.0 || q.x >= 1.0 || q.y <= 0.0 || q.y >= 1.0 || q.z >= 1.0) return 1.0;
            float bias = max(0.004 * (1.0 - ndl), 0.0012);
            float lit = 0.0;
            float taps;
            vec2 t = vec2(shadowTexel);
            float z = q.z - bias;
            if (shadowSoft > 0.5)
            {
                // A 3 by 3 filter for soft edges.
                for (int x = -1; x <= 1; x++)
                {
                    for (int y = -1; y <= 1; y++) lit += step(z, texture(shadowMap, q.xy + vec2(x, y) * t).r);
                }
                taps = 9.0;
            }
            else
            {
                // Four taps half a texel apart still round off the stair steps.
                lit = step(z, texture(shadowMap, q.xy + vec2(-0.5, -0.5) * t).r)
                    + step(z, texture(shadowMap, q.xy + vec2(0.5, -0.5) * t).r)
                    + step(z, texture(shadowMap, q.xy + vec2(-0.5, 0.5) * t).r)
                    + step(z, texture(shadowMap, q.xy + vec2(0.5, 0.5) * t).r);
                taps = 4.0;
            }
            // Shadows stay soft: the sky still lights what the sun cannot reach. They fade out towards
            // the edge of the map instead of stopping at a line.
            vec2 fromCentre = abs(q.xy - 0.5) * 2.0;
            float fade = smoothstep(0.8, 1.0, max(fromCentre.x, fromCentre.y));
            return mix(mix(0.4, 1.0, lit / taps), 1.0, fade);
        }

        void main()
        {
            vec4 base = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            if (cutout > 0.5)
            {
                if (base.a < 0.5) discard;
                base.a = 1.0;
            }
            vec3 color;
            if (unlit > 0.5)
            {
                color = base.rgb;
            }
            else
            {
                vec3 n = normalize(fragNormal);
                vec3 toSun = -sunDirection;
                float ndl = max(dot(n, toSun), 0.0);
                vec3 ambient = mix(groundLight, skyLight, n.y * 0.5 + 0.5);
                float visible = sunVisibility(n, ndl);
                vec3 diffuse = sunColor * ndl * visible;
                vec3 toEye = normalize(viewPosition - fragPosition);
                float highlight = shininess > 0.0 ? pow(max(dot(n, normalize(toSun + toEye)), 0.0), 8.0 + 56.0 * shininess) * shininess * visible : 0.0;
                color = base.rgb * (ambient + diffuse) + sunColor * highlight;
            }
            color += emission;
            if (fogOn > 0.5)
            {
                float d = length(viewPosition - fragPosition);
                float f = clamp((d - fogRange.x) / max(fogRange.y - fogRange.x, 0.001), 0.0, 1.0);
                color = mix(color, fogColor, f * f * (3.0 - 2.0 * f));
            }
            finalColor = vec4(color, base.a);
        }
        """;

    public const string DepthVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        void main() { gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    public const string DepthFragment = """
        #version 330
        out vec4 finalColor;
        void main() { finalColor = vec4(1.0); }
        """;
}
