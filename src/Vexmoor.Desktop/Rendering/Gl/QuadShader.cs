/*
 * Holds the source of the canvas program and builds it for GlDevice, which owns the result and
 * deletes it. The vertex stage turns pixel positions into clip space, and the fragment stage drops
 * pixels outside the clip, greys the texel and multiplies it by the colour. The sampler is not set
 * here, so it keeps GL's default of unit 0, the one GlDevice makes active.
 */
using Silk.NET.OpenGL;

namespace Vexmoor.Desktop;

/// <summary>The one program that draws every quad of the canvas.</summary>
internal static class QuadShader
{
    /// <summary>
    /// In a view of 1280 by 720, position (640, 360) becomes (0, 0) and (0, 0) becomes (-1, -1),
    /// the lower left. GlDevice has to set the view uniform before drawing.
    /// </summary>
    private const string Vertex = """
        #version 330 core
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 color;
        layout(location = 3) in float grey;
        layout(location = 4) in vec4 clip;
        uniform vec2 view;
        out vec2 vUv;
        out vec4 vColor;
        out float vGrey;
        out vec4 vClip;
        void main() {
            gl_Position = vec4(position / view * 2.0 - 1.0, 0.0, 1.0);
            vUv = uv; vColor = color; vGrey = grey; vClip = clip;
        }
        """;

    // The clip is a test on the pixel instead of a scissor, so that masks do not cut a batch into pieces.
    private const string Fragment = """
        #version 330 core
        in vec2 vUv;
        in vec4 vColor;
        in float vGrey;
        in vec4 vClip;
        uniform sampler2D page;
        out vec4 result;
        void main() {
            vec2 at = gl_FragCoord.xy;
            if (at.x < vClip.x || at.y < vClip.y || at.x >= vClip.z || at.y >= vClip.w) discard;
            vec4 texel = texture(page, vUv);
            float light = dot(texel.rgb, vec3(0.299, 0.587, 0.114));
            texel.rgb = mix(texel.rgb, vec3(light), vGrey);
            result = texel * vColor;
        }
        """;

    public static uint Build(GL gl)
    {
        uint program = gl.CreateProgram();
        uint vertex = Compile(gl, ShaderType.VertexShader, Vertex);
        uint fragment = Compile(gl, ShaderType.FragmentShader, Fragment);
        gl.AttachShader(program, vertex);
        gl.AttachShader(program, fragment);
        gl.LinkProgram(program);
        // GL raises no exception for a failed link, so the status is asked for and the log goes
        // into the message.
        gl.GetProgram(program, ProgramPropertyARB.LinkStatus, out int linked);
        if (linked == 0)
            throw new InvalidOperationException("The canvas shader did not link: " + gl.GetProgramInfoLog(program));
        // An attached shader is only marked for deletion, and is freed when the program goes.
        gl.DeleteShader(vertex);
        gl.DeleteShader(fragment);
        return program;
    }

    private static uint Compile(GL gl, ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.GetShader(shader, ShaderParameterName.CompileStatus, out int compiled);
        if (compiled == 0)
            throw new InvalidOperationException($"The {type} did not compile: " + gl.GetShaderInfoLog(shader));
        return shader;
    }
}
