namespace Korvane.Engine.Collision;

/// <summary>A component that hears when its object's colliders, or its body's, meet others of which one is a trigger.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    void OnTriggerStay(Collider other) { }

    void OnTriggerExit(Collider other) { }
}
