using Korvane.Game.Boot;

namespace Korvane.Game.Buffs;

/// <summary>Makes an income buff reach the running zone timers at once.</summary>
public sealed class BuffActionCoinGenerationUpdate : BuffBaseAction
{
    public override void DoAction()
    {
        if (ServicesInitializer.ServicesInitialized)
            Services.CoinGenerationService.UpdateAllZones();
    }
}
