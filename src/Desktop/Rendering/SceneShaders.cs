/*
 * Holds GLSL sources for three vertex and fragment pairs that draw the scene, and one full-screen
 * vertex shader with three choices of fragment shader. Common heads the scene's vertex shaders:
 * its four locations must match the vertex layout in GpuMesh, and project stretches depth from
 * 0..w to the -w..w that GL expects. Values passed from vertex to fragment are matched by name and
 * type, so both sources of a pair change together. Uniform names are likewise shared with the code
 * that sets them.
 */
namespace Ravodozevod.Desktop;

/// <summary>
/// The sources of the scene's shaders. Software rasterisers pay for every instruction of every pixel, so whatever can be
/// worked out for a vertex is.
/// </summary>
static class SceneShaders
{
    // The camera's left-handed projection is the one mirror between the engine's space and GL's; only depth is re-ranged here.
    const string Common = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        layout(location = 3) in vec4 traits;
        uniform vec4 camera[4];
        vec4 project(vec3 p) {
            vec4 clip = p.x * camera[0] + p.y * camera[1] + p.z * camera[2] + camera[3];
            return vec4(clip.xy, 2. * clip.z - clip.w, clip.w);
        }

        """;

    /// <summary>
    /// A bone takes three rows, so 96 vectors hold 32 bones. Its number arrives as a byte scaled to
    /// 0..1: bone 5 comes back as 5 and starts at row 15. The 1e-9 keeps a zero normal from
    /// dividing by zero. The rim is at full strength once the normal's dot with the eye direction
    /// falls to about 0.18. A traits.z of 0 pushes the highlight's offset out by 2 on both axes,
    /// which removes it.
    /// </summary>
    public const string ToonVertex = Common + """
        uniform vec4 bones[96];
        // tint and saturation, dye, flash, rim, towards the light and unlit, towards the eye, highlight, and the highlight's two
        // axes across the mirror direction between light and eye
        uniform vec4 look[9];
        out vec3 paint;
        out vec4 light; // facing the light, unlit, and the way off the highlight's middle
        void main() {
            int bone = 3 * int(traits.x * 255. + .5);
            vec4 x = bones[bone], y = bones[bone + 1], z = bones[bone + 2], p = vec4(position, 1);
            vec3 n = normalize(vec3(dot(x.xyz, normal), dot(y.xyz, normal), dot(z.xyz, normal)) + 1e-9);
            vec3 c = color.rgb * mix(vec3(1), look[1].rgb, traits.w);
            c = mix(vec3(dot(c, vec3(.3, .59, .11))), c, look[0].w) * look[0].rgb + look[6].rgb;
            float rim = look[3].a * min(1.2 - 1.1 * dot(n, look[5].xyz), 1.);
            paint = mix(mix(c, look[3].rgb, rim), look[2].rgb, look[2].a);
            vec2 off = vec2(dot(n, look[7].xyz), dot(n, look[8].xyz)) + 2. * (1. - traits.z);
            light = vec4(dot(n, look[4].xyz), max(max(traits.y, look[4].w), max(look[2].a, rim)), off);
            gl_Position = project(vec3(dot(x, p), dot(y, p), dot(z, p)));
        }
        """;

    /// <summary>
    /// Two narrow ramps split the light into three bands: facing the light by 0.3 passes the first
    /// edge, done at about 0.09, but not the second, which starts at 0.44, so it takes bands[1].
    /// The highlight fades out between about 0.23 and 0.27 from its middle and mixes in at most 60%
    /// white.
    /// </summary>
    public const string ToonFragment = """
        uniform vec4 bands[3];
        uniform vec4 opacity;
        in vec3 paint;
        in vec4 light;
        out vec4 pixel;
        void main() {
            vec3 steps = clamp(vec3(light.x - .02, light.x - .44, .075 - dot(light.zw, light.zw)) * vec3(14, 14, 45), 0., 1.);
            vec3 band = mix(mix(bands[2].rgb, bands[1].rgb, steps.x), bands[0].rgb, steps.y);
            pixel = vec4(mix(paint * mix(band, vec3(1), light.y), vec3(1), steps.z * .6), opacity.x);
        }
        """;

    /// <summary>
    /// Positions arrive already placed and colours already premultiplied, so neither bones nor tint
    /// appear here.
    /// </summary>
    public const string FlatVertex = Common + """
        out vec4 paint;
        void main() { paint = color; gl_Position = project(position); }
        """;

    public const string FlatFragment = """
        in vec4 paint;
        out vec4 pixel;
        void main() { pixel = paint; }
        """;

    /// <summary>
    /// The normal's X carries the distance from the shore instead of a direction. Ripple
    /// coordinates are the world's X and Z turned by 45 degrees and scaled: the point (5, 0, 0)
    /// gives (1, -1) before the drift.
    /// </summary>
    public const string WaterVertex = Common + """
        uniform vec4 place[4];
        uniform vec4 drift;
        out vec3 sea; // ripple coordinates, distance from the shore
        void main() {
            vec3 p = (position.x * place[0] + position.y * place[1] + position.z * place[2] + place[3]).xyz;
            sea = vec3(vec2(p.x + p.z, p.z - p.x) * .2 + drift.xy, normal.x);
            gl_Position = project(p);
        }
        """;

    /// <summary>
    /// The wave swings smoothly from 0.5 at whole numbers to -0.5 halfway. Foam is a fixed line at
    /// the shore and a band whose middle moves from 0.06 to 0.36 while it fades to nothing, so its
    /// jump back goes unseen. Crests reach at most 0.69, so the threshold of 0.6 picks only their
    /// tips.
    /// </summary>
    public const string WaterFragment = """
        uniform vec4 water[3]; // colour, foam, time and shallows
        in vec3 sea;
        out vec4 pixel;
        float wave(float x) { float t = abs(fract(x) * 2. - 1.); return t * t * (3. - 2. * t) - .5; }
        void main() {
            float time = water[2].x;
            float a = wave(sea.x * 1.3 + time * .11), b = wave(sea.x * .47 + sea.y * .83 - time * .07);
            float crest = wave(sea.y * 2.1 + a * .16 + time * .05) + b * .3 + a * .08;
            float shore = sea.z + (a + b) * .035;
            float lap = fract(time * .22);
            float foam = max(clamp((.07 - shore) * 90., 0., 1.), clamp(1.6 - abs(shore - .06 - lap * .3) * 70., 0., 1.) * (1. - lap));
            float shallows = clamp((.5 - shore) * 50., 0., 1.) * .12 + (1. - sea.z) * .2;
            float pale = clamp((crest - .6) * 40., 0., 1.) * .2 + water[2].y * shallows;
            pixel = vec4(mix(water[0].rgb * (.97 + b * .04), water[1].rgb, max(foam, pale)), 1);
        }
        """;

    /// <summary>
    /// Takes corners from -1 to 1 straight as clip positions, so (-1, 1) samples the picture at (0,
    /// 1).
    /// </summary>
    public const string ScreenVertex = """
        layout(location = 0) in vec3 position;
        out vec2 uv;
        void main() { uv = position.xy * .5 + .5; gl_Position = vec4(position.xy, 0, 1); }
        """;

    /// <summary>
    /// The finish darkens towards the corners, where the squared distance is 0.5: red and green
    /// fall to 0.85, blue to 0.91.
    /// </summary>
    const string ScreenCommon = """
        uniform sampler2D picture;
        uniform vec4 cells; // across, up, colour steps
        in vec2 uv;
        out vec4 pixel;
        vec4 finish(vec3 c) { return vec4(c * (1. - dot(uv - .5, uv - .5) * vec3(.3, .3, .18)), 1); }

