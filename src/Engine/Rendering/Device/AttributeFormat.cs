namespace Korvane.Engine.Rendering;

/// <summary>How the components of a vertex attribute are stored.</summary>
internal enum AttributeFormat
{
    Float,

    /// <summary>Bytes read as 0 to 1.</summary>
    Color,

    /// <summary>Bytes read as 0 to 255.</summary>
    Byte,
}
