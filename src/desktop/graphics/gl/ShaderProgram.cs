/*
 * Compiles and links a vertex and a fragment shader in the constructor, which throws if the driver
 * refuses either step, and then sets uniforms by name. Call Use before Set or SetTextureUnit,
 * because glUniform writes to whichever program is in use, not to the handle kept here. The
 * setters find their uniform through Locate, which asks the driver once per name and remembers the
 * answer.
 */
using Silk.NET.OpenGL;

namespace Heartwood.Desktop;

/// <summary>A linked pair of shaders, compiled from the sources embedded in this assembly.</summary>
sealed unsafe class ShaderProgram : IDisposable
{
    readonly GL gl;
    readonly uint handle;
    /// <summary>
    /// Holds -1 for a name the linked program does not use; GL ignores writes to that location, so
    /// setting such a uniform does nothing.
    /// </summary>
    readonly Dictionary<string, int> locations = [];

    /// <param name="name">The name shared by a <c>.vert</c> and a <c>.frag</c> file.</param>
    /// <param name="features">Symbols to define, which switch parts of the sources on.</param>
    public ShaderProgram(GL gl, string name, params string[] features)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // GLSL wants the version line before all else, so the sources must not carry their own.
        // With the feature A the header is "#version 330 core", then "#define A".
        var header = "#version 330 core\n" + string.Concat(features.Select(feature => $"#define {feature}\n"));
        Attach(ShaderType.VertexShader, $"{name}.vert", header);
        Attach(ShaderType.FragmentShader, $"{name}.frag", header);

        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw Rejected(name, gl.GetProgramInfoLog(handle));
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value);

    public void Set(string name, Color value) => gl.Uniform3(Locate(name), value.R, value.G, value.B);

    /// <summary>
    /// Goes up untransposed: GL reads the rows in memory as columns, so shaders multiply matrix by
    /// vector, the reverse of the order in C#.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void SetTextureUnit(string name, int unit) => gl.Uniform1(Locate(name), unit);

    public void Dispose() => gl.DeleteProgram(handle);

    int Locate(string name)
    {
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    void Attach(ShaderType type, string file, string header)
    {
        using var source = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file)
        );
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + source.ReadToEnd());
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Rejected(file, gl.GetShaderInfoLog(shader));

        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion; it lives on while attached and goes with the
        // program.
        gl.DeleteShader(shader);
    }

    static StartupException Rejected(string name, string reason) =>
        new($"The graphics driver rejected the shader {name} ({reason.Trim()}).");
}
