/*
 * Compiles one embedded source twice, once per stage, with the caller's options put before it as
 * defines, and throws if no program of its own comes out. The setters write to uniforms by name
 * through Location, which asks the driver once for each name and remembers the answer.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Corvanta.Desktop;

/// <summary>A program from the Shaders folder. Each file holds both stages, told apart by VERTEX and FRAGMENT.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Dictionary<string, int> locations = [];
    private readonly Shader shader;

    public ShaderProgram(string name, params string[] options)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(name + ".glsl")!);
        // An option "SKINNED" becomes the line "#define SKINNED". The #line directive restarts the
        // count after the defines, so that compile errors give lines of the file itself.
        var source = string.Concat(options.Select(option => $"#define {option}\n")) + "#line 1\n" + reader.ReadToEnd();
        shader = StartTrace.Time($"compiling the shader {name} {string.Join(' ', options.Where(option => !option.Contains(' ')))}", () =>
            Raylib.LoadShaderFromMemory("#version 330\n#define VERTEX\n" + source, "#version 330\n#define FRAGMENT\n" + source));
        // Raylib answers a failed compilation with its default shader, so that id counts as a
        // failure too.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The graphics driver refused the shader \"{name}\".");
        DeviceWork.Programs++;
    }

    /// <summary>Comes before any of the setters.</summary>
    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string name, Vector3 value, float w = 0) => Set(name, new Vector4(value, w));

    public void Set(string name, Vector4 value) => Set(name, [value]);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Rlgl.SetUniform(Location(name), first, (int)ShaderUniformDataType.Vec4, values.Length);
    }

    /// <summary>Points a sampler at a texture unit.</summary>
    public void SetUnit(string name, int unit) => Rlgl.SetUniform(Location(name), &unit, (int)ShaderUniformDataType.Int, 1);

    /// <summary>
    /// Numerics keeps the translation in the last row and raylib in the last column, hence the
    /// transposing.
    /// </summary>
    public void Set(string name, in Matrix4x4 matrix) => Rlgl.SetUniformMatrix(Location(name), Matrix4x4.Transpose(matrix));

    public void Dispose() => Raylib.UnloadShader(shader);

    private int Location(string name)
    {
        // The reference points into the dictionary, so the assignment below stores the answer,
        // even the -1 of a name that the program lacks.
        ref var location = ref CollectionsMarshal.GetValueRefOrAddDefault(locations, name, out var isKnown);
        return isKnown ? location : location = Raylib.GetShaderLocation(shader, name);
    }
}
