namespace Korvane.Engine.Rendering;

/// <summary>What a camera shows where it draws nothing.</summary>
public enum CameraBackground
{
    Sky,

    /// <summary>The camera's background colour, which is transparent unless set.</summary>
    Color,

    /// <summary>The picture of the cameras below it.</summary>
    Keep,
}
