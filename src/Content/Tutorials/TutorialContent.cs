/*
 * Connects the tutorials to the game: it registers their data tables, the builders of their two
 * views, and the pictures that speech bubbles load by path.
 */
using Korvane.Content.Presentation;

namespace Korvane.Content.Tutorials;

/// <summary>The tutorials' table, and the views that they speak and point through.</summary>
public static class TutorialContent
{
    public static void Register()
    {
        StaticData.AddRoot<TutorialRootData>("Tutorials/Data/Tutorials.json");
        StaticData.AddSubData<TutorialBaseValidator>("Tutorials/Data/TutorialConditions.json");
        StaticData.AddSubData<CurrencyReward>("Tutorials/Data/TutorialRewards.json");
        ViewTemplates.Register(View.TutorialView, BubbleTemplates.Build);
        ViewTemplates.Register(View.TutorialHintsView, HintTemplates.Build);

        Picture("Coins", () => Icons.Coin);
        Picture("Gems", () => Icons.Gem);
        Picture("Energy", () => Icons.Energy);
    }

    /// <summary>
    /// Joins the bubble's path prefix to the name, so the name must match what the tutorial texts
    /// ask for. The sprite goes in as a delegate.
    /// </summary>
    private static void Picture(string name, Func<Sprite> sprite) =>
        Assets.Register(SpeechBubble.RESOURCE_PATH_PREFIX + name, sprite);
}
