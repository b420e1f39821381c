namespace Korvane.Core.UI;

/// <summary>An image that shows the sprite at an address.</summary>
public sealed class LoadedImageController : BaseLoadedImage
{
    public void Setup() => InternalSetup();
}
