using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Korvane.Playtest;

/// <summary>
/// The least a frame can cost here: a bare loop through the game's window and OpenGL binding that draws a field of
/// small lit solids on a ground that fills the view, the solids shadowed by the sun through a depth map drawn first,
/// with nothing else. A scene's frame over this, at the scene's own triangle count, tells how much it spends beyond
/// drawing its triangles.
/// </summary>
/// <remarks>
/// A game's triangles are mostly those of closed solids, about half of them facing away and culled, standing on
/// ground that covers the picture, and its shadow map is covered only where casters stand. A field of quads all
/// facing the camera and covering the whole shadow map costs up to a third more at the same count (two to three
/// times the processor time), and so would judge every scene too kindly.
/// </remarks>
internal sealed unsafe class FloorLoop(GL gl, int triangles, int width, int height) : IDisposable
{
    private const int ShadowSize = 1024;

    /// <summary>Each solid is an octahedron cut four times along each edge and blown out to a ball: 128 triangles.</summary>
    private const int Cuts = 4;
    private const int SolidTriangles = 8 * Cuts * Cuts;

    // The solids stand in rows over a square of 60 m, each a ball of 0.7 m.
    private const string VertexShader = """
        #version 330 core
        layout(location = 0) in vec3 aPosition;
        uniform mat4 uClip;
        uniform mat4 uSun;
        uniform int uSide;
        uniform float uGround;
        out vec3 vNormal;
        out vec3 vSun;
        out vec3 vColor;
        void main() {
          float spacing = 60.0 / float(uSide);
          vec2 cell = vec2(gl_InstanceID % uSide, gl_InstanceID / uSide) - 0.5 * float(uSide - 1);
          vec3 place = vec3(cell.x * spacing, 0.7, cell.y * spacing);
          vec3 world = uGround > 0.5 ? aPosition : aPosition * 0.7 + place;
          vNormal = uGround > 0.5 ? vec3(0.0, 1.0, 0.0) : aPosition;
          vColor = uGround > 0.5 ? vec3(0.38, 0.62, 0.32) : 0.55 + 0.45 * fract(place * 0.137 + 0.3);
          vSun = (uSun * vec4(world, 1.0)).xyz * 0.5 + 0.5;
          gl_Position = uClip * vec4(world, 1.0);
        }
        """;

    private const string LitShader = """
        #version 330 core
        uniform sampler2DShadow uShadow;
        uniform vec3 uToSun;
        in vec3 vNormal;
        in vec3 vSun;
        in vec3 vColor;
        out vec4 oColor;
        void main() {
          float lit = texture(uShadow, vSun - vec3(0.0, 0.0, 0.003));
          float sun = max(dot(normalize(vNormal), uToSun), 0.0) * lit;
          oColor = vec4(vColor * (0.4 + 0.6 * sun), 1.0);
        }
        """;

    private const string DepthShader = """
        #version 330 core
        void main() { }
        """;

    private readonly uint lit = Program(gl, LitShader);
    private readonly uint depth = Program(gl, DepthShader);
    private readonly uint solidArray = gl.GenVertexArray();
    private readonly uint groundArray = gl.GenVertexArray();
    private readonly uint[] buffers = [gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer()];
    private readonly uint shadowMap = gl.GenTexture();
    private readonly uint shadowBuffer = gl.GenFramebuffer();
    private int solidIndices;
    private int solids;
    private int side;

