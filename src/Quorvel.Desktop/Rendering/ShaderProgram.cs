/*
 * Builds a GL program from two embedded sources and sets its uniforms by name. The constructor
 * compiles and links, and throws with the driver's log if either step fails. After that, call Use
 * before Set, because GL writes uniforms to the program in use.
 */
using Silk.NET.OpenGL;

namespace Quorvel.Desktop;

/// <summary>A linked pair of shaders.</summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Filled by Locate on first use, so that the driver is asked once for each name.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    /// <param name="name">Of the two embedded files, without ".vert" and ".frag".</param>
    public ShaderProgram(GL gl, string name)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, $"{name}.vert");
        Attach(ShaderType.FragmentShader, $"{name}.frag");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new DisplayException($"The {name} shaders do not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value);

    /// <summary>
    /// The matrix is handed over row by row, while GL reads column by column. That transposes it,
    /// which turns the row vectors of System.Numerics into the column vectors usual in GLSL.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    /// <summary>
    /// A name that the linked program lacks gives -1, which is cached too, and GL silently ignores
    /// values set there.
    /// </summary>
    private int Locate(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType type, string file)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source.ReadToEnd());
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new DisplayException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        // GL only marks the shader here, and frees it once no program has it attached.
        gl.DeleteShader(shader);
    }
}
