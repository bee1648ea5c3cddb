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
        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec3 fragNormal;
        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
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
        uniform mat4 lightViewProjection;
        uniform sampler2D shadowMap;
        uniform float shadowTexel;
        uniform float shadowSoft;
        out vec4 finalColor;

        float sunVisibility(vec3 n, float ndl)
        {
            if (shadowOn < 0.5 || ndl <= 0.0) return 1.0;
            vec4 p = lightViewProjection * vec4(fragPosition, 1.0);
            vec3 q = p.xyz / p.w * 0.5 + 0.5;
            if (q.x <= 0.0 || q.x >= 1.0 || q.y <= 0.0 || q.y >= 1.0 || q.z >= 1.0) return 1.0;
            float bias = max(0.004 * (1.0 - ndl), 0.0012);
            float lit = 0.0;
            float taps = 0.0;
            // Soft: a 3 by 3 filter; otherwise four taps half a texel apart, which still rounds off the stair steps.
            float stride = shadowSoft > 0.5 ? 1.0 : 0.5;
            float reach = shadowSoft > 0.5 ? 1.0 : 0.5;
            for (float x = -reach; x <= reach + 0.01; x += stride)
            {
                for (float y = -reach; y <= reach + 0.01; y += stride)
                {
                    if (shadowSoft < 0.5 && (x == 0.0 || y == 0.0)) continue;
                    float depth = texture(shadowMap, q.xy + vec2(x, y) * shadowTexel).r;
                    lit += q.z - bias > depth ? 0.0 : 1.0;
                    taps += 1.0;
                }
            }
            // Shadows stay soft and blue-ish: the sky still lights what the sun cannot reach.
            return mix(0.4, 1.0, lit / taps);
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
