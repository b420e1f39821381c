using Korvane.Game.MessageStructs;

namespace Korvane.Game.Minigames;

/// <summary>A clip that sends <see cref="CinematicEvents.TimelineTrigger"/> as it starts and as it stops.</summary>
public sealed class TriggerAsset(CustomTrackContext context) : TimelineClip
{
    public override void OnStart(Director director) => Send(fadeIn: true);

    public override void OnStop(Director director) => Send(fadeIn: false);

    private void Send(bool fadeIn) =>
        MinigameMessages.TimelineTrigger.Send(new Cinematics.TimelineTrigger(context, fadeIn));
}
