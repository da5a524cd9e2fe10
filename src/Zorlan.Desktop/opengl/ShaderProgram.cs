/*
 * Builds a program from an embedded .vert and .frag pair and sets its uniforms by name. The
 * constructor puts the definitions before both sources, compiles and links them, and throws with
 * the driver's log on failure. The setters act on the program in current use, so Use must be
 * called before them.
 */
using Silk.NET.OpenGL;

namespace Zorlan.Desktop;

/// <summary>A vertex and a fragment shader from the embedded sources, compiled with a set of definitions.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _id;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string name, params string[] definitions)
    {
        _gl = gl;
        _id = gl.CreateProgram();
        // GLSL wants the version line first, so the source files must not bring their own. The
        // definition LIT becomes the line #define LIT.
        var header = "#version 330 core\n" + string.Concat(definitions.Select(definition => $"#define {definition}\n"));
        Attach(ShaderType.VertexShader, $"{name}.vert", header);
        Attach(ShaderType.FragmentShader, $"{name}.frag", header);
        gl.LinkProgram(_id);
        if (gl.GetProgram(_id, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shaders do not link: {gl.GetProgramInfoLog(_id)}");
    }

    public void Use() => _gl.UseProgram(_id);

    public void Set(string name, int value) => _gl.Uniform1(Find(name), value);

    public void Set(string name, float value) => _gl.Uniform1(Find(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Find(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Find(name), value.X, value.Y, value.Z, value.W);

    public void SetRgb(string name, Color value) => _gl.Uniform3(Find(name), value.R, value.G, value.B);

    /// <summary>
    /// The matrix is sent row by row and read by OpenGL as columns, so the shader multiplies with
    /// the matrix on the left of the vector.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Find(name), 1, false, &value.M11);

    private int Find(string name)
    {
        // A uniform that a variant does not use has the location -1. That is remembered too, and
        // OpenGL ignores values set to it.
        if (!_locations.TryGetValue(name, out var location))
            _locations[name] = location = _gl.GetUniformLocation(_id, name);
        return location;
    }

    private void Attach(ShaderType type, string file, string header)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, header + source.ReadToEnd());
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {_gl.GetShaderInfoLog(shader)}");

        _gl.AttachShader(_id, shader);
        // Only marks the shader for deletion, since the program it is attached to still holds it.
        _gl.DeleteShader(shader);
    }
}
