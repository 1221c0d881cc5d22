using System.Globalization;
using Nooks.Engine;

namespace Nooks.Desktop.Rendering;

/// <summary>
/// Our GLSL 330 programs. Attribute and uniform names are raylib's defaults so that DrawMesh
/// binds the buffers, matrices, material colour and textures for us.
/// </summary>
static class ShaderSources
{
    static string Glsl(float f) => f.ToString("0.0#######", CultureInfo.InvariantCulture);

    public const string LitVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec2 vertexTexCoord2;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec2 fragTile;
        out vec4 fragColor;
        out vec3 fragNormal;
        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragTexCoord = vertexTexCoord;
            fragTile = vertexTexCoord2;
            fragColor = vertexColor;
            fragNormal = mat3(matNormal) * vertexNormal;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // Soft shading: the light wraps a little past the terminator so rooms never fall to flat ambient.
    // Up to four point lights add to the sun, fading to nothing at their range (pointColor.a).
    // The surface material comes from the atlas in texture2: the vertex names its cell (fragTile),
    // the texture coordinates count repeats, and fract keeps the lookup inside the cell's picture,
    // past its gutter. The level of detail follows the unwrapped coordinates so the wrap leaves no
    // seam; cell 0 (a plain part) skips the lookup. The maps bits say which pictures the draw has
    // (1: a main texture, 2: surfaces): a branch on a uniform skips a lookup for every pixel. The atlas alpha is matte (1) to glossy (0) and adds a highlight of the sun.
    public static readonly string LitFragment = $$"""
        #version 330
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec2 fragTile;
        in vec4 fragColor;
        in vec3 fragNormal;
        uniform sampler2D texture0;
        uniform sampler2D texture1;
        uniform sampler2D texture2;
        uniform vec4 colDiffuse;
        uniform vec4 emission;
        uniform vec3 lightDir;
        uniform vec3 lightColor;
        uniform vec3 pointPos[4];
        uniform vec4 pointColor[4];
        uniform int pointCount;
        uniform vec3 ambientSky;
        uniform vec3 ambientGround;
        uniform vec3 viewPos;
        uniform int lit;
        uniform int maps;
        uniform int fogMode;
        uniform vec3 fogColor;
        uniform vec3 fogParams;
        out vec4 finalColor;
        void main()
        {
            const float cellSpan = {{Glsl((float)(SurfaceAtlas.Cell - 2 * SurfaceAtlas.Gutter) / SurfaceAtlas.Size)}};
            const float gutter = {{Glsl((float)SurfaceAtlas.Gutter / SurfaceAtlas.Size)}};
            vec2 repeats = fragTexCoord * cellSpan;
            vec2 alongX = dFdx(repeats), alongY = dFdy(repeats);
            vec4 surface = vec4(1.0);
            if ((maps & 2) != 0 && fragTile != vec2(0.0)) surface = textureGrad(texture2, fragTile + gutter + fract(fragTexCoord) * cellSpan, alongX, alongY);
            vec4 base = colDiffuse * fragColor;
            if ((maps & 1) != 0) base *= texture(texture0, fragTexCoord);
            base.rgb *= surface.rgb;
            vec3 colour = base.rgb;
            vec3 eye = viewPos - fragPosition;
            float dist = length(eye);
            if (lit == 1)
            {
                vec3 n = normalize(fragNormal);
                if (!gl_FrontFacing) n = -n;
                float wrap = 0.35;
                float diffuse = clamp((dot(n, -lightDir) + wrap) / (1.0 + wrap), 0.0, 1.0);
                vec3 ambient = mix(ambientGround, ambientSky, n.y * 0.5 + 0.5);
                vec3 light = ambient + lightColor * diffuse;
                for (int i = 0; i < pointCount; i++)
                {
                    vec3 to = pointPos[i] - fragPosition;
                    float d = length(to);
                    float fade = clamp(1.0 - d / pointColor[i].a, 0.0, 1.0);
                    float lit = clamp((dot(n, to) / max(d, 1e-4) + wrap) / (1.0 + wrap), 0.0, 1.0);
                    light += pointColor[i].rgb * lit * fade * fade;
                }
                colour = base.rgb * light;
                // Only surfaces can be glossy. The 40th power by squaring: software rasterisers make pow an exp and a log.
                if ((maps & 2) != 0)
                {
                    float h = max(dot(n, normalize(eye / max(dist, 1e-4) - lightDir)), 0.0);
                    float h8 = h * h; h8 *= h8; h8 *= h8;
                    float h32 = h8 * h8; h32 *= h32;
                    colour += lightColor * (h32 * h8) * (1.0 - surface.a) * 0.6;
                }
            }
            if (emission.a > 0.5) colour += emission.rgb * texture(texture1, fragTexCoord).rgb;
            float visible = 1.0;
            if (fogMode == 1) visible = clamp((fogParams.y - dist) / max(fogParams.y - fogParams.x, 1e-4), 0.0, 1.0);
            else if (fogMode == 2) visible = exp(-fogParams.z * dist);
            else if (fogMode == 3) { float x = fogParams.z * dist; visible = exp(-x * x); }
            finalColor = vec4(mix(fogColor, colour, visible), base.a);
        }
        """;

    // Inverted hull: back faces pushed out along the smooth normal (carried in the tangent slot)
    // by a fixed number of pixels, so the rim is as wide near and far.
    public const string OutlineVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec4 vertexTangent;
        uniform mat4 mvp;
        uniform vec2 screenSize;
        uniform float outlineWidth;
        void main()
        {
            vec4 clip = mvp * vec4(vertexPosition, 1.0);
            vec4 ahead = mvp * vec4(vertexPosition + vertexTangent.xyz * 0.01, 1.0);
            vec2 dir = (ahead.xy / ahead.w - clip.xy / clip.w) * screenSize;
            if (dot(dir, dir) > 1e-12) clip.xy += normalize(dir) / screenSize * 2.0 * outlineWidth * clip.w;
            gl_Position = clip;
        }
        """;

    public const string OutlineFragment = """
        #version 330
        uniform vec4 outlineColor;
        out vec4 finalColor;
        void main() { finalColor = outlineColor; }
        """;
}
