/*
 * Keeps vertices and indices on the device and uploads them again only when the version differs
 * from the last one uploaded. Bind returns true after an upload, and GraphicsDevice.Bind then
 * calls Describe for each attribute while the vertex buffer is still bound. The vertex array
 * remembers that layout, so later binds can skip it.
 */
using Silk.NET.OpenGL;

namespace Korvane.Engine.Rendering;

/// <summary>A vertex array with its vertex and index buffers.</summary>
internal sealed unsafe class GpuGeometry(GL gl) : IDisposable
{
    private readonly uint array = gl.MakeVertexArray();
    private readonly uint vertexBuffer = gl.MakeBuffer();
    private readonly uint indexBuffer = gl.MakeBuffer();
    private int? uploadedVersion;

    /// <summary>Binds the geometry, uploading it if its version has changed. True when it did upload.</summary>
    public bool Bind<TVertex>(int version, ReadOnlySpan<TVertex> vertices, ReadOnlySpan<int> indices)
        where TVertex : unmanaged
    {
        gl.BindVertexArray(array);
        if (uploadedVersion == version)
            return false;
        // A second upload shows that the geometry changes, so the usage hint moves to streaming:
        // versions 3, 3, 4 give StaticDraw, no upload, StreamDraw.
        var usage = uploadedVersion is null ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        uploadedVersion = version;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        // The vertex array bound above records this binding, so a Bind that returns early still
        // has its indices.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        return true;
    }

    /// <summary>Points an attribute into the array buffer that is bound.</summary>
    public static void Describe<TElement>(
        GL gl,
        uint location,
        int size,
        int offset,
        AttributeFormat format = AttributeFormat.Float
    )
        where TElement : unmanaged
    {
        // Formats other than Float read unsigned bytes. Only Color is normalised: a byte of 255
        // reaches the shader as 1, otherwise as 255.
        var type =
            format == AttributeFormat.Float ? VertexAttribPointerType.Float : VertexAttribPointerType.UnsignedByte;
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(
            location,
            size,
            type,
            format == AttributeFormat.Color,
            (uint)sizeof(TElement),
            (void*)offset
        );
    }

    public void Dispose()
    {
        gl.FreeVertexArray(array);
        gl.FreeBuffer(vertexBuffer);
        gl.FreeBuffer(indexBuffer);
    }
}
