/*
 * Compiles one source text twice, as vertex and as fragment stage, links the two and then sets
 * uniforms by name. Macros placed before the text tell the stages apart. Uniform calls act on
 * whichever program is in use, so Use must come before Set.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Holdout.Desktop;

/// <summary>A program built from files of the shaders folder, each of which holds both stages.</summary>
internal sealed class Shader
{
    public const int SecondUnit = 1;

    private readonly Dictionary<string, int> places = [];
    private readonly uint program = Gl.CreateProgram();

    public Shader(IEnumerable<string> defines, params string[] files)
    {
        var source = string.Concat(defines.Select(define => $"#define {define}\n")) + string.Concat(files.Select(Read));
        // Only this stage sees VERTEX, and BETWEEN turns a single declaration into an output here
        // and an input in the fragment stage.
        Attach(ShaderType.VertexShader, "#define VERTEX\n#define BETWEEN out\n" + source);
        Attach(ShaderType.FragmentShader, "#define BETWEEN in\n" + source);
        Gl.LinkProgram(program);
        if (Gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {files[^1]} does not link: {Gl.GetProgramInfoLog(program)}");
        Use();
        // Samplers keep their unit for the program's life, so this is done once. A name that the
        // program lacks has place -1, which OpenGL ignores, so all programs can share these lines.
        Set("shadowMap", SecondUnit);
        Set("bloom", SecondUnit);
        Set("groundShade", GroundShade.Unit);
    }

    public void Use() => Gl.UseProgram(program);

    public void Set(string name, int value) => Gl.Uniform1(Place(name), value);

    public void Set(string name, Vector2 value) => Gl.Uniform2(Place(name), value);

    public void Set(string name, Vector4 value) => Gl.Uniform4(Place(name), value);

    public void Set(string name, ReadOnlySpan<Vector4> values) => Gl.Uniform4(Place(name), MemoryMarshal.Cast<Vector4, float>(values));

    /// <summary>
    /// No transposing: the rows of a matrix meant for row vectors lie in memory just as GLSL
    /// expects the columns of one meant for column vectors.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4(Place(name), 1, false, (float*)&value);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(file + ".glsl")!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Asks the driver once for each name and remembers the answer, even -1.
    /// </summary>
    private int Place(string name) =>
        places.TryGetValue(name, out var place) ? place : places[name] = Gl.GetUniformLocation(program, name);

    private void Attach(ShaderType stage, string source)
    {
        var shader = Gl.CreateShader(stage);
        // GLSL wants the version ahead of all but comments and blanks, so it is added here, before
        // the macros.
        Gl.ShaderSource(shader, "#version 330 core\n" + source);
        Gl.CompileShader(shader);
        if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {Gl.GetShaderInfoLog(shader)}");
        Gl.AttachShader(program, shader);
        // The shader is only marked for deletion, and lives on while it is attached to the
        // program.
        Gl.DeleteShader(shader);
    }
}
