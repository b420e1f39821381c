namespace Korvane.Core.UI;

/// <summary>An image whose sprite is loaded by address and released with it.</summary>
public abstract class BaseLoadedImage : Image
{
    public bool autoSetup;
    public string? targetImagePath;

    /// <summary>Called after every load, failed or not.</summary>
    public Action? OnLoadingComplete;

    protected BaseLoadedImage() => HideWhenEmpty = true;

    protected virtual void AutoSetup() => InternalSetup();

    /// <summary>Without an address there is nothing to show, and nothing is wrong.</summary>
    protected void InternalSetup()
    {
        if (!string.IsNullOrEmpty(targetImagePath))
            AssetLoader.Load<Sprite>(this, targetImagePath, OnSpriteLoaded);
    }

    protected override void OnFirstFrame()
    {
        if (autoSetup)
            AutoSetup();
    }

    protected override void OnDestroy() => AssetLoader.Release(this);

    private void OnSpriteLoaded(Sprite? sprite)
    {
        if (!this.IsAlive)
            return;

        Sprite = sprite;
        OnLoadingComplete.SafeInvoke();
    }
}
