namespace Korvane.Game.PathToGlory;

/// <summary>The medals tab: a card for every stadium, with the medals won in its sport's events.</summary>
public sealed class MedalsTab : Component
{
    public required Transform content;
    public required Template<SportCardElement> cardTemplate;

    protected override void OnCreate()
    {
        foreach (var (level, stadium) in StadiumOrder.CreateStadiumOrder())
            cardTemplate.Instantiate(content).Setup(stadium, level, StadiumOrder.IsLocked(level));
    }
}
