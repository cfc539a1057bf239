namespace Vexmoor.Desktop;

/// <summary>The programs of the solid pass. Colours stay in sRGB, as the scene's own colours are chosen.</summary>
internal static class SolidShaders
{
    // Placements and surfaces come from the frame's instance buffer; see InstanceBuffer for the layout.
    private const string Instance = """
        uniform samplerBuffer instances;
        uniform int base;
        mat4 modelOf(int at) {
            vec4 x = texelFetch(instances, at), y = texelFetch(instances, at + 1), z = texelFetch(instances, at + 2);
            return mat4(vec4(x.xyz, 0.0), vec4(y.xyz, 0.0), vec4(z.xyz, 0.0), vec4(x.w, y.w, z.w, 1.0));
        }
        """;

    // Light is worked out at the corners: the meshes are low and mostly flat, and on the software renderer each
    // pixel's work counts. Only the shadow is looked up for each pixel.
    public const string LitVertex = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        """ + Instance + """
        uniform mat4 viewProjection, toShadowMap;
        uniform float normalOffset;
        uniform vec3 toSun, sun, shade, ground, eye;
        uniform vec4 haze;
        uniform vec2 hazeRange;
        // The haze and the premultiplied alpha are applied here, so that a pixel only adds the sunlight that reaches
        // it: the base colour with its alpha, and the sun's share.
        out vec4 vBase;
        out vec3 vSun, vShadow;
        void main() {
            int at = (base + gl_InstanceID) * 5;
            mat4 model = modelOf(at);
            vec4 world = model * vec4(position, 1.0);
            // A placement turns and stretches along its own axes, never shears: dividing by each axis's stretch
            // squared does what the inverse's transpose would.
            mat3 turn = mat3(model);
            vec3 n = normalize(turn * (normal / vec3(dot(turn[0], turn[0]), dot(turn[1], turn[1]), dot(turn[2], turn[2]))));
            vec4 albedo = color * texelFetch(instances, at + 3);
            vec4 glow = texelFetch(instances, at + 4);
            vec3 lit, sunlit;
            if (glow.a < 0.0) {
                lit = albedo.rgb + glow.rgb;
                sunlit = vec3(0.0);
            } else {
                float facing = max(dot(n, toSun), 0.0);
                vec3 sky = mix(ground, shade, n.y * 0.5 + 0.5);
                vec3 h = normalize(toSun + normalize(eye - world.xyz));
                float shine = glow.a * pow(max(dot(n, h), 0.0), mix(12.0, 80.0, glow.a)) * facing;
                lit = albedo.rgb * sky + glow.rgb;
                sunlit = albedo.rgb * (sun - sky) * facing + sun * shine * 0.5;
            }
            float far = haze.a * smoothstep(hazeRange.x, hazeRange.y, distance(eye, world.xyz));
            vBase = vec4(mix(lit, haze.rgb, far) * albedo.a, albedo.a);
            vSun = sunlit * ((1.0 - far) * albedo.a);
            // Looking the map up a little off the surface keeps a face from shading itself. The sun's view is
            // orthographic, so the map's coordinates need no division.
            vShadow = (toShadowMap * vec4(world.xyz + n * normalOffset, 1.0)).xyz;
            gl_Position = viewProjection * world;
        }
        """;

    // One look-up compares the four nearest texels and blends them, which softens the edge over a texel. Around the
    // map lies a border as far as the sun can see, so whatever falls outside it is lit. Faces turned from the sun
    // look it up all the same: the software renderer runs both sides of a branch, and their sun's share is nothing.
    public const string LitFragment = """
        #version 330 core
        in vec4 vBase;
        in vec3 vSun, vShadow;
        uniform float depthBias;
        uniform sampler2DShadow shadowMap;
        out vec4 result;
        void main() {
            float lit = texture(shadowMap, vec3(vShadow.xy, vShadow.z - depthBias));
            result = vec4(vBase.rgb + vSun * lit, vBase.a);
        }
        """;

    public const string DepthVertex = """
        #version 330 core
        layout(location = 0) in vec3 position;
        """ + Instance + """
        uniform mat4 toClip;
        void main() { gl_Position = toClip * modelOf((base + gl_InstanceID) * 5) * vec4(position, 1.0); }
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

    // Halfway into the depth, between the marks of the edges and of the rest.
    public const string SmoothingVertex = """
        #version 330 core
        void main() {
            vec2 corner = vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0);
            gl_Position = vec4(corner, 0.0, 1.0);
        }
        """;

    // A pixel lies on an edge where its four diagonal neighbours and itself differ enough in lightness.
    private const string EdgeTest = """
        #version 330 core
        uniform sampler2D picture;
        // One texel's size, and the share of the texture that the picture fills.
        uniform vec4 texel;
        uniform ivec2 viewCorner;
        out vec4 result;
        float lightness(vec4 c) { return dot(c.rgb, vec3(0.299, 0.587, 0.114)); }
        // Whole texels are read for the test, which the software renderer does far faster than filtered reads.
        vec4 pixel(ivec2 p) { return texelFetch(picture, clamp(p, ivec2(0), ivec2(texel.zw / texel.xy) - 1), 0); }
        ivec2 here() { return ivec2(gl_FragCoord.xy) - viewCorner; }
        // The neighbours' lightness, north-west, north-east, south-west and south-east, and the range of all five.
        bool onEdge(vec4 middle, out vec4 corners, out vec2 range) {
            ivec2 p = here();
            corners = vec4(lightness(pixel(p + ivec2(-1, 1))), lightness(pixel(p + ivec2(1, 1))),
                lightness(pixel(p + ivec2(-1, -1))), lightness(pixel(p + ivec2(1, -1))));
            float m = lightness(middle);
            range = vec2(min(m, min(min(corners.x, corners.y), min(corners.z, corners.w))),
                max(m, max(max(corners.x, corners.y), max(corners.z, corners.w))));
            return range.y - range.x >= max(0.04, range.y * 0.125);
        }
        """;

    // The picture as drawn, its edges marked in the depth: far on an edge, near elsewhere.
    public const string EdgeMarkFragment = EdgeTest + """
        void main() {
            vec4 corners;
            vec2 range;
            result = texelFetch(picture, here(), 0);
            gl_FragDepth = onEdge(result, corners, range) ? 1.0 : 0.0;
        }
        """;

    // On an edge, the edge runs across the way in which the neighbours change; the pixel takes the mean of the
    // picture along the edge, over a short reach or, unless that overshoots the neighbours' range, a longer one.
    // Elsewhere it stays as drawn.
    public const string SmoothingFragment = EdgeTest + """
        vec4 at(vec2 p) { return texture(picture, min(p, texel.zw - texel.xy * 0.5)); }
        void main() {
            vec4 middle = texelFetch(picture, here(), 0), c;
            vec2 range;
            if (!onEdge(middle, c, range)) { result = middle; return; }
            vec2 along = vec2((c.x + c.y) - (c.z + c.w), (c.x + c.z) - (c.y + c.w));
            float damp = max((c.x + c.y + c.z + c.w) * 0.03125, 1.0 / 128.0);
            along = clamp(along / (min(abs(along.x), abs(along.y)) + damp), -8.0, 8.0) * texel.xy;
            vec2 centre = (vec2(here()) + 0.5) * texel.xy;
            vec4 near = 0.5 * (at(centre - along / 6.0) + at(centre + along / 6.0));
            vec4 far = 0.5 * near + 0.25 * (at(centre - along * 0.5) + at(centre + along * 0.5));
            float l = lightness(far);
            result = l < range.x || l > range.y ? near : far;
        }
        """;
}
