namespace Korvane.Game.Minigames.Skeet;

/// <summary>
/// A practice target that counts a hit when something on the bullet layer touches it, as a shooter's sighting shot
/// does while getting ready. It comes before the station's first shot, so it changes no shot's marker and no total.
/// </summary>
public sealed class SkeetTargetController : Component, IContactListener
{
    public int bulletLayer;

    public void OnContactEnter(Contact contact)
    {
        if (contact.Object.Layer != bulletLayer)
            return;

        AudioManager.Instance.Play(AudioID.ArrowHit);
        SkeetMessages.PracticeTargetHit.Send(1);
    }
}
