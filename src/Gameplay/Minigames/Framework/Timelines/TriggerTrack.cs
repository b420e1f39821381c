namespace Korvane.Game.Minigames;

/// <summary>The track of an intro that says when its HUDs come and go.</summary>
public sealed class TriggerTrack : Track
{
    public TriggerTrack During(float start, float end, CustomTrackContext context)
    {
        Clips.Add(new TriggerAsset(context) { Start = start, Duration = end - start });
        return this;
    }
}
