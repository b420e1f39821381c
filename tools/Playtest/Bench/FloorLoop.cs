using System.Diagnostics;
using Korvane.Desktop;
using Silk.NET.OpenGL;

namespace Korvane.Playtest;

/// <summary>
/// The least a frame can cost here: a bare loop through the game's window and OpenGL binding that draws a field of lit
/// triangles, shadowed by the sun through a depth map drawn first, with nothing else. A scene's frame over this, at the
/// scene's own triangle count, tells how much it spends beyond drawing its triangles.
/// </summary>
internal sealed unsafe class FloorLoop(GL gl, int triangles, int width, int height) : IDisposable
{
    private const int ShadowSize = 1024;

    private const string VertexShader = """
        #version 330 core
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec3 aNormal;
        uniform mat4 uClip;
        uniform mat4 uSun;
        out vec3 vNormal;
        out vec3 vSun;
        void main() {
          vNormal = aNormal;
          vSun = (uSun * vec4(aPosition, 1.0)).xyz * 0.5 + 0.5;
          gl_Position = uClip * vec4(aPosition, 1.0);
        }
        """;

    private const string LitShader = """
        #version 330 core
        uniform sampler2DShadow uShadow;
        uniform vec3 uToSun;
        in vec3 vNormal;
        in vec3 vSun;
        out vec4 oColor;
        void main() {
          float lit = texture(uShadow, vSun - vec3(0.0, 0.0, 0.002));
          float sun = max(dot(normalize(vNormal), uToSun), 0.0) * lit;
          oColor = vec4(vec3(0.35, 0.55, 0.3) * (0.35 + 0.65 * sun), 1.0);
        }
        """;

    private const string DepthShader = """
        #version 330 core
        out vec4 oColor;
        void main() { oColor = vec4(1.0); }
        """;

    private readonly uint lit = Program(gl, LitShader);
    private readonly uint depth = Program(gl, DepthShader);
    private readonly uint vertexArray = gl.GenVertexArray();
    private readonly uint vertexBuffer = gl.GenBuffer();
    private readonly uint indexBuffer = gl.GenBuffer();
    private readonly uint shadowMap = gl.GenTexture();
    private readonly uint shadowBuffer = gl.GenFramebuffer();
    private int indexCount;

    /// <summary>Draws <paramref name="frames"/> frames after a few unmeasured ones, and gives their median in ms.</summary>
    public double MedianMs(int frames)
    {
        Build();
        var sun =
            Matrix4x4.CreateLookAt(new Vector3(-30, 60, -20), Vector3.Zero, Vector3.UnitY)
            * Matrix4x4.CreateOrthographic(120, 120, 1, 160);
        var eye =
            Matrix4x4.CreateLookAt(new Vector3(0, 28, -42), new Vector3(0, 0, 6), Vector3.UnitY)
            * Matrix4x4.CreatePerspectiveFieldOfView(MathF.PI / 3.5f, (float)width / height, 0.5f, 200);
        var times = new List<double>(frames);
        for (var frame = -20; frame < frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            Draw(sun, eye);
            gl.Finish();
            if (frame >= 0)
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        times.Sort();
        return Math.Round(times[times.Count / 2], 2);
    }

    public void Dispose()
    {
        gl.DeleteProgram(lit);
        gl.DeleteProgram(depth);
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
        gl.DeleteTexture(shadowMap);
        gl.DeleteFramebuffer(shadowBuffer);
    }

    private static uint Program(GL gl, string fragment)
    {
        var program = gl.CreateProgram();
        foreach (
            var (type, source) in new[]
            {
                (ShaderType.VertexShader, VertexShader),
                (ShaderType.FragmentShader, fragment),
            }
        )
        {
            var shader = gl.CreateShader(type);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            gl.AttachShader(program, shader);
            gl.DeleteShader(shader);
        }
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException(gl.GetProgramInfoLog(program));
        return program;
    }

    /// <summary>A rolling field of quads, as many as make the triangles asked for, that fills the view.</summary>
    private void Build()
    {
        var side = Math.Max(1, (int)MathF.Sqrt(triangles / 2f));
        var rows = Math.Max(1, triangles / 2 / side);
        var vertices = new float[(side + 1) * (rows + 1) * 6];
        var indices = new uint[side * rows * 6];
        for (int z = 0, v = 0; z <= rows; z++)
        {
            for (var x = 0; x <= side; x++, v += 6)
            {
                var (px, pz) = (-100f + 200f * x / side, -30f + 150f * z / rows);
                var py = MathF.Sin(px * 0.35f) * MathF.Cos(pz * 0.3f) * 2.5f;
                var normal = Vector3.Normalize(
                    new Vector3(
                        -MathF.Cos(px * 0.35f) * 0.35f * MathF.Cos(pz * 0.3f) * 2.5f,
                        1,
                        MathF.Sin(px * 0.35f) * 0.3f * MathF.Sin(pz * 0.3f) * 2.5f
                    )
                );
                (vertices[v], vertices[v + 1], vertices[v + 2]) = (px, py, pz);
                (vertices[v + 3], vertices[v + 4], vertices[v + 5]) = (normal.X, normal.Y, normal.Z);
            }
        }
        for (int z = 0, i = 0; z < rows; z++)
        {
            for (var x = 0; x < side; x++, i += 6)
            {
                var corner = (uint)(z * (side + 1) + x);
                var above = corner + (uint)side + 1;
                (indices[i], indices[i + 1], indices[i + 2]) = (corner, above, corner + 1);
                (indices[i + 3], indices[i + 4], indices[i + 5]) = (corner + 1, above, above + 1);
            }
        }
        indexCount = indices.Length;

        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<float>(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, 24, (void*)0);
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, 24, (void*)12);

        gl.BindTexture(TextureTarget.Texture2D, shadowMap);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.DepthComponent16,
            ShadowSize,
            ShadowSize,
            0,
            PixelFormat.DepthComponent,
            PixelType.Float,
            null
        );
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(
            TextureTarget.Texture2D,
            TextureParameterName.TextureCompareMode,
            (int)GLEnum.CompareRefToTexture
        );
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, shadowBuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            TextureTarget.Texture2D,
            shadowMap,
            0
        );
        gl.DrawBuffer(DrawBufferMode.None);
    }

    private void Draw(in Matrix4x4 sun, in Matrix4x4 eye)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.BindVertexArray(vertexArray);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, shadowBuffer);
        gl.Viewport(0, 0, ShadowSize, ShadowSize);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.UseProgram(depth);
        Set(depth, "uClip", sun);
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, null);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.ClearColor(0.55f, 0.7f, 0.9f, 1f);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.UseProgram(lit);
        Set(lit, "uClip", eye);
        Set(lit, "uSun", sun);
        gl.Uniform3(gl.GetUniformLocation(lit, "uToSun"), Vector3.Normalize(new Vector3(-30, 60, -20)));
        gl.BindTexture(TextureTarget.Texture2D, shadowMap);
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, null);
    }

    private void Set(uint program, string name, in Matrix4x4 value)
    {
        fixed (Matrix4x4* matrix = &value)
            gl.UniformMatrix4(gl.GetUniformLocation(program, name), 1, false, (float*)matrix);
    }
}
