/*
 * Keeps a progress ring over a fixed point in the park. Init must come first, as it supplies the
 * point and the camera, and it leaves the ring hidden until SetVisible.
 */
namespace Korvane.Game.UI;

/// <summary>The ring that fills over a building while it is held.</summary>
public sealed class ClickFeedback : Component
{
    public Image? progression;

    private Vector3 worldPosition;
    private Camera? mainCamera;

    public void Init(Vector3 position)
    {
        (worldPosition, mainCamera) = (position, BuilderCamera.Instance.Camera);
        SetVisible(false);
    }

    public void SetVisible(bool visible) => Object.SetActive(visible);

    /// <summary>
    /// Half a second of a two-second hold fills a quarter of the ring.
    /// </summary>
    public void UpdateCompletion(float time, float duration) => progression?.FillAmount = time / duration;

    protected override void OnLateUpdate()
    {
        if (mainCamera.IsAlive)
            this.PlaceOver(mainCamera, worldPosition);
    }
}
