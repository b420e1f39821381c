using Korvane.Online.Support;

namespace Korvane.Game.Support;

/// <summary>
/// Whether the player's help requests have news. It may be asked every frame: it asks the desk at most once a
/// period and answers from the desk's last reply in between.
/// </summary>
public static class SupportDeskUpdates
{
    public const double REFRESH_SECONDS = 60;

    private static IReadOnlyList<RequestUpdate>? lastReply;
    private static double askedAt = double.NegativeInfinity;
    private static bool waiting;

    static SupportDeskUpdates() => GameLoop.Resetting += Forget;

    public static void GetRequestUpdates(ISupportDesk desk, Action<IReadOnlyList<RequestUpdate>> onReply)
    {
        if (!waiting && Frame.PreciseUnscaledTime - askedAt >= REFRESH_SECONDS)
        {
            waiting = true;
            askedAt = Frame.PreciseUnscaledTime;
            try
            {
                desk.GetRequestUpdates(reply =>
                {
                    waiting = false;
                    lastReply = reply ?? lastReply;
                });
            }
            catch (Exception)
            {
                // An ask that failed is no ask: the next frame asks again, or the badge would freeze for good.
                waiting = false;
                askedAt = double.NegativeInfinity;
                throw;
            }
        }
        if (lastReply is not null)
            onReply(lastReply);
    }

    /// <summary>Makes the next ask go to the desk, as when the player has just been there.</summary>
    public static void Forget()
    {
        lastReply = null;
        askedAt = double.NegativeInfinity;
        waiting = false;
    }
}
