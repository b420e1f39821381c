namespace Korvane.Game.UI;

using Utils = Korvane.Game.Utilities.Utils;

/// <summary>What the park's panels and the athlete screen need of the active buffs: whether one changes a figure, and by how much.</summary>
internal static class Boosts
{
    public static bool IsActive(BuffStatType stat) =>
        Services.BuffService.GetAllActiveBuffDataRelatedToStatType(stat).Count > 0;

    public static int Price(int cost, BuffStatType stat) =>
        (int)MathF.Max(0, Services.BuffService.GetModifiedValue(cost, stat));

    /// <summary>A price, with the full one struck through before it while a buff lowers it.</summary>
    public static string PriceText(int full, int price) =>
        price < full
            ? $"<size=72%><s>{Utils.FormatNumber(full)}</s></size> {Utils.FormatNumber(price)}"
            : Utils.FormatNumber(price);

    public static void Write(LocalizedText text, BuffStatType stat) =>
        Services.BuffService.SetStatModifierValue(
            text,
            stat,
            null,
            null,
            showMultiplicativeAsPercentage: true,
            showPositiveWithAdditionSign: true
        );

    /// <summary>Shows a tag with the stat's modifier while a buff changes it.</summary>
    public static void Show(SceneObject[] tag, LocalizedText text, BuffStatType stat, bool allowed = true)
    {
        var shown = allowed && IsActive(stat);
        tag.SetActive(shown);
        if (shown)
            Write(text, stat);
    }

    /// <summary>Calls back whenever a buff starts or ends, for as long as the owner's object lives.</summary>
    public static void Watch(Component owner, Action changed) =>
        owner.Object.Add(new Watcher(Services.BuffService, changed));

    private sealed class Watcher(BuffService buffs, Action changed) : Component
    {
        protected override void OnCreate()
        {
            buffs.OnBuffCreated += OnChanged;
            buffs.OnBuffComplete += OnChanged;
        }

        protected override void OnDestroy()
        {
            buffs.OnBuffCreated -= OnChanged;
            buffs.OnBuffComplete -= OnChanged;
        }

        private void OnChanged(Buff buff) => changed();
    }
}
