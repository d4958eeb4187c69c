/*
 * Compiles a vertex and a fragment shader, links them into one GL program and sends uniform values
 * to it. The constructor does all the building, and throws with GL's log if a stage does not
 * compile or the link fails. Uniform calls act on the program in use, so Use has to come before
 * Set. The Set overloads find their uniform through Locate, which remembers what GL answered.
 */
using Silk.NET.OpenGL;

namespace Quollvane.Desktop.Rendering;

/// <summary>A vertex and a fragment shader. Setting a uniform that they do not use does nothing.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// A uniform that the program lacks is kept as -1, which GL ignores, so it too is looked up
    /// once. An equal string that is another instance gets an entry of its own.
    /// </summary>
    private readonly Dictionary<string, int> locations = new(ReferenceEqualityComparer.Instance);

    /// <summary>The sources come without their version line.</summary>
    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader did not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => Set(name, [value]);

    public void Set(string name, Color value) => Set(name, new Vector4(value.R, value.G, value.B, value.A));

    public void Set(string name, in Matrix4x4 value) => Set(name, new ReadOnlySpan<Matrix4x4>(in value));

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            gl.Uniform4(Locate(name), (uint)values.Length, (float*)first);
    }

    public void Set(string name, ReadOnlySpan<Matrix4x4> values)
    {
        // Without transposing, GL reads each run of four floats in memory as a column. An empty
        // span gives a null pointer and a count of 0, which sets nothing.
        fixed (Matrix4x4* first = values)
            gl.UniformMatrix4(Locate(name), (uint)values.Length, transpose: false, (float*)first);
    }

    public void Dispose() => gl.DeleteProgram(handle);

    // Names are literals, so they are told apart by reference.
    private int Locate(string name) =>
        locations.TryGetValue(name, out var location)
            ? location
            : locations[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, $"#version 330 core\n{source}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader did not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // While the shader is attached GL only marks it for deletion, so it lives until the
        // program is deleted.
        gl.DeleteShader(shader);
    }
}
