namespace Korvane.Game.Minigames.Cycling;

/// <summary>The track's messages, each with the one payload that it carries.</summary>
public static class CyclingMessages
{
    /// <summary>A balance section ends; whether its switch ends the last bend.</summary>
    public static readonly SportMessage<CyclingEvents, bool> MashGauge = new(CyclingEvents.MashGauge);

    /// <summary>A balance section starts; whether its switch ends the last bend.</summary>
    public static readonly SportMessage<CyclingEvents, bool> BalanceGauge = new(CyclingEvents.BalanceGauge);

    /// <summary>The outro shot ends; the payload is the switch's, and nothing reads it.</summary>
    public static readonly SportMessage<CyclingEvents, bool> EndOutro = new(CyclingEvents.EndOutro);

    /// <summary>The player has completed a lap that is not the last.</summary>
    public static readonly SportSignal<CyclingEvents> LapsFinished = new(CyclingEvents.LapsFinished);

    /// <summary>What a switch on the track sends as the player rides through it.</summary>
    public static void Send(CyclingEvents events, bool isLastCurve)
    {
        switch (events)
        {
            case CyclingEvents.MashGauge:
                MashGauge.Send(isLastCurve);
                break;
            case CyclingEvents.BalanceGauge:
                BalanceGauge.Send(isLastCurve);
                break;
            case CyclingEvents.EndOutro:
                EndOutro.Send(isLastCurve);
                break;
            default:
                LapsFinished.Send();
                break;
        }
    }
}
