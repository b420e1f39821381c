/*
 * Pairs every OpenGL object made with a tally for its kind. The Make methods pass the new handle
 * through Made, which adds one and returns the handle unchanged; the Free methods delete the
 * handle and take one off. The tally is static, so it spans all contexts, and it holds true only
 * while objects are made and freed through these methods. GraphicsDevice.EndFrame compares
 * HeldInAll before and after freeing to decide whether to trim the native heap.
 */
using Silk.NET.OpenGL;

namespace Korvane.Engine.Rendering;

/// <summary>Makes and frees the device's objects, and counts those held, so that a leak shows as a count that grows.</summary>
internal static class GpuCensus
{
    /// <summary>
    /// Indexed by the enum's value, which fits because GpuResource counts up from zero without
    /// gaps.
    /// </summary>
    private static readonly int[] held = new int[Enum.GetValues<GpuResource>().Length];

    public static int Held(GpuResource kind) => held[(int)kind];

    /// <summary>All the objects held, of every kind.</summary>
    public static int HeldInAll => held.Sum();

    extension(GL gl)
    {
        public uint MakeTexture() => Made(GpuResource.Texture, gl.GenTexture());

        public uint MakeBuffer() => Made(GpuResource.Buffer, gl.GenBuffer());

        public uint MakeVertexArray() => Made(GpuResource.VertexArray, gl.GenVertexArray());

        public uint MakeProgram() => Made(GpuResource.Program, gl.CreateProgram());

        public uint MakeFramebuffer() => Made(GpuResource.Framebuffer, gl.GenFramebuffer());

        public uint MakeRenderbuffer() => Made(GpuResource.Renderbuffer, gl.GenRenderbuffer());

        // Takes one off at each call without checking the handle, so call it just once for each
        // handle made.
        public void FreeTexture(uint handle)
        {
            gl.DeleteTexture(handle);
            held[(int)GpuResource.Texture]--;
        }

        public void FreeBuffer(uint handle)
        {
            gl.DeleteBuffer(handle);
            held[(int)GpuResource.Buffer]--;
        }

        public void FreeVertexArray(uint handle)
        {
            gl.DeleteVertexArray(handle);
            held[(int)GpuResource.VertexArray]--;
        }

        public void FreeProgram(uint handle)
        {
            gl.DeleteProgram(handle);
            held[(int)GpuResource.Program]--;
        }

        public void FreeFramebuffer(uint handle)
        {
            gl.DeleteFramebuffer(handle);
            held[(int)GpuResource.Framebuffer]--;
        }

        public void FreeRenderbuffer(uint handle)
        {
            gl.DeleteRenderbuffer(handle);
            held[(int)GpuResource.Renderbuffer]--;
        }
    }

    private static uint Made(GpuResource kind, uint handle)
    {
        held[(int)kind]++;
        return handle;
    }
}