    /// <summary>
    /// Draws <paramref name="frames"/> frames after a few unmeasured ones, and gives their median in ms. Each frame
    /// ends as a bench frame does, waiting for the device.
    /// </summary>
    public double MedianMs(int frames)
    {
        Build();
        var toSun = Vector3.Normalize(new Vector3(-35, 75, -25));
        var sun =
            Matrix4x4.CreateLookAt(toSun * 90, Vector3.Zero, Vector3.UnitY)
            * Matrix4x4.CreateOrthographic(100, 100, 1, 200);
        var eye =
            Matrix4x4.CreateLookAt(new Vector3(0, 34, -46), Vector3.Zero, Vector3.UnitY)
            * Matrix4x4.CreatePerspectiveFieldOfView(0.7f, (float)width / height, 1, 400);
        var times = new List<double>(frames);
        for (var frame = -20; frame < frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            Draw(sun, eye, toSun);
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
        gl.DeleteVertexArray(solidArray);
        gl.DeleteVertexArray(groundArray);
        foreach (var buffer in buffers)
            gl.DeleteBuffer(buffer);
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

    /// <summary>
    /// As many solids as make the triangles asked for (the ground's two aside), in rows over a square field whose
    /// size stays the same, so that more triangles stand closer together; and the ground under them.
    /// </summary>
    private void Build()
    {
        solids = Math.Max(1, (int)MathF.Round(triangles / (float)SolidTriangles));
        side = (int)MathF.Ceiling(MathF.Sqrt(solids));
        var (vertices, indices) = Ball();
        solidIndices = indices.Length;
        Upload(solidArray, buffers[0], buffers[1], vertices, indices);
        Upload(
            groundArray,
            buffers[2],
            buffers[3],
            [-300, 0, -300, 300, 0, -300, 300, 0, 300, -300, 0, 300],
            [0, 2, 1, 0, 3, 2]
        );

        gl.BindTexture(TextureTarget.Texture2D, shadowMap);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.DepthComponent24,
            ShadowSize,
            ShadowSize,
            0,
            PixelFormat.DepthComponent,
            PixelType.Float,
            null
        );
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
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

    private void Upload(uint array, uint vertexBuffer, uint indexBuffer, float[] vertices, uint[] indices)
    {
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<float>(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, 12, (void*)0);
    }

    /// <summary>A unit ball of <see cref="SolidTriangles"/> triangles that share their corners, wound outwards.</summary>
    private static (float[] Vertices, uint[] Indices) Ball()
    {
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, -Vector3.UnitX, -Vector3.UnitY];
        var corners = new Dictionary<(int, int, int), uint>();
        var vertices = new List<float>();
        var indices = new List<uint>();
        uint Corner(Vector3 point)
        {
            point = Vector3.Normalize(point);
            var key = (
                (int)MathF.Round(point.X * 1e4f),
                (int)MathF.Round(point.Y * 1e4f),
                (int)MathF.Round(point.Z * 1e4f)
            );
            if (!corners.TryGetValue(key, out var index))
            {
                corners[key] = index = (uint)(vertices.Count / 3);
                vertices.AddRange([point.X, point.Y, point.Z]);
            }
            return index;
        }
        foreach (var pole in new[] { Vector3.UnitZ, -Vector3.UnitZ })
        {
            for (var quarter = 0; quarter < 4; quarter++)
            {
                var (a, b) = (axes[quarter], axes[(quarter + 1) % 4]);
                if (pole.Z < 0)
                    (a, b) = (b, a);
                // Corners of the face's grid: row r from the pole, column c along the row.
                Vector3 At(int r, int c) => r == 0 ? pole : pole + (a - pole) * r / Cuts + (b - a) * c / Cuts;
                for (var r = 0; r < Cuts; r++)
                {
                    for (var c = 0; c <= r; c++)
                    {
                        indices.AddRange([Corner(At(r, c)), Corner(At(r + 1, c)), Corner(At(r + 1, c + 1))]);
                        if (c < r)
                            indices.AddRange([Corner(At(r, c)), Corner(At(r + 1, c + 1)), Corner(At(r, c + 1))]);
                    }
                }
            }
        }
        return (vertices.ToArray(), indices.ToArray());
    }

    private void Draw(in Matrix4x4 sun, in Matrix4x4 eye, Vector3 toSun)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, shadowBuffer);
        gl.Viewport(0, 0, ShadowSize, ShadowSize);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.UseProgram(depth);
        Set(depth, "uClip", sun);
        Set(depth, "uSun", sun);
        gl.Uniform1(gl.GetUniformLocation(depth, "uSide"), side);
        gl.Uniform1(gl.GetUniformLocation(depth, "uGround"), 0f);
        DrawSolids();

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.ClearColor(0.55f, 0.7f, 0.9f, 1f);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.UseProgram(lit);
        Set(lit, "uClip", eye);
        Set(lit, "uSun", sun);
        gl.Uniform3(gl.GetUniformLocation(lit, "uToSun"), toSun);
        gl.Uniform1(gl.GetUniformLocation(lit, "uSide"), side);
        gl.BindTexture(TextureTarget.Texture2D, shadowMap);
        gl.Uniform1(gl.GetUniformLocation(lit, "uGround"), 0f);
        DrawSolids();
        gl.Uniform1(gl.GetUniformLocation(lit, "uGround"), 1f);
        gl.BindVertexArray(groundArray);
        gl.DrawElements(PrimitiveType.Triangles, 6, DrawElementsType.UnsignedInt, null);
    }

    /// <summary>Every solid of the field, in one instanced call.</summary>
    private void DrawSolids()
    {
        gl.BindVertexArray(solidArray);
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)solidIndices,
            DrawElementsType.UnsignedInt,
            null,
            (uint)solids
        );
    }

    private void Set(uint program, string name, in Matrix4x4 value)
    {
        fixed (Matrix4x4* matrix = &value)
            gl.UniformMatrix4(gl.GetUniformLocation(program, name), 1, false, (float*)matrix);
    }
}
