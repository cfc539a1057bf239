namespace Vexmoor.Desktop;

/// <summary>The programs of the solid pass. Colours stay in sRGB, as the scene's own colours are chosen.</summary>
internal static class SolidShaders
{
    public const string LitVertex = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        uniform mat4 model, normals, viewProjection, toShadowMap;
        uniform float normalOffset;
        out vec3 vWorld, vNormal;
        out vec4 vColor, vShadow;
        void main() {
            vec4 world = model * vec4(position, 1.0);
            vec3 n = normalize(mat3(normals) * normal);
            vWorld = world.xyz; vNormal = n; vColor = color;
            // Looking the map up a little off the surface keeps a face from shading itself.
            vShadow = toShadowMap * vec4(world.xyz + n * normalOffset, 1.0);
            gl_Position = viewProjection * world;
        }
        """;

    public const string LitFragment = """
        #version 330 core
        in vec3 vWorld, vNormal;
        in vec4 vColor, vShadow;
        uniform vec4 tint;
        uniform vec3 glow, toSun, sun, shade, ground, eye;
        uniform float gloss, texel, depthBias;
        uniform int unlit, shadows;
        uniform vec4 haze;
        uniform vec2 hazeRange;
        uniform sampler2DShadow shadowMap;
        out vec4 result;
        float sunlit() {
            vec3 at = vShadow.xyz / vShadow.w;
            if (shadows == 0 || at.z >= 1.0 || any(lessThan(at.xy, vec2(0.0))) || any(greaterThan(at.xy, vec2(1.0))))
                return 1.0;
            // Each tap compares four texels and blends them, so nine taps soften the edge over about four texels.
            float sum = 0.0;
            for (int x = -1; x <= 1; x++)
                for (int y = -1; y <= 1; y++)
                    sum += texture(shadowMap, vec3(at.xy + vec2(x, y) * texel * 1.5, at.z - depthBias));
            return sum / 9.0;
        }
        void main() {
            vec4 albedo = vColor * tint;
            vec3 color = albedo.rgb;
            if (unlit == 0) {
                vec3 n = normalize(gl_FrontFacing ? vNormal : -vNormal);
                float facing = max(dot(n, toSun), 0.0);
                float lit = facing > 0.0 ? facing * sunlit() : 0.0;
                vec3 sky = mix(ground, shade, n.y * 0.5 + 0.5);
                vec3 h = normalize(toSun + normalize(eye - vWorld));
                float shine = gloss * pow(max(dot(n, h), 0.0), mix(12.0, 80.0, gloss)) * lit;
                color = albedo.rgb * mix(sky, sun, lit) + sun * shine * 0.5;
            }
            color += glow;
            float far = haze.a * smoothstep(hazeRange.x, hazeRange.y, distance(eye, vWorld));
            color = mix(color, haze.rgb, far);
            result = vec4(color * albedo.a, albedo.a);
        }
        """;

    public const string DepthVertex = """
        #version 330 core
        layout(location = 0) in vec3 position;
        uniform mat4 modelToClip;
        void main() { gl_Position = modelToClip * vec4(position, 1.0); }
        """;

    public const string DepthFragment = """
        #version 330 core
        void main() { }
        """;

    public const string PictureVertex = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec4 color;
        layout(location = 2) in vec4 shape;
        uniform mat4 viewProjection;
        out vec4 vColor, vShape;
        void main() { vColor = color; vShape = shape; gl_Position = viewProjection * vec4(position, 1.0); }
        """;

    // A sprite's shape holds its texture coordinates. A line's holds the distance along its segment and across it,
    // the segment's length and its radius: negative for a halo, which fades out instead of ending in an edge.
    public const string PictureFragment = """
        #version 330 core
        in vec4 vColor, vShape;
        uniform int lines;
        uniform sampler2D page;
        out vec4 result;
        void main() {
            if (lines == 0) { result = texture(page, vShape.xy) * vColor; return; }
            float beyond = max(max(-vShape.x, vShape.x - vShape.z), 0.0);
            float d = length(vec2(beyond, vShape.y));
            float radius = abs(vShape.w);
            float cover = vShape.w < 0.0
                ? pow(max(1.0 - d / radius, 0.0), 2.0) * 0.55
                : 1.0 - smoothstep(radius - fwidth(d), radius + fwidth(d), d);
            if (cover <= 0.0) discard;
            result = vColor * cover;
        }
        """;
}
