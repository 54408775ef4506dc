/*
 * Builds an OpenGL program from sources embedded in the assembly, and sets its uniforms. The
 * constructor compiles both stages behind a shared head, links them, then ties the Scene block and
 * the samplers to their fixed places. The Set methods write to whichever program is in use, so Use
 * has to come before them.
 */
using Silk.NET.OpenGL;
using static PlaitQuest.Desktop.Gpu;

namespace PlaitQuest.Desktop;

/// <summary>A pair of the shaders in shaders/, compiled with some switches on.</summary>
internal sealed class ShaderProgram
{
    private readonly uint handle = Gl.CreateProgram();
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string name, params IEnumerable<string> switches)
    {
        // The version must stand first in a shader, and the switches come before common.glsl so
        // that they hold there too.
        var head =
            "#version 330 core\n" + string.Concat(switches.Select(on => $"#define {on}\n")) + Read("common.glsl");
        Attach(ShaderType.VertexShader, head + Read(name + ".vert"));
        Attach(ShaderType.FragmentShader, head + Read(name + ".frag"));
        Gl.LinkProgram(handle);
        if (Gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {name} does not link: {Gl.GetProgramInfoLog(handle)}");

        // OpenGL answers with the largest uint when the program has no active block of this name.
        var block = Gl.GetUniformBlockIndex(handle, "Scene");
        if (block != uint.MaxValue)
            Gl.UniformBlockBinding(handle, block, SceneUniforms.Binding);
        // Glow, for example, sets uGlow to 2. A sampler that the program lacks has location -1,
        // which OpenGL ignores.
        Use();
        foreach (var slot in Enum.GetValues<TextureSlot>())
            Gl.Uniform1(Location($"u{slot}"), (int)slot);
    }

    public void Use() => Gl.UseProgram(handle);

    public void Set(string name, Vector4 value) => Gl.Uniform4(Location(name), value);

    /// <summary>
    /// Matrix4x4 lies in memory row by row and OpenGL reads columns, so the translation in the
    /// fourth row arrives as the fourth column, as column vectors need.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    public unsafe void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Gl.Uniform4(Location(name), (uint)values.Length, (float*)first);
    }

    private int Location(string name) =>
        locations.TryGetValue(name, out var location)
            ? location
            : locations[name] = Gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType type, string source)
    {
        var shader = Gl.CreateShader(type);
        Gl.ShaderSource(shader, source);
        Gl.CompileShader(shader);
        if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A {type} does not compile: {Gl.GetShaderInfoLog(shader)}");
        // Deleting an attached shader only marks it, so it lives until the program lets go of it.
        Gl.AttachShader(handle, shader);
        Gl.DeleteShader(shader);
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