        """;

    public const string PlainFragment = ScreenCommon + """
        void main() { pixel = finish(texture(picture, uv).rgb); }
        """;

    /// <summary>
    /// Samples the middle of each cell, so a whole cell has one colour, then rounds it: with 8
    /// steps, 0.3 becomes 2 / 8 = 0.25. The darkening comes after the rounding and stays smooth.
    /// </summary>
    public const string PixelatedFragment = ScreenCommon + """
        void main() { pixel = finish(floor(texture(picture, (floor(uv * cells.xy) + .5) / cells.xy).rgb * cells.z + .5) / cells.z); }
        """;

    // Depth is linear across any flat face, so opposite neighbours that average nearer than the pixel mean an edge in front of it.
    // A pair across and a pair up each give part of the ink, which smooths the line. The picture's alpha holds ink back from effects.
    public const string OutlineFragment = ScreenCommon + """
        uniform sampler2D depth;
        uniform vec4 reach; // the neighbours' distance in pixels, the picture's last column and row
        uniform vec4 edge; // the least step in depth: constant, and for each unit of depth
        float at(ivec2 p) { return texelFetch(depth, clamp(p, ivec2(0), ivec2(reach.zw)), 0).r; }
        float pair(ivec2 p, int x, int y) { return at(p + ivec2(x, y)) + at(p - ivec2(x, y)); }
        void main() {
            ivec2 p = ivec2(uv * (reach.zw + 1.));
            int far = int(reach.x);
            float d = texelFetch(depth, p, 0).r;
            vec2 rise = 2. * d - vec2(pair(p, far, 0), pair(p, 0, far));
            vec2 found = clamp(rise / (edge.x + edge.y * d) - 1., 0., 1.);
            vec4 c = texelFetch(picture, p, 0);
            float ink = min(found.x + found.y, 1.) * c.a;
            pixel = finish(mix(c.rgb, c.rgb * .1 + vec3(.08, .06, .17), ink));
        }
        """;
}
