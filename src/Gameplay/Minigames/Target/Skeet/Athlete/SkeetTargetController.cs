namespace Korvane.Game.Minigames.Skeet;

/// <summary>A practice target that counts a hit when something on the bullet layer touches it.</summary>
public sealed class SkeetTargetController : Component, IContactListener
{
    public int bulletLayer;

    public void OnContactEnter(Contact contact)
    {
        if (contact.Object.Layer != bulletLayer)
            return;

        AudioManager.Instance.Play(AudioID.ArrowHit);
        SkeetMessages.TargetHit.Send();
    }
}
