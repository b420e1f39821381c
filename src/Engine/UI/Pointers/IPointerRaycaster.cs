namespace Korvane.Engine.UI;

/// <summary>Finds pointer targets behind the interface. Add one to <see cref="Pointers.Raycasters"/>.</summary>
public interface IPointerRaycaster
{
    /// <summary>Appends what lies under the screen point, nearest first.</summary>
    void Raycast(Vector2 screen, List<PointerHit> hits);
}
