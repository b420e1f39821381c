/*
 * Flattens a viewpoint and its lighting into one block, packing lone numbers such as the clock
 * into the fourth component of vectors and colours.
 */
using System.Runtime.InteropServices;

namespace Korvane.Engine.Rendering;

/// <summary>What every shader knows of the current pass. Mirrors the block in Common.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ViewUniforms(in Viewpoint view)
{
    public Matrix4x4 WorldToClip = view.WorldToClip;
    /// <summary>
    /// The constructor sets neither this, the moving-shadow matrix nor ShadowTexels; they stay zero
    /// until assigned.
    /// </summary>
    public Matrix4x4 WorldToSettledShadow;
    public Matrix4x4 WorldToMovingShadow;
    public Vector4 ShadowTexels;
    public Vector4 EyeAndTime = new(view.Position, Waves.Clock);
    /// <summary>
    /// An unrotated sun gives (0, 0, -1) in xyz; the wind rides in w.
    /// </summary>
    public Vector4 ToSunAndWind = new(view.Lighting.SunRotation * -Vector3.UnitZ, view.Lighting.Wind);
    public Color SunAndShadowStrength = view.Lighting.SunColor.WithAlpha(view.Lighting.ShadowStrength);
    public Color SkyLightAndHazeStart = view.Lighting.SkyLight.WithAlpha(view.Lighting.HazeStart);
    public Color BounceAndHazeDistance = view.Lighting.BounceLight.WithAlpha(view.Lighting.HazeDistance);
    public Color Zenith = view.Lighting.Zenith;
    public Color Horizon = view.Lighting.Horizon;
    public Color Clouds = view.Lighting.Clouds;
}
