/*
 * Builds a program from embedded shader text, with the chosen features as definitions ahead of
 * both stages. The constructor compiles, links and points each sampler at its texture unit,
 * throwing with the driver's log on failure. The Set methods write to whichever program is in use,
 * so GraphicsDevice.Use must have selected this one first.
 */
using Silk.NET.OpenGL;

namespace Korvane.Engine.Rendering;

/// <summary>One compiled variant of a pair of embedded shaders.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, ShaderFeatures features)
    {
        this.gl = gl;
        Handle = gl.MakeProgram();
        var preamble = Preamble(features);
        Attach(ShaderType.VertexShader, preamble, $"{name}.vert");
        Attach(ShaderType.FragmentShader, preamble, $"{name}.frag");
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException(
                $"Shader {name} ({features}) does not link: {gl.GetProgramInfoLog(Handle)}"
            );

        // Uniforms are written to the program in use, so this must precede the loop. The program
        // keeps its sampler units, so setting them once is enough.
        gl.UseProgram(Handle);
        foreach (var slot in Enum.GetValues<TextureSlot>())
            gl.Uniform1(Locate($"u{slot}"), (int)slot);
    }

    public uint Handle { get; }

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    public unsafe void Set(string name, ReadOnlySpan<AffineRows> transforms)
    {
        // Each transform goes up as three four-part vectors, so 20 transforms fill 60 elements of
        // the uniform array.
        fixed (AffineRows* first = transforms)
            gl.Uniform4(Locate(name), (uint)transforms.Length * 3, (float*)first);
    }

    public void Dispose() => gl.FreeProgram(Handle);

    /// <summary>
    /// The version must lead, and Common.glsl follows the definitions so that it can test them.
    /// Skinned | Cutout gives "#define SKINNED" and "#define CUTOUT"; None has no bits and drops
    /// out. The last line restarts the numbering, so that compile errors count from the top of the
    /// shader's own text.
    /// </summary>
    private static string Preamble(ShaderFeatures features) =>
        string.Join(
            '\n',
            [
                "#version 330 core",
                $"#define MAX_BONES {Skeleton.MaxBones}",
                $"#define POSES_PER_ROW {GpuPoses.PerRow}",
                $"#define POSE_ROW_SHIFT {int.Log2(GpuPoses.PerRow)}",
                .. Enum.GetValues<ShaderFeatures>()
                    .Where(flag => (features & flag) != 0)
                    .Select(flag => $"#define {flag.ToString().ToUpperInvariant()}"),
                Read("Common.glsl"),
                "#line 1\n",
            ]
        );

    private static string Read(string file)
    {
        using var reader = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream($"Shaders/{file}")!
        );
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType type, string preamble, string file)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, preamble + Read(file));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"Shader {file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(Handle, shader);
        // Only marks the shader for deletion: OpenGL keeps it for as long as it is attached to the
        // program.
        gl.DeleteShader(shader);
    }

    /// <summary>
    /// Asks the driver once for each name. A name that the program lacks is kept as -1, which
    /// OpenGL ignores when written, so a variant may go without a uniform that callers set.
    /// </summary>
    private int Locate(string name)
    {
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(Handle, name);
        return location;
    }
}
