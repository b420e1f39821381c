namespace Korvane.Engine.Collision;

/// <summary>A component that hears of the contacts of its object's colliders, or of all those of its body.</summary>
public interface IContactListener
{
    void OnContactEnter(Contact contact) { }

    void OnContactStay(Contact contact) { }

    void OnContactExit(Contact contact) { }
}
