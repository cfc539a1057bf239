/*
 * Builds a GL program from vertex and fragment source and writes its uniforms. The constructor
 * compiles both stages, links them and throws with GL's log when either step fails, so a
 * constructed instance holds a linked program. The Set overloads write to whichever program is
 * current, not to Handle, so Use has to come first, as in PicturePass.Draw.
 */
using Silk.NET.OpenGL;

namespace Vexmoor.Desktop;

/// <summary>A linked shader program and the few calls that set its uniforms without allocating.</summary>
internal sealed unsafe class GlProgram : IDisposable
{
    private readonly GL _gl;

    public GlProgram(GL gl, string name, string vertex, string fragment)
    {
        _gl = gl;
        Handle = gl.CreateProgram();
        uint vertexShader = Compile(gl, name, ShaderType.VertexShader, vertex);
        uint fragmentShader = Compile(gl, name, ShaderType.FragmentShader, fragment);
        gl.AttachShader(Handle, vertexShader);
        gl.AttachShader(Handle, fragmentShader);
        gl.LinkProgram(Handle);
        gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus, out int linked);
        if (linked == 0)
            throw new InvalidOperationException($"The {name} shader did not link: " + gl.GetProgramInfoLog(Handle));
        // A shader that is still attached is only marked for deletion here; GL frees it together
        // with the program in Dispose.
        gl.DeleteShader(vertexShader);
        gl.DeleteShader(fragmentShader);
    }

    public uint Handle { get; }

    /// <summary>
    /// Gives -1 for a name that is not an active uniform; GL ignores writes to -1, so a Set with it
    /// does nothing.
    /// </summary>
    public int Find(string uniform) => _gl.GetUniformLocation(Handle, uniform);

    public void Use() => _gl.UseProgram(Handle);

    /// <summary>Row-vector matrices upload as they are: GL reads them column by column, which is the transpose that
    /// its column-vector products expect.</summary>
    public void Set(int location, in Matrix4x4 value)
    {
        fixed (float* first = &value.M11)
            _gl.UniformMatrix4(location, 1, false, first);
    }

    public void Set(int location, Vector3 value) => _gl.Uniform3(location, value.X, value.Y, value.Z);

    public void Set(int location, Vector4 value) => _gl.Uniform4(location, value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// Goes up as four floats with alpha last, so the shader's uniform has to be a vec4.
    /// </summary>
    public void Set(int location, Color value) => _gl.Uniform4(location, value.R, value.G, value.B, value.A);

    public void Set(int location, float value) => _gl.Uniform1(location, value);

    /// <summary>
    /// Also serves samplers, whose value is the number of a texture unit and has to be set as an
    /// integer.
    /// </summary>
    public void Set(int location, int value) => _gl.Uniform1(location, value);

    public void Dispose() => _gl.DeleteProgram(Handle);

    private static uint Compile(GL gl, string name, ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.GetShader(shader, ShaderParameterName.CompileStatus, out int compiled);
        if (compiled == 0)
            throw new InvalidOperationException($"The {name} {type} did not compile: " + gl.GetShaderInfoLog(shader));
        return shader;
    }
}
